using Ravelin.Content.Patterns;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's obstacles, each facing +z with its holders behind at -z: a concrete quay barrier for a low cover, two
/// cable reels on their sides for a high one, and a forklift parked side-on as a vantage point, whose body stops shots
/// and whose cage does not. The loose crates of the old town come ashore here too.
/// </summary>
public static class DocksCovers
{
    private const float BarrierWidth = 2.7f, BarrierHeight = 1.1f;
    private const float ReelRadius = 0.64f, ReelWidth = 1.1f, RimThickness = 0.14f;
    private static readonly Vector3 forkliftSolid = new(2.6f, 1.2f, 1.2f);

    public static CoverSkin Low => field ??= CoverSkins.Build("Docks barrier", CoverType.Low, Barrier, standXs: [-0.6f, 0.6f], radius: 1.7f);

    public static CoverSkin High => field ??= CoverSkins.Build("Docks cable reels", CoverType.High, Reels, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Vantage => field ??= CoverSkins.BuildVantage("Docks forklift", Forklift, forkliftSolid);

    public static List<CoverSkin> All => [Low, CoverSkins.CrateRow, High, Vantage];

    /// <summary>A sloped concrete barrier with a yellow and black band along its face and lifting eyes on top.</summary>
    private static Mesh Barrier => field ??= HangarMeshes.Made("Docks barrier", m =>
    {
        m.Box(new Vector3(BarrierWidth, 0.3f, 0.8f), DocksPaints.ConcreteDark, new Vector3(0f, 0.15f, 0f), bevel: 0.04f);
        m.Box(new Vector3(BarrierWidth, BarrierHeight - 0.3f, 0.45f), DocksPaints.Concrete, new Vector3(0f, 0.3f + (BarrierHeight - 0.3f) * 0.5f, 0f), bevel: 0.06f);
        for (int i = 0; i < 6; i++)
            m.Box(new Vector3(0.45f, 0.2f, 0.04f), i % 2 == 0 ? DocksPaints.Lane : DocksPaints.Rubber,
                new Vector3(-BarrierWidth * 0.5f + 0.225f + i * 0.45f, 0.75f, 0.24f));
        foreach (float x in new[] { -0.8f, 0.8f })
            m.Box(new Vector3(0.22f, 0.1f, 0.08f), DocksPaints.Steel, new Vector3(x, BarrierHeight + 0.03f, 0f));
    });

    /// <summary>
    /// Two wooden cable reels side by side on their rims, wound with grey cable, chest high: a crouching body hides
    /// behind them, one standing shoots over.
    /// </summary>
    private static Mesh Reels => field ??= HangarMeshes.Made("Docks cable reels", m =>
    {
        foreach (float x in new[] { -0.68f, 0.68f })
        {
            using (m.Offset(x, ReelRadius, 0f))
            using (m.Rotate(roll: 90f))
            {
                foreach (float end in new[] { -ReelWidth * 0.5f, ReelWidth * 0.5f - RimThickness })
                    m.Cylinder(ReelRadius, RimThickness, DocksPaints.Wood, segments: 12, bottom: new Vector3(0f, end, 0f))
                        .Band(at: 0.5f, DocksPaints.WoodDark, width: 0.3f);
                m.Cylinder(ReelRadius * 0.72f, ReelWidth - 2f * RimThickness, DocksPaints.Cable, segments: 12,
                    bottom: new Vector3(0f, -ReelWidth * 0.5f + RimThickness, 0f));
                m.Cylinder(0.16f, ReelWidth + 0.06f, DocksPaints.WoodDark, segments: 8, bottom: new Vector3(0f, -ReelWidth * 0.5f - 0.03f, 0f));
            }
        }
        m.Box(new Vector3(2.6f, 0.12f, 0.3f), DocksPaints.WoodDark, new Vector3(0f, 0.06f, 0.5f));
    });

    /// <summary>
    /// A yellow forklift parked across the lane: the counterweight at one end, the mast and forks at the other, the seat
    /// under its guard cage between them.
    /// </summary>
    private static Mesh Forklift => field ??= HangarMeshes.Made("Docks forklift", m =>
    {
        m.Box(new Vector3(2f, 0.75f, 1.2f), DocksPaints.Lane, new Vector3(-0.2f, 0.65f, 0f), bevel: 0.1f);
        m.Box(new Vector3(0.7f, 0.7f, 1.15f), DocksPaints.Steel, new Vector3(-1f, 1.2f, 0f), bevel: 0.12f);
        m.Box(new Vector3(0.5f, 0.45f, 0.6f), DocksPaints.Rubber, new Vector3(-0.2f, 1.25f, 0f), bevel: 0.06f);
        foreach (float z in new[] { -0.5f, 0.5f })
        {
            m.Box(new Vector3(0.08f, 1.3f, 0.08f), DocksPaints.Steel, new Vector3(-0.7f, 1.65f, z));
            m.Box(new Vector3(0.08f, 1.3f, 0.08f), DocksPaints.Steel, new Vector3(0.45f, 1.65f, z));
            m.Box(new Vector3(0.12f, 2.5f, 0.12f), DocksPaints.Steel, new Vector3(0.95f, 1.3f, z * 0.7f));
            m.Box(new Vector3(1.1f, 0.06f, 0.14f), DocksPaints.SteelLight, new Vector3(1.6f, 0.15f, z * 0.6f));
            foreach (float x in new[] { -0.75f, 0.55f })
                using (m.Offset(x, 0.32f, z * 1.05f))
                using (m.Rotate(pitch: 90f))
                    m.Cylinder(0.32f, 0.26f, DocksPaints.Rubber, segments: 10, bottom: new Vector3(0f, -0.13f, 0f));
        }
        m.Box(new Vector3(1.3f, 0.08f, 1.15f), DocksPaints.Lane, new Vector3(-0.12f, 2.32f, 0f), bevel: 0.03f);
        m.Box(new Vector3(0.14f, 0.9f, 1f), DocksPaints.SteelLight, new Vector3(1.05f, 0.75f, 0f));
        m.Cylinder(0.08f, 0.12f, DocksPaints.Crane, segments: 6, bottom: new Vector3(-0.6f, 2.36f, 0f));
    });
}
