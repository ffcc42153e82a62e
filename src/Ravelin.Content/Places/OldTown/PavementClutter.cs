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

    public static Mesh CratePile => field ??= OldTownMeshes.Made("Crate pile", BuildCratePile);

    public static Mesh CratePair => field ??= OldTownMeshes.Made("Crate pair", BuildCratePair);

    public static Mesh CrateOnPallet => field ??= OldTownMeshes.Made("Crate on a pallet", BuildCrateOnPallet);

    public static Mesh CafeTable => field ??= OldTownMeshes.Made("Cafe table", BuildCafeTable);

    public static Mesh CafeChair => field ??= OldTownMeshes.Made("Cafe chair", BuildCafeChair);

    /// <summary>A round canopy and a square one, left white for the parasol's canvas to colour.</summary>
    public static Mesh RoundParasol => field ??= OldTownMeshes.Made("Round parasol", m => BuildParasol(m, segments: 10));

    public static Mesh SquareParasol => field ??= OldTownMeshes.Made("Square parasol", m => BuildParasol(m, segments: 4));

    /// <summary>The parasols' canvases, one for each canopy of <see cref="ParasolCanopies"/>.</summary>
    public static readonly Material[] ParasolCanvases =
        [Canvas("Teal", 0), Canvas("Blue", 1), Canvas("Coral", 2)];

    private static Mesh[] ParasolCanopies => [RoundParasol, SquareParasol, RoundParasol];

    /// <summary>Where chairs may stand round a café table, and which way each looks; two of them are out.</summary>
    private static readonly (Vector3 At, float Yaw)[] chairPlaces =
        [(new Vector3(0f, 0f, 0.7f), 0f), (new Vector3(0f, 0f, -0.7f), 180f), (new Vector3(0.7f, 0f, 0f), 90f)];

    private const int ChairsOut = 2;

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
            Crates(spot, side),
            Cafe(spot),
            null,
        };
        return spot.AddComponent(new SpawnRandomObjects { objectList = variants });
    }

    /// <summary>Crates left out in one of three piles.</summary>
    private static Node Crates(Node spot, float side)
    {
        Node crates = OldTownMeshes.Show(spot, "Crates", CratePile, Vector3.Zero, yaw: side * 12f, solid: false);
        crates.AddComponent(new MeshRandomizer
        {
            meshFilter = crates.GetComponent<MeshRenderer>(),
            meshes = [CratePile, CratePair, CrateOnPallet],
        });
        return crates;
    }

    /// <summary>A café table with two of its three chairs out, under a parasol of one shape and canvas.</summary>
    private static Node Cafe(Node spot)
    {
        Node cafe = OldTownMeshes.Show(spot, "Cafe", CafeTable, Vector3.Zero, solid: false);
        Node parasol = OldTownMeshes.Show(cafe, "Parasol", RoundParasol, new Vector3(0f, 2.1f, 0f), solid: false);
        parasol.AddComponent(new MeshMaterialRandomizer
        {
            meshFilter = parasol.GetComponent<MeshRenderer>(),
            meshRenderer = parasol.GetComponent<MeshRenderer>(),
            meshes = [.. ParasolCanopies],
            materials = [.. ParasolCanvases],
        });
        var chairs = new List<Node?>();
        foreach ((Vector3 at, float yaw) in chairPlaces) chairs.Add(OldTownMeshes.Show(cafe, "Chair", CafeChair, at, yaw, solid: false));
        cafe.AddComponent(new ObjectRandomizer { objects = chairs, activeObjectCount = ChairsOut });
        return cafe;
    }

    private static Material Canvas(string name, int look)
    {
        Material canvas = ContentMaterials.Painted.Clone($"Parasol {name}");
        canvas.Color = OldTownPaints.Canvas(look).Color;
        return canvas;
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

    private static void BuildCratePair(MeshBuilder m)
    {
        using (m.Offset(0f, 0f, -0.42f)) WoodenCrate.Build(m, 0.8f);
        using (m.Offset(0.08f, 0f, 0.45f))
        using (m.Rotate(yaw: -10f))
            WoodenCrate.Build(m, 0.85f);
    }

    private static void BuildCrateOnPallet(MeshBuilder m)
    {
        for (int plank = -2; plank <= 2; plank++)
            m.Box(new Vector3(1.1f, 0.04f, 0.18f), OldTownPaints.WoodDark, new Vector3(0f, 0.13f, plank * 0.24f), bevel: 0.01f);
        for (int runner = -1; runner <= 1; runner++)
            m.Box(new Vector3(0.12f, 0.11f, 1.2f), OldTownPaints.Wood, new Vector3(runner * 0.45f, 0.055f, 0f), bevel: 0.01f);
        using (m.Offset(0f, 0.15f, 0f))
        using (m.Rotate(yaw: 6f))
            WoodenCrate.Build(m, 0.95f);
    }

    private static void BuildCafeTable(MeshBuilder m)
    {
        m.Cylinder(0.45f, 0.05f, OldTownPaints.Frame, segments: 12, bottom: new Vector3(0f, 0.75f, 0f));
        m.Cylinder(0.05f, 2.3f, OldTownPaints.Iron, segments: 6);
        m.Cylinder(0.25f, 0.04f, OldTownPaints.Iron, segments: 8);
    }

    /// <summary>A chair looking along -z at its table, its back away from it.</summary>
    private static void BuildCafeChair(MeshBuilder m)
    {
        m.Box(new Vector3(0.4f, 0.06f, 0.4f), OldTownPaints.Frame, new Vector3(0f, 0.45f, 0f), bevel: 0.02f);
        m.Box(new Vector3(0.4f, 0.4f, 0.05f), OldTownPaints.Frame, new Vector3(0f, 0.68f, 0.18f), bevel: 0.02f);
        m.Cylinder(0.03f, 0.45f, OldTownPaints.Iron, segments: 5);
    }

    /// <summary>A canopy over the top of the table's pole, with a cap on its point.</summary>
    private static void BuildParasol(MeshBuilder m, int segments)
    {
        using (m.Rotate(yaw: segments == 4 ? 45f : 0f))
            m.Cylinder(1.2f, 0.4f, Color.White, segments: segments, topRadius: 0.05f);
        m.Sphere(0.06f, OldTownPaints.Frame, center: new Vector3(0f, 0.42f, 0f), segments: 6, rings: 3);
    }
}
