using Ravelin.GameWorld;

namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The odd thing left out on a pavement: a fruit cart, a pile of crates, a café table under its parasol, or nothing.
/// Which one shows is drawn when the street is laid, so the same stretch of street looks different from stage to stage.
/// </summary>
public static class PavementClutter
{
    /// <summary>Out on the pavement, clear of the fight in the road and of the house fronts.</summary>
    private const float FromCentre = StreetSegment.HalfWidth - 0.55f;

    public static Mesh Cafe => field ??= OldTownMeshes.Made("Cafe table", BuildCafe);

    public static Mesh CratePile => field ??= OldTownMeshes.Made("Crate pile", BuildCratePile);

    /// <summary>
    /// A spot under <paramref name="segment"/> at <paramref name="z"/> on one side that shows one of its variants;
    /// added after the segment's meshes are merged, so the variants stay apart.
    /// </summary>
    public static SpawnRandomObjects Add(Node segment, float z, float side)
    {
        Node spot = segment.AddChild("Pavement clutter");
        spot.LocalPosition = new Vector3(side * FromCentre, 0.18f, z);
        var variants = new List<Node?>
        {
            OldTownMeshes.Show(spot, "Fruit cart", MarketCart.Mesh, Vector3.Zero, yaw: 90f, solid: false),
            OldTownMeshes.Show(spot, "Crates", CratePile, Vector3.Zero, yaw: side * 12f, solid: false),
            OldTownMeshes.Show(spot, "Cafe", Cafe, Vector3.Zero, solid: false),
            null,
        };
        return spot.AddComponent(new SpawnRandomObjects { objectList = variants });
    }

    private static void BuildCratePile(MeshBuilder m)
    {
        using (m.Offset(0f, 0f, -0.45f)) WoodenCrate.Build(m, 0.85f);
        using (m.Offset(0.05f, 0f, 0.45f))
        using (m.Rotate(yaw: 8f))
            WoodenCrate.Build(m, 0.8f);
        using (m.Offset(0f, 0.8f, 0f))
        using (m.Rotate(yaw: -15f))
            WoodenCrate.Build(m, 0.7f);
    }

    private static void BuildCafe(MeshBuilder m)
    {
        m.Cylinder(0.45f, 0.05f, OldTownPaints.Frame, segments: 12, bottom: new Vector3(0f, 0.75f, 0f));
        m.Cylinder(0.05f, 2.3f, OldTownPaints.Iron, segments: 6);
        m.Cylinder(0.25f, 0.04f, OldTownPaints.Iron, segments: 8);
        m.Cylinder(1.2f, 0.4f, OldTownPaints.Canvas(2), segments: 10, topRadius: 0.05f, bottom: new Vector3(0f, 2.1f, 0f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(0f, 0f, side * 0.7f))
            {
                m.Box(new Vector3(0.4f, 0.06f, 0.4f), OldTownPaints.Frame, new Vector3(0f, 0.45f, 0f), bevel: 0.02f);
                m.Box(new Vector3(0.4f, 0.4f, 0.05f), OldTownPaints.Frame, new Vector3(0f, 0.68f, side * 0.18f), bevel: 0.02f);
                m.Cylinder(0.03f, 0.45f, OldTownPaints.Iron, segments: 5);
            }
        }
    }
}
