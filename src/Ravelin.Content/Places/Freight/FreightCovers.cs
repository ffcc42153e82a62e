using Ravelin.Content.Patterns;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// What the train's covers are built of, each facing +z with its holder behind: a riveted roof vent for a low cover,
/// cargo lashed under a tarpaulin for a high one, and the hand-brake stand for a vantage point, which stops shots only
/// up to its toolbox.
/// </summary>
public static class FreightCovers
{
    private const float VentWidth = 2.8f, VentHeight = 1.1f;
    private const float CargoWidth = 3.2f, CargoHeight = 1.35f;
    private static readonly Vector3 brakeSolid = new(2.2f, 1.15f, 0.9f);

    public static CoverSkin Vent => field ??= CoverSkins.Build("Roof vent", CoverType.Low,
        OldTownMeshes.Made("Roof vent", BuildVent), standXs: [-0.55f, 0.55f], radius: 1.7f);

    public static CoverSkin Cargo => field ??= CoverSkins.Build("Lashed cargo", CoverType.High,
        OldTownMeshes.Made("Lashed cargo", BuildCargo), standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Brake => field ??= CoverSkins.BuildVantage("Brake stand", OldTownMeshes.Made("Brake stand", BuildBrake), brakeSolid);

    public static List<CoverSkin> All => [Vent, Cargo, Brake];

    /// <summary>A steel housing with louvres across its face, flat on top so that a shot over it passes.</summary>
    private static void BuildVent(MeshBuilder m)
    {
        m.Box(new Vector3(VentWidth, VentHeight, 0.8f), FreightPaints.SteelLight, new Vector3(0f, VentHeight * 0.5f, 0f), bevel: 0.1f);
        for (float y = 0.25f; y < VentHeight - 0.1f; y += 0.22f)
            m.Box(new Vector3(VentWidth - 0.5f, 0.07f, 0.84f), FreightPaints.Steel, new Vector3(0f, y, 0f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.2f, VentHeight, 0.9f), FreightPaints.Stripe, new Vector3(side * (VentWidth * 0.5f - 0.1f), VentHeight * 0.5f, 0f), bevel: 0.04f);
        }
    }

    /// <summary>Two crates side by side and a third on top, under a green tarpaulin roped down over them.</summary>
    private static void BuildCargo(MeshBuilder m)
    {
        const float Depth = 1.1f;
        m.Box(new Vector3(CargoWidth, CargoHeight * 0.7f, Depth), FreightPaints.Tarp, new Vector3(0f, CargoHeight * 0.35f, 0f), bevel: 0.12f);
        m.Box(new Vector3(CargoWidth * 0.55f, CargoHeight * 0.32f, Depth * 0.9f), FreightPaints.TarpDark,
            new Vector3(-0.3f, CargoHeight * 0.84f, 0f), bevel: 0.1f);
        for (float x = -1.1f; x <= 1.1f; x += 1.1f)
            m.Box(new Vector3(0.06f, 0.06f, Depth + 0.06f), FreightPaints.Rope, new Vector3(x, CargoHeight * 0.7f, 0f));
        for (float x = -1.2f; x <= 1.2f; x += 2.4f)
            m.Box(new Vector3(0.06f, CargoHeight * 0.7f, 0.06f), FreightPaints.Rope, new Vector3(x, CargoHeight * 0.35f, -Depth * 0.5f - 0.02f));
        m.Box(new Vector3(CargoWidth + 0.1f, 0.12f, Depth + 0.1f), FreightPaints.Plank, new Vector3(0f, 0.06f, 0f));
    }

    /// <summary>The brake wheel on its post behind a chest-high toolbox, with a warning lamp on top.</summary>
    private static void BuildBrake(MeshBuilder m)
    {
        m.Box(new Vector3(brakeSolid.X, brakeSolid.Y - 0.1f, brakeSolid.Z), FreightPaints.Stripe, new Vector3(0f, (brakeSolid.Y - 0.1f) * 0.5f, 0f), bevel: 0.08f);
        m.Box(new Vector3(brakeSolid.X + 0.06f, 0.14f, brakeSolid.Z + 0.06f), FreightPaints.Steel, new Vector3(0f, brakeSolid.Y - 0.07f, 0f), bevel: 0.03f);
        m.Box(new Vector3(0.4f, 0.12f, 0.06f), FreightPaints.Steel, new Vector3(0f, 0.75f, brakeSolid.Z * 0.5f + 0.02f));
        m.Cylinder(0.08f, 1.2f, FreightPaints.Steel, segments: 6, bottom: new Vector3(0.8f, brakeSolid.Y, 0f));
        using (m.Offset(0.8f, brakeSolid.Y + 1.2f, 0f))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(0.42f, 0.08f, FreightPaints.Steel, segments: 12, bottom: new Vector3(0f, -0.04f, 0f));
        m.Cylinder(0.12f, 0.25f, FreightPaints.Lamp, segments: 8, bottom: new Vector3(-0.8f, brakeSolid.Y, 0f));
    }
}
