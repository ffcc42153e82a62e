using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>The lagoon's pieces: sandy islets with palms, rocks awash, buoys, foam streaks and the lighthouse isle.</summary>
public static class LagoonScenery
{
    /// <summary>A low islet of sand ringed by shallows, with palms leaning out over the water.</summary>
    public static void Islet(MeshBuilder m, Vector3 at, float radius, int look)
    {
        using (m.Offset(at))
        {
            m.Cylinder(radius * 1.35f, 0.08f, LagoonPaints.Shallows, segments: 14, bottom: new Vector3(0f, -0.1f, 0f));
            m.Cylinder(radius, 0.55f, LagoonPaints.Sand, segments: 14, topRadius: radius * 0.8f, bottom: new Vector3(0f, -0.2f, 0f));
            m.Cylinder(radius * 0.45f, 0.9f, LagoonPaints.Jungle, segments: 10, topRadius: radius * 0.3f, bottom: new Vector3(radius * 0.15f, 0.3f, 0f));
            for (int i = 0; i < 2 + look % 2; i++)
            {
                float angle = look * 1.3f + i * 2.2f;
                using (m.Offset(MathF.Cos(angle) * radius * 0.55f, 0.3f, MathF.Sin(angle) * radius * 0.55f))
                using (m.Rotate(yaw: angle * 57f))
                    Palm.Build(m, 5.5f + i * 0.8f);
            }
        }
    }

    public static void Rock(MeshBuilder m, Vector3 at, float size, float yaw)
    {
        using (m.Offset(at))
        using (m.Rotate(yaw: yaw))
        {
            m.Box(new Vector3(size * 1.4f, size, size), LagoonPaints.Rock, new Vector3(0f, size * 0.2f, 0f), bevel: size * 0.25f);
            m.Box(new Vector3(size * 0.8f, size * 0.7f, size * 0.7f), LagoonPaints.RockLight, new Vector3(size * 0.4f, size * 0.35f, size * 0.2f), bevel: size * 0.2f);
            m.Cylinder(size * 1.1f, 0.04f, LagoonPaints.Foam, segments: 12, bottom: new Vector3(0f, 0.02f, 0f));
        }
    }

    /// <summary>A channel buoy: an orange float with a white band and a little mast.</summary>
    public static void Buoy(MeshBuilder m, Vector3 at)
    {
        using (m.Offset(at))
        {
            m.Cylinder(0.45f, 0.8f, LagoonPaints.BuoyOrange, segments: 10, topRadius: 0.3f, bottom: new Vector3(0f, -0.2f, 0f))
                .Band(at: 0.5f, LagoonPaints.Foam, width: 0.12f);
            m.Cylinder(0.05f, 0.9f, LagoonPaints.Rock, segments: 6, bottom: new Vector3(0f, 0.6f, 0f));
            m.Sphere(0.12f, LagoonPaints.BuoyOrange, new Vector3(0f, 1.5f, 0f), segments: 6, rings: 3);
        }
    }

    /// <summary>A long streak of foam on the water, the mark of the current, which shows how fast it all goes by.</summary>
    public static void FoamStreak(MeshBuilder m, Vector3 at, float length)
    {
        m.Box(new Vector3(0.9f, 0.02f, length), LagoonPaints.Shallows, at + new Vector3(0f, 0f, length * 0.5f));
        m.Box(new Vector3(0.3f, 0.03f, length * 0.6f), LagoonPaints.Surf, at + new Vector3(0.15f, 0.005f, length * 0.45f));
    }

    /// <summary>A wind-blown wavelet: a shallow chevron of deeper water, so the open surface reads as moving water.</summary>
    public static void Wavelet(MeshBuilder m, Vector3 at, float width)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(at + new Vector3(side * width * 0.22f, 0f, 0f)))
            using (m.Rotate(yaw: side * 22f))
                m.Box(new Vector3(width * 0.5f, 0.02f, 0.3f), LagoonPaints.WaterDeep, Vector3.Zero);
        }
    }

    /// <summary>The landmark: a steep green isle of dark rock with a blue-banded lighthouse on its top.</summary>
    public static void LighthouseIsle(MeshBuilder m, Vector3 at)
    {
        using (m.Offset(at))
        {
            m.Cylinder(34f, 14f, LagoonPaints.Rock, segments: 12, topRadius: 18f, bottom: new Vector3(0f, -1f, 0f));
            m.Cylinder(19f, 7f, LagoonPaints.Jungle, segments: 12, topRadius: 9f, bottom: new Vector3(0f, 12.5f, 0f));
            m.Cylinder(2.5f, 13f, LagoonPaints.LighthouseWhite, segments: 10, topRadius: 1.8f, bottom: new Vector3(0f, 18f, 0f))
                .Band(at: 0.35f, LagoonPaints.LighthouseBand, width: 2f);
            m.Cylinder(2.1f, 2f, LagoonPaints.Foam, segments: 10, bottom: new Vector3(0f, 31f, 0f));
            m.Cylinder(2.3f, 1.5f, LagoonPaints.LighthouseBand, segments: 10, topRadius: 0.3f, bottom: new Vector3(0f, 33f, 0f));
        }
    }
}
