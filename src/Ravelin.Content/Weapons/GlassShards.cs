using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Weapons;

/// <summary>
/// The big pieces of a shop window that stay whole when it shatters: they drop out of the frame and tinkle on the
/// paving, where the burst of small shards only sparkles.
/// </summary>
public static class GlassShards
{
    private const float ShardMass = 0.3f;
    private const float Thickness = 0.03f;

    /// <summary>Where each piece hangs in the frame (x across, y up) and how big it is.</summary>
    private static readonly (Vector2 At, Vector2 Size, float Tilt)[] Layout =
    [
        (new(-0.7f, 1.9f), new(0.45f, 0.6f), 18f),
        (new(0.1f, 2.1f), new(0.55f, 0.4f), -25f),
        (new(0.75f, 1.5f), new(0.35f, 0.5f), 40f),
        (new(-0.3f, 1.2f), new(0.4f, 0.35f), -12f),
        (new(0.5f, 0.9f), new(0.3f, 0.3f), 30f),
    ];

    /// <summary>Hangs the pieces under the broken window's graphics; they fall as soon as it shows.</summary>
    public static void DropFrom(Node broken)
    {
        for (int i = 0; i < Layout.Length; i++)
        {
            var (at, size, tilt) = Layout[i];
            Node piece = broken.AddChild($"Shard {i}");
            piece.Layer = GameLayers.Gib;
            piece.LocalPosition = new Vector3(at.X, at.Y, 0f);
            piece.LocalRotation = Rotations.Euler(tilt * 0.5f, 0f, tilt);
            Mesh mesh = new MeshBuilder().Box(new Vector3(size.X, size.Y, Thickness), OldTownPaints.GlassLight).ToMesh(piece.Name);
            piece.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
            piece.AddComponent(new BoxCollider { Size = new Vector3(size.X, size.Y, Thickness * 3f) });
            piece.AddComponent(new Body { Mass = ShardMass });
            piece.Knocks(KnockFeedback.Glass);
        }
    }
}
