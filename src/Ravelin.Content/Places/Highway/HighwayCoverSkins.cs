/*
 * Pairs each of three meshes with a cover type, stand positions and an avoidance radius, and has
 * ChaseCoverSkins.Build assemble the skin; skins and meshes are made on first read and then
 * shared.
 */
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Highway;

/// <summary>The highway's cover models: a concrete road barrier, a stack of old tyres, and a sign gantry's platform.</summary>
public static class HighwayCoverSkins
{
    /// <summary>
    /// Neither stand is at x = 0, so Build adds a separate middle point for the player.
    /// </summary>
    public static CoverSkin Low => field ??= ChaseCoverSkins.Build("Road barrier", CoverType.Low, Barrier, [-0.6f, 0.6f], 1.7f);

    public static CoverSkin High => field ??= ChaseCoverSkins.Build("Tyre stack", CoverType.High, Tyres, [-0.7f, 0.7f], 1.8f);

    /// <summary>
    /// The single stand at x = 0 serves both the enemy and the player.
    /// </summary>
    public static CoverSkin Vantage => field ??= ChaseCoverSkins.Build("Gantry", CoverType.VantagePoint, Gantry, [0f], 1.7f);

    /// <summary>
    /// Each read makes a new list around the same three cached skins.
    /// </summary>
    public static List<CoverSkin> All => [Low, High, Vantage];

    private static Mesh Barrier => field ??= OldTownMeshes.Made("Road barrier", m =>
    {
        m.Box(new Vector3(2.6f, 0.35f, 0.8f), HighwayPaints.Concrete, new Vector3(0f, 0.17f, 0f), bevel: 0.06f);
        m.Box(new Vector3(2.6f, 0.8f, 0.42f), HighwayPaints.Concrete, new Vector3(0f, 0.72f, 0f), bevel: 0.08f);
        // The stripe is 0.02 larger than the wall in width and depth, so it stands 0.01 proud and
        // their faces don't coincide.
        m.Box(new Vector3(2.62f, 0.12f, 0.44f), HighwayPaints.EdgeGold, new Vector3(0f, 0.9f, 0f));
    });

    private static Mesh Tyres => field ??= OldTownMeshes.Made("Tyre stack", m =>
    {
        // Columns 0, 1 and 2 get 3, 2 and 3 tyres, leaving a dip in the middle.
        for (int column = 0; column < 3; column++)
            for (int level = 0; level < 3 - column % 2; level++)
                m.Cylinder(0.5f, 0.42f, HighwayPaints.Tyre, segments: 10, bottom: new Vector3((column - 1) * 0.95f, level * 0.42f, 0f))
                    .Band(at: 0.5f, HighwayPaints.Gravel, width: 0.06f);
    });

    private static Mesh Gantry => field ??= OldTownMeshes.Made("Gantry", m =>
    {
        m.Box(new Vector3(2.6f, 0.16f, 1.6f), HighwayPaints.Concrete, new Vector3(0f, 1.1f, 0.2f));
        m.Box(new Vector3(2.6f, 0.9f, 0.12f), HighwayPaints.SignGreen, new Vector3(0f, 1.6f, 0.9f), bevel: 0.04f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.18f, 1.1f, 0.18f), HighwayPaints.Concrete, new Vector3(side * 1.15f, 0.55f, 0.2f));
    });
}
