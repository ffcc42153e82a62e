using Ravelin.Content.Patterns;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor's obstacles on the walkway: a striped steel shield for a low cover, a row of coolant canisters for a
/// high one and a control desk as a vantage point. Each faces +z, holders behind at -z.
/// </summary>
public static class ReactorCovers
{
    private static readonly Vector3 DeskSolid = new(2.4f, 1.2f, 1.1f);

    public static CoverSkin Low => field ??= CoverSkins.Build("Reactor shield", CoverType.Low, Shield, standXs: [-0.6f, 0.6f], radius: 1.7f);

    public static CoverSkin High => field ??= CoverSkins.Build("Reactor canisters", CoverType.High, Canisters, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Vantage => field ??= CoverSkins.BuildVantage("Reactor control desk", Desk, DeskSolid);

    public static List<CoverSkin> All => [Low, High, Vantage];

    /// <summary>A bolted steel shield on two feet, yellow and dark chevrons across its face.</summary>
    private static Mesh Shield => field ??= HangarMeshes.Made("Reactor shield", m =>
    {
        m.Box(new Vector3(2.5f, 1.1f, 0.22f), ReactorPaints.SteelLight, new Vector3(0f, 0.6f, 0f), bevel: 0.05f);
        for (int i = 0; i < 6; i++)
        {
            using (m.Offset(-1.05f + i * 0.42f, 0.55f, 0.12f))
            using (m.Rotate(roll: 35f))
                m.Box(new Vector3(0.16f, 0.55f, 0.02f), i % 2 == 0 ? ReactorPaints.Hazard : ReactorPaints.HazardDark);
        }
        m.Box(new Vector3(2.6f, 0.1f, 0.3f), ReactorPaints.Steel, new Vector3(0f, 1.15f, 0f), bevel: 0.02f);
        foreach (float x in new[] { -0.9f, 0.9f })
            m.Box(new Vector3(0.3f, 0.1f, 0.8f), ReactorPaints.Steel, new Vector3(x, 0.05f, -0.2f), bevel: 0.02f);
    });

    /// <summary>
    /// Coolant canisters in a row, chest high and no more, so that a shot at a soldier standing up behind them passes
    /// over their caps.
    /// </summary>
    private static Mesh Canisters => field ??= HangarMeshes.Made("Reactor canisters", m =>
    {
        for (int i = 0; i < 4; i++)
        {
            float x = -1.2f + i * 0.8f;
            m.Cylinder(0.38f, 1.18f, i % 2 == 0 ? ReactorPaints.PipeTeal : ReactorPaints.Pipe, segments: 10, bottom: new Vector3(x, 0f, 0f))
                .Band(at: 0.2f, ReactorPaints.Steel, width: 0.08f).Band(at: 0.8f, ReactorPaints.Steel, width: 0.08f);
            m.Cylinder(0.12f, 0.08f, ReactorPaints.Steel, segments: 6, bottom: new Vector3(x, 1.18f, 0f));
        }
        m.Box(new Vector3(3.1f, 0.12f, 0.86f), ReactorPaints.Hazard, new Vector3(0f, 0.06f, 0f), bevel: 0.02f);
    });

    /// <summary>A control desk of switches and screens, and a pole with a lamp over it.</summary>
    private static Mesh Desk => field ??= HangarMeshes.Made("Reactor control desk", m =>
    {
        m.Box(new Vector3(2.4f, 1f, 1.1f), ReactorPaints.SteelLight, new Vector3(0f, 0.5f, 0f), bevel: 0.06f);
        using (m.Offset(0f, 1.05f, 0.1f))
        using (m.Rotate(pitch: -20f))
            m.Box(new Vector3(2.3f, 0.12f, 0.8f), ReactorPaints.Steel, bevel: 0.03f);
        for (int i = 0; i < 5; i++)
            m.Box(new Vector3(0.25f, 0.06f, 0.18f), i % 2 == 0 ? ReactorPaints.Hazard : ReactorPaints.Panel, new Vector3(-0.9f + i * 0.45f, 1.18f, 0.15f));
        m.Cylinder(0.05f, 1.2f, ReactorPaints.Steel, segments: 6, bottom: new Vector3(1.05f, 1f, -0.4f));
        m.Sphere(0.12f, ReactorPaints.Hazard, new Vector3(1.05f, 2.25f, -0.4f), segments: 6, rings: 3);
    });
}
