using Ravelin.Content.Weapons;

namespace Ravelin.Content.Machines;

/// <summary>
/// What is left of a machine that blows up: its panels in its own colour, a tyre or a blade, and scorched scraps,
/// flung out and tumbling, tinted as burnt by the resources before they fly.
/// </summary>
public static class MachineWrecks
{
    /// <summary>One kind of piece of a wreck: its size, its paint, and how many of it the burst throws.</summary>
    private readonly record struct Piece(Vector3 Size, Paint Paint, int Count);

    public static GibEffect Car(Paint body) => Build("Car wreck", body,
        new Piece(new Vector3(1.1f, 0.12f, 0.9f), body, 3),
        new Piece(new Vector3(0.75f, 0.75f, 0.35f), MachinePaints.Rubber, 2),
        new Piece(new Vector3(0.5f, 0.1f, 0.4f), MachinePaints.Steel, 3));

    public static GibEffect Boat(Paint hull) => Build("Boat wreck", hull,
        new Piece(new Vector3(1.2f, 0.12f, 0.8f), hull, 3),
        new Piece(new Vector3(0.9f, 0.08f, 0.5f), MachinePaints.Deck, 3),
        new Piece(new Vector3(0.45f, 0.45f, 0.4f), MachinePaints.SyndicateTrim, 1));

    public static GibEffect Aircraft(Paint body) => Build("Aircraft wreck", body,
        new Piece(new Vector3(1.3f, 0.12f, 1f), body, 3),
        new Piece(new Vector3(2.2f, 0.06f, 0.3f), MachinePaints.Rotor, 2),
        new Piece(new Vector3(0.6f, 0.1f, 0.5f), MachinePaints.Steel, 3));

    private static GibEffect Build(string name, Paint body, params Piece[] pieces)
    {
        var node = new Node($"{name} {body.Color}");
        var gibs = new List<Gib>();
        foreach (Piece kind in pieces)
        {
            Mesh mesh = new MeshBuilder().Box(kind.Size, kind.Paint, bevel: 0.03f).ToMesh(name);
            for (int i = 0; i < kind.Count; i++) gibs.Add(AddPiece(node, mesh, kind.Size, gibs.Count));
        }
        return node.AddComponent(new GibEffect
        {
            gibs = [.. gibs],
            lifetime = 6f,
            timeUntilDisappearing = 3.5f,
            destroyOnEnd = true,
            initialVelocity = new RangeF(4f, 7f),
            upwardsForce = new RangeF(4f, 7f),
        });
    }

    /// <summary>Pieces start spread round the machine's middle, so the burst opens outward.</summary>
    private static Gib AddPiece(Node parent, Mesh mesh, Vector3 size, int index)
    {
        Node piece = parent.AddChild($"Piece {index}");
        piece.Layer = GameLayers.Gib;
        float angle = index * 2.4f;
        piece.LocalPosition = new Vector3(MathF.Cos(angle) * 0.9f, 0.8f + index % 3 * 0.35f, MathF.Sin(angle) * 1.3f);
        var renderer = piece.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        var body = piece.AddComponent(new Body { Mass = 1f });
        var collider = piece.AddComponent(new BoxCollider { Size = size });
        piece.Knocks(KnockFeedback.Metal);
        return piece.AddComponent(new Gib { body = body, collider = collider, meshRenderer = renderer });
    }
}
