using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// One module of the giant hauler's deck, <see cref="Length"/> long along +z, its deck the fighting floor at y = 0:
/// ribbed steel plates with a hazard-striped edge, containers stacked along both sides like the walls of a street, and
/// under it giant tyres rolling on the road far below.
/// </summary>
public static class HaulerTrailer
{
    public const float Length = 16f;

    public const float HalfWidth = 6f;

    /// <summary>The road lies this far below the deck.</summary>
    public const float RoadDepth = 3.6f;

    /// <summary>The containers stand from here out, leaving the middle of the deck to the fight.</summary>
    public const float ContainerX = 4.4f;

    private const float DeckThickness = 0.6f;
    private const float TyreRadius = 1.5f;

    public static Mesh Mesh(int look) => meshes[look % meshes.Length] ??= OldTownMeshes.Made($"Hauler deck {look}", m => Build(m, look));

    private static readonly Mesh?[] meshes = new Mesh?[4];

    public static void Build(MeshBuilder m, int look)
    {
        Deck(m);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            Containers(m, side, look + (side > 0f ? 2 : 0));
            for (float z = 3f; z < Length; z += 10f) Tyre(m, new Vector3(side * (HalfWidth - 1f), -RoadDepth + TyreRadius, z));
        }
        m.Box(new Vector3(3f, RoadDepth - TyreRadius, Length), ConvoyPaints.Gunmetal, new Vector3(0f, -DeckThickness - (RoadDepth - TyreRadius) * 0.5f, Length * 0.5f));
    }

    /// <summary>Steel plates in rows, a darker seam between each, and a striped kerb along both edges.</summary>
    private static void Deck(MeshBuilder m)
    {
        m.Box(new Vector3(2f * HalfWidth, DeckThickness, Length), ConvoyPaints.Deck, new Vector3(0f, -DeckThickness * 0.5f, Length * 0.5f), bevel: 0.05f);
        for (float z = 2f; z < Length; z += 4f)
            m.Box(new Vector3(2f * ContainerX - 0.4f, 0.04f, 0.12f), ConvoyPaints.DeckDark, new Vector3(0f, 0.01f, z));
        for (float x = -2.4f; x <= 2.4f; x += 2.4f)
            m.Box(new Vector3(0.08f, 0.04f, Length), ConvoyPaints.DeckDark, new Vector3(x, 0.01f, Length * 0.5f));
        for (float side = -1f; side <= 1f; side += 2f)
            for (int i = 0; i < 8; i++)
                m.Box(new Vector3(0.3f, 0.3f, Length / 8f), i % 2 == 0 ? ConvoyPaints.Hazard : ConvoyPaints.HazardDark,
                    new Vector3(side * (HalfWidth - 0.15f), -0.2f, (i + 0.5f) * Length / 8f));
    }

    /// <summary>Two containers end to end along one side, one of them with another on top.</summary>
    private static void Containers(MeshBuilder m, float side, int look)
    {
        const float Width = 1.5f, Height = 2.4f, Long = 7.6f;
        for (int i = 0; i < 2; i++)
        {
            int levels = (look + i) % 3 == 0 ? 2 : 1;
            for (int level = 0; level < levels; level++)
            {
                Paint paint = ConvoyPaints.Container(look * 2 + i + level);
                var at = new Vector3(side * (ContainerX + Width * 0.5f), level * Height + Height * 0.5f, 4f + i * 8f);
                m.Box(new Vector3(Width, Height, Long), paint, at, bevel: 0.06f);
                for (float dz = -Long * 0.5f + 0.5f; dz < Long * 0.5f; dz += 0.6f)
                    m.Box(new Vector3(Width + 0.04f, Height - 0.3f, 0.14f), paint.Color.Shade(-0.12f), at + new Vector3(0f, 0f, dz));
                m.Box(new Vector3(Width + 0.06f, 0.12f, Long + 0.06f), paint.Color.Shade(-0.25f), at + new Vector3(0f, Height * 0.5f - 0.06f, 0f));
            }
        }
    }

    /// <summary>A giant tyre on its side of the trailer, treads standing out, a bright hub in the middle.</summary>
    private static void Tyre(MeshBuilder m, Vector3 hub)
    {
        using (m.Offset(hub))
        using (m.Rotate(roll: 90f))
        {
            m.Cylinder(TyreRadius, 1.4f, ConvoyPaints.Tyre, segments: 14, bottom: new Vector3(0f, -0.7f, 0f))
                .Band(0.2f, ConvoyPaints.Tyre.Color.Shade(0.08f), 0.15f).Band(1.2f, ConvoyPaints.Tyre.Color.Shade(0.08f), 0.15f);
            m.Cylinder(0.6f, 1.5f, ConvoyPaints.Hub, segments: 8, bottom: new Vector3(0f, -0.75f, 0f));
        }
    }
}
