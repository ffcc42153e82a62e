using Ravelin.Content.Patterns;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// What the deck's covers are built of, each facing +z with its holder behind: spare tyres stacked in pairs for a low
/// cover, a steel cargo box with hazard corners for a high one, and the chain winch for a vantage point, which stops
/// shots only up to its housing.
/// </summary>
public static class ConvoyCovers
{
    private const float TyreRadius = 0.72f, TyreHeight = 0.55f;
    private const float BoxWidth = 3.2f, BoxHeight = 1.35f, BoxDepth = 1.2f;
    private static readonly Vector3 winchSolid = new(2.2f, 1.15f, 1f);

    public static CoverSkin Tyres => field ??= CoverSkins.Build("Spare tyres", CoverType.Low,
        OldTownMeshes.Made("Spare tyres", BuildTyres), standXs: [-0.55f, 0.55f], radius: 1.7f);

    public static CoverSkin CargoBox => field ??= CoverSkins.Build("Cargo box", CoverType.High,
        OldTownMeshes.Made("Cargo box", BuildBox), standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Winch => field ??= CoverSkins.BuildVantage("Winch", OldTownMeshes.Made("Winch", BuildWinch), winchSolid);

    public static List<CoverSkin> All => [Tyres, CargoBox, Winch];

    /// <summary>Two stacks of two tyres lying flat, a little askew, chained together.</summary>
    private static void BuildTyres(MeshBuilder m)
    {
        for (int stack = 0; stack < 2; stack++)
            for (int level = 0; level < 2; level++)
            {
                var at = new Vector3((stack - 0.5f) * 1.45f + level * 0.06f, level * TyreHeight, level * 0.05f - 0.03f);
                m.Cylinder(TyreRadius, TyreHeight, ConvoyPaints.Tyre, segments: 12, bottom: at).Band(TyreHeight * 0.5f, ConvoyPaints.Tyre.Color.Shade(0.1f), 0.12f);
                m.Cylinder(0.32f, TyreHeight + 0.01f, ConvoyPaints.Hub, segments: 8, bottom: at);
            }
        m.Box(new Vector3(1.6f, 0.08f, 0.08f), ConvoyPaints.Chrome, new Vector3(0f, TyreHeight * 1.5f, -TyreRadius + 0.05f));
    }

    /// <summary>A ribbed steel box with hazard-striped corners and a stencilled band.</summary>
    private static void BuildBox(MeshBuilder m)
    {
        m.Box(new Vector3(BoxWidth, BoxHeight, BoxDepth), ConvoyPaints.Gunmetal, new Vector3(0f, BoxHeight * 0.5f, 0f), bevel: 0.08f);
        for (float x = -1.2f; x <= 1.2f; x += 0.6f)
            m.Box(new Vector3(0.12f, BoxHeight - 0.2f, BoxDepth + 0.06f), ConvoyPaints.Gunmetal.Color.Shade(0.12f), new Vector3(x, BoxHeight * 0.5f, 0f));
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.25f, BoxHeight + 0.02f, BoxDepth + 0.08f), ConvoyPaints.Hazard, new Vector3(side * (BoxWidth * 0.5f - 0.12f), BoxHeight * 0.5f, 0f), bevel: 0.03f);
        m.Box(new Vector3(BoxWidth - 0.6f, 0.25f, BoxDepth + 0.1f), ConvoyPaints.Amber, new Vector3(0f, BoxHeight - 0.35f, 0f));
    }

    /// <summary>The winch drum in its housing, the chain wound on it, a hook hanging from the jib.</summary>
    private static void BuildWinch(MeshBuilder m)
    {
        m.Box(new Vector3(winchSolid.X, winchSolid.Y, winchSolid.Z), ConvoyPaints.Hazard, new Vector3(0f, winchSolid.Y * 0.5f, 0f), bevel: 0.1f);
        m.Box(new Vector3(winchSolid.X - 0.4f, 0.3f, winchSolid.Z + 0.04f), ConvoyPaints.HazardDark, new Vector3(0f, 0.35f, 0f));
        using (m.Offset(0f, winchSolid.Y + 0.35f, 0f))
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.35f, 1.6f, ConvoyPaints.Chrome, segments: 10, bottom: new Vector3(0f, -0.8f, 0f)).Band(0.8f, ConvoyPaints.Post, 0.9f);
        m.Box(new Vector3(0.15f, 1.6f, 0.15f), ConvoyPaints.Gunmetal, new Vector3(0.95f, winchSolid.Y + 0.8f, 0f));
        m.Box(new Vector3(0.12f, 0.12f, 0.9f), ConvoyPaints.Gunmetal, new Vector3(0.95f, winchSolid.Y + 1.55f, 0.4f));
    }
}
