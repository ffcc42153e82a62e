using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar's obstacles: a striped steel barrier for a low cover, a row of blue flight cases for a high one and a
/// baggage cart as a vantage point; the old town's loose crates are here too. Each faces +z, holders behind at -z.
/// </summary>
public static class HangarCovers
{
    private const float BarrierWidth = 2.6f, BarrierHeight = 1.15f;
    private static readonly Vector3 CartSolid = new(2.6f, 1.2f, 1.3f);

    public static CoverSkin Low => field ??= CoverSkins.Build("Hangar barrier", CoverType.Low, Barrier, standXs: [-0.6f, 0.6f], radius: 1.7f);

    public static CoverSkin High => field ??= CoverSkins.Build("Hangar cases", CoverType.High, Cases, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Vantage => field ??= CoverSkins.BuildVantage("Hangar baggage cart", BaggageCart, CartSolid);

    public static List<CoverSkin> All => [Low, CoverSkins.CrateRow, High, Vantage];

    /// <summary>A sloped steel barrier on feet, yellow with dark chevrons, just high enough to hide a crouching body.</summary>
    private static Mesh Barrier => field ??= HangarMeshes.Made("Hangar barrier", m =>
    {
        m.Box(new Vector3(BarrierWidth, 0.35f, 0.7f), HangarPaints.Steel, new Vector3(0f, 0.175f, 0f), bevel: 0.04f);
        m.Box(new Vector3(BarrierWidth, BarrierHeight - 0.35f, 0.4f), HangarPaints.Lane, new Vector3(0f, 0.35f + (BarrierHeight - 0.35f) * 0.5f, 0f), bevel: 0.05f);
        for (int i = 0; i < 5; i++)
        {
            using (m.Offset(-1f + i * 0.5f, 0.75f, 0.21f))
            using (m.Rotate(roll: 40f))
                m.Box(new Vector3(0.16f, 0.7f, 0.02f), HangarPaints.Rubber);
        }
        m.Box(new Vector3(BarrierWidth + 0.05f, 0.08f, 0.44f), HangarPaints.Steel, new Vector3(0f, BarrierHeight, 0f), bevel: 0.02f);
    });

    /// <summary>
    /// Flight cases in a row, chest high and a little askew, with steel corners and latches: a crouching body hides
    /// behind them, one standing shoots over them.
    /// </summary>
    private static Mesh Cases => field ??= HangarMeshes.Made("Hangar cases", m =>
    {
        (float X, float Yaw, Vector3 Size)[] row = [(-1.2f, 4f, new(1.2f, 1.22f, 1f)), (0f, -3f, new(1.25f, 1.26f, 1.05f)), (1.2f, 5f, new(1.2f, 1.2f, 1f))];
        foreach (var (x, yaw, size) in row)
        {
            using (m.Offset(x, 0f, 0f))
            using (m.Rotate(yaw: yaw))
            {
                m.Box(size, HangarPaints.Blue, new Vector3(0f, size.Y * 0.5f, 0f), bevel: 0.06f);
                m.Box(size + new Vector3(0.03f, -1f, 0.03f), HangarPaints.Steel, new Vector3(0f, size.Y * 0.5f, 0f), bevel: 0.02f);
                m.Box(new Vector3(0.3f, 0.12f, 0.06f), HangarPaints.Lane, new Vector3(0f, size.Y * 0.75f, size.Z * 0.5f));
            }
        }
    });

    /// <summary>A baggage cart: a flat bed on four wheels with rails and a tow bar, a few bags left on it.</summary>
    private static Mesh BaggageCart => field ??= HangarMeshes.Made("Hangar baggage cart", m =>
    {
        m.Box(new Vector3(2.6f, 0.14f, 1.3f), HangarPaints.Teal, new Vector3(0f, 0.8f, 0f), bevel: 0.03f);
        m.Box(new Vector3(2.6f, 0.4f, 0.08f), HangarPaints.TealDark, new Vector3(0f, 1.05f, -0.61f), bevel: 0.02f);
        foreach (float x in new[] { -1.2f, 1.2f })
        {
            m.Box(new Vector3(0.08f, 0.4f, 1.3f), HangarPaints.TealDark, new Vector3(x, 1.05f, 0f), bevel: 0.02f);
            foreach (float z in new[] { -0.5f, 0.5f })
                using (m.Offset(x * 0.8f, 0.35f, z))
                using (m.Rotate(roll: 90f))
                    m.Cylinder(0.35f, 0.2f, HangarPaints.Rubber, segments: 10, bottom: new Vector3(0f, -0.1f, 0f));
        }
        m.Box(new Vector3(0.9f, 0.06f, 0.08f), HangarPaints.Steel, new Vector3(1.7f, 0.6f, 0f));
        m.Box(new Vector3(0.7f, 0.45f, 0.5f), HangarPaints.Orange, new Vector3(-0.6f, 1.1f, 0.1f), bevel: 0.06f);
        m.Box(new Vector3(0.6f, 0.35f, 0.45f), HangarPaints.Blue, new Vector3(0.3f, 1.05f, -0.1f), bevel: 0.06f);
    });
}
