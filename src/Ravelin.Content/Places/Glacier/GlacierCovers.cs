using Ravelin.Content.Patterns;
using Ravelin.Content.Places.Hangar;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's obstacles: a wall of cut ice blocks for a low cover, supply crates under snow for a high one and a
/// parked snowmobile as a vantage point, which stops shots only up to its seat; the old town's loose crates are here
/// too. Each faces +z, holders behind at -z.
/// </summary>
public static class GlacierCovers
{
    private const float BlockHeight = 0.55f;
    private static readonly Vector3 sledSolid = new(2.4f, 1.1f, 1.2f);

    public static CoverSkin Low => field ??= CoverSkins.Build("Ice block wall", CoverType.Low, IceBlocks, standXs: [-0.6f, 0.6f], radius: 1.7f);

    public static CoverSkin High => field ??= CoverSkins.Build("Snowed crates", CoverType.High, Crates, standXs: [-0.7f, 0.7f], radius: 1.9f);

    public static CoverSkin Vantage => field ??= CoverSkins.BuildVantage("Snowmobile", Snowmobile, sledSolid);

    public static List<CoverSkin> All => [Low, CoverSkins.CrateRow, High, Vantage];

    /// <summary>Two courses of ice blocks laid like bricks, the top course a little ragged, with snow packed along the top.</summary>
    private static Mesh IceBlocks => field ??= HangarMeshes.Made("Ice block wall", m =>
    {
        for (int course = 0; course < 2; course++)
        {
            float shift = course * 0.42f;
            for (int i = 0; i < 3; i++)
            {
                float x = -0.85f + i * 0.85f + shift - 0.2f;
                float width = course == 1 && i == 2 ? 0.6f : 0.8f;
                m.Box(new Vector3(width, BlockHeight - 0.03f, 0.7f), (course + i) % 2 == 0 ? GlacierPaints.IcePale : GlacierPaints.Ice,
                    new Vector3(x, BlockHeight * (course + 0.5f), (i % 2) * 0.04f), bevel: 0.06f);
            }
        }
        m.Box(new Vector3(2.3f, 0.12f, 0.6f), GlacierPaints.Drift, new Vector3(-0.05f, BlockHeight * 2f + 0.02f, 0f), bevel: 0.05f);
        GlacierHuts.Drift(m, new Vector3(0f, 0f, 0.35f), new Vector3(2.8f, 0.7f, 0.8f));
    });

    /// <summary>Supply crates two deep, chest high, in navy and timber, each with a cap of snow and a stencilled band.</summary>
    private static Mesh Crates => field ??= HangarMeshes.Made("Snowed crates", m =>
    {
        (float X, float Yaw, Vector3 Size, Paint Paint)[] row =
        [
            (-1.15f, 5f, new(1.15f, 1.18f, 1f), GlacierPaints.HutNavy),
            (0f, -4f, new(1.2f, 1.24f, 1.05f), GlacierPaints.Wood),
            (1.15f, 3f, new(1.1f, 1.15f, 1f), GlacierPaints.HutNavy),
        ];
        foreach (var (x, yaw, size, paint) in row)
        {
            using (m.Offset(x, 0f, 0f))
            using (m.Rotate(yaw: yaw))
            {
                m.Box(size, paint, new Vector3(0f, size.Y * 0.5f, 0f), bevel: 0.05f);
                m.Box(new Vector3(size.X + 0.03f, 0.14f, size.Z + 0.03f), GlacierPaints.Stripe, new Vector3(0f, size.Y * 0.62f, 0f));
                m.Box(new Vector3(size.X * 0.9f, 0.1f, size.Z * 0.85f), GlacierPaints.Drift, new Vector3(0f, size.Y + 0.03f, 0f), bevel: 0.04f);
            }
        }
        GlacierHuts.Drift(m, new Vector3(0.3f, 0f, 0.5f), new Vector3(3.2f, 0.6f, 0.7f));
    });

    /// <summary>A parked snowmobile side-on: a teal cowl and windscreen, a long seat, the track under it and two skis.</summary>
    private static Mesh Snowmobile => field ??= HangarMeshes.Made("Snowmobile", m =>
    {
        // Built nose to +x from the seat; shifted so the machine sits over the middle of its solid box.
        using (m.Offset(-0.3f, 0f, 0f))
        using (m.Scale(1.1f))
        {
            m.Box(new Vector3(2.3f, 0.45f, 0.85f), GlacierPaints.Rubber, new Vector3(-0.2f, 0.35f, 0f), bevel: 0.15f);
            m.Box(new Vector3(1.2f, 0.6f, 0.95f), GlacierPaints.HutTeal, new Vector3(0.75f, 0.75f, 0f), bevel: 0.18f);
            m.Box(new Vector3(1.4f, 0.25f, 0.6f), GlacierPaints.Steel, new Vector3(-0.45f, 0.8f, 0f), bevel: 0.08f);
            using (m.Offset(0.3f, 1.15f, 0f))
            using (m.Rotate(roll: 35f))
                m.Box(new Vector3(0.08f, 0.5f, 0.8f), GlacierPaints.IcePale);
            m.Box(new Vector3(0.1f, 0.06f, 0.9f), GlacierPaints.Steel, new Vector3(0.2f, 1.05f, 0f));
            foreach (float z in new[] { -0.45f, 0.45f })
            {
                m.Box(new Vector3(1.3f, 0.06f, 0.16f), GlacierPaints.Stripe, new Vector3(1.35f, 0.05f, z), bevel: 0.02f);
                m.Box(new Vector3(0.08f, 0.45f, 0.08f), GlacierPaints.Steel, new Vector3(1.2f, 0.3f, z));
            }
            m.Box(new Vector3(0.3f, 0.16f, 0.1f), GlacierPaints.Lamp, new Vector3(1.3f, 0.85f, 0f));
            m.Box(new Vector3(0.6f, 0.4f, 0.5f), GlacierPaints.HutYellow, new Vector3(-1.1f, 1.05f, 0f), bevel: 0.06f);
        }
    });
}
