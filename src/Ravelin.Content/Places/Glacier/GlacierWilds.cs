namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The country round the outpost: walls of ice in faceted pillars under caps of snow, dark pines with snow on their
/// tiers, and boulders of grey rock poking through the drifts. Each builder stands its piece on the snow at the
/// given point; the look number shifts sizes so that neighbouring stretches never repeat.
/// </summary>
public static class GlacierWilds
{
    /// <summary>
    /// A cliff of ice along z on one side, from <paramref name="x"/> outwards: a row of tall leaning pillars in two shades,
    /// each capped with snow, and a solid back behind them so no gap shows the sky low down.
    /// </summary>
    public static void IceCliff(MeshBuilder m, float side, float x, float from, float to, int look)
    {
        m.Box(new Vector3(30f, 14f, to - from), GlacierPaints.IceDeep, new Vector3(side * (x + 19f), 7f, (from + to) * 0.5f));
        int i = 0;
        for (float z = from + 1.5f; z < to; z += 3.4f, i++)
        {
            int n = look * 5 + i;
            float radius = 2.4f + n % 3 * 0.7f;
            float height = 11f + (n * 7 % 5) * 2.2f;
            float out_ = x + 2f + n % 2 * 2.2f;
            using (m.Offset(side * out_, 0f, z))
            using (m.Rotate(yaw: n * 37f % 60f, roll: side * (4f + n % 3 * 3f)))
            {
                m.Cylinder(radius, height, n % 2 == 0 ? GlacierPaints.Ice : GlacierPaints.IcePale, segments: 5, topRadius: radius * 0.55f);
                m.Cylinder(radius * 0.6f, 0.9f, GlacierPaints.Snow, segments: 5, topRadius: radius * 0.25f, bottom: new Vector3(0f, height, 0f));
            }
        }
    }

    /// <summary>A pine of three dark tiers, each dusted white along its top, on a short trunk.</summary>
    public static void Pine(MeshBuilder m, Vector3 at, float height)
    {
        using (m.Offset(at))
        {
            m.Cylinder(0.22f, height * 0.25f, GlacierPaints.Bark, segments: 6);
            for (int tier = 0; tier < 3; tier++)
            {
                float bottom = height * (0.18f + tier * 0.24f);
                float radius = height * (0.32f - tier * 0.08f);
                Paint paint = tier % 2 == 0 ? GlacierPaints.Pine : GlacierPaints.PineDark;
                m.Cylinder(radius, height * 0.36f, paint, segments: 7, topRadius: 0f, bottom: new Vector3(0f, bottom, 0f));
                m.Cylinder(radius * 0.45f, height * 0.16f, GlacierPaints.Drift, segments: 7, topRadius: 0f,
                    bottom: new Vector3(0f, bottom + height * 0.2f, 0f));
            }
        }
    }

    /// <summary>A tight clump of pines of a few heights.</summary>
    public static void Pines(MeshBuilder m, Vector3 at, int look)
    {
        (float X, float Z, float Height)[] clump = [(0f, 0f, 6.5f), (2.2f, 1.6f, 5f), (-1.8f, 2.4f, 4.2f), (1f, -2.2f, 5.6f)];
        for (int i = 0; i < clump.Length - look % 2; i++)
            Pine(m, at + new Vector3(clump[i].X, 0f, clump[i].Z), clump[i].Height + (look + i) % 3 * 0.6f);
    }

    /// <summary>A rounded grey boulder half sunk in the snow, with snow lying on its top.</summary>
    public static void Boulder(MeshBuilder m, Vector3 at, float size, int look)
    {
        using (m.Offset(at))
        using (m.Rotate(yaw: look * 41f, roll: 8f))
        {
            m.Box(new Vector3(size * 1.3f, size, size), GlacierPaints.Rock, new Vector3(0f, size * 0.3f, 0f), bevel: size * 0.25f);
            m.Box(new Vector3(size * 1.0f, size * 0.2f, size * 0.75f), GlacierPaints.Drift, new Vector3(0f, size * 0.85f, 0f), bevel: size * 0.08f);
        }
    }

    /// <summary>A far mountain: a faceted grey-blue cone with a wide snowfield over its upper half.</summary>
    public static void Peak(MeshBuilder m, Vector3 at, float height, int look)
    {
        float radius = height * 0.9f;
        using (m.Offset(at))
        using (m.Rotate(yaw: look * 23f))
        {
            m.Cylinder(radius, height * 0.55f, GlacierPaints.Rock, segments: 6, topRadius: radius * 0.45f);
            m.Cylinder(radius * 0.45f, height * 0.45f, GlacierPaints.Snow, segments: 6, topRadius: 0f, bottom: new Vector3(0f, height * 0.55f, 0f));
        }
    }
}
