namespace Ravelin.Content.Places.Highway;

/// <summary>The desert's pieces: saguaro cacti, boulders, telegraph poles, road signs and the great banded mesas.</summary>
public static class DesertScenery
{
    /// <summary>A saguaro: a ribbed trunk and one or two arms that bend up.</summary>
    public static void Cactus(MeshBuilder m, Vector3 at, float height, int look)
    {
        using (m.Offset(at))
        {
            m.Cylinder(0.32f, height, HighwayPaints.Cactus, segments: 8, topRadius: 0.26f);
            m.Sphere(0.26f, HighwayPaints.Cactus, new Vector3(0f, height, 0f), segments: 8, rings: 4);
            for (int arm = 0; arm < 1 + look % 2; arm++)
            {
                float side = arm == 0 ? 1f : -1f, y = height * (0.45f + 0.12f * arm);
                m.Box(new Vector3(0.7f, 0.36f, 0.36f), HighwayPaints.CactusDark, new Vector3(side * 0.5f, y, 0f), bevel: 0.12f);
                m.Cylinder(0.18f, height * 0.32f, HighwayPaints.Cactus, segments: 8, bottom: new Vector3(side * 0.78f, y, 0f));
                m.Sphere(0.18f, HighwayPaints.Cactus, new Vector3(side * 0.78f, y + height * 0.32f, 0f), segments: 8, rings: 3);
            }
        }
    }

    public static void Boulder(MeshBuilder m, Vector3 at, float size, float yaw)
    {
        using (m.Offset(at))
        using (m.Rotate(yaw: yaw))
        {
            m.Box(new Vector3(size * 1.3f, size * 0.8f, size), HighwayPaints.Rock, new Vector3(0f, size * 0.35f, 0f), bevel: size * 0.22f);
            m.Box(new Vector3(size * 0.7f, size * 0.55f, size * 0.7f), HighwayPaints.RockDark, new Vector3(size * 0.45f, size * 0.25f, size * 0.3f), bevel: size * 0.15f);
        }
    }

    /// <summary>A wooden telegraph pole with its crossbar and two white insulators.</summary>
    public static void Pole(MeshBuilder m, Vector3 at)
    {
        using (m.Offset(at))
        {
            m.Cylinder(0.14f, 7f, HighwayPaints.Pole, segments: 6, topRadius: 0.11f);
            m.Box(new Vector3(1.8f, 0.14f, 0.14f), HighwayPaints.Pole, new Vector3(0f, 6.4f, 0f));
            for (float side = -1f; side <= 1f; side += 2f)
                m.Cylinder(0.07f, 0.2f, HighwayPaints.LaneWhite, segments: 6, bottom: new Vector3(side * 0.75f, 6.47f, 0f));
        }
    }

    /// <summary>A green road sign on two posts, facing the traffic.</summary>
    public static void Sign(MeshBuilder m, Vector3 at)
    {
        using (m.Offset(at))
        {
            for (float side = -1f; side <= 1f; side += 2f)
                m.Box(new Vector3(0.14f, 3f, 0.14f), HighwayPaints.Concrete, new Vector3(side * 1.1f, 1.5f, 0f));
            m.Box(new Vector3(3.2f, 1.5f, 0.12f), HighwayPaints.SignGreen, new Vector3(0f, 3.2f, 0f), bevel: 0.05f);
            m.Box(new Vector3(2.6f, 0.16f, 0.14f), HighwayPaints.LaneWhite, new Vector3(0f, 3.45f, -0.01f));
            m.Box(new Vector3(1.6f, 0.16f, 0.14f), HighwayPaints.LaneWhite, new Vector3(-0.4f, 2.95f, -0.01f));
        }
    }

    /// <summary>
    /// A flat-topped mesa, the landmark on the horizon: a sloped skirt of fallen rock, cliffs in bands of rust and
    /// orange that step in as they rise, and a dark overhanging cap that draws a hard line against the sky.
    /// </summary>
    public static void Mesa(MeshBuilder m, Vector3 at, float width, float height, float depth)
    {
        const int bands = 3;
        const float skirtShare = 0.24f, capShare = 0.07f;
        float skirt = height * skirtShare, cap = height * capShare, band = (height - skirt - cap) / bands;
        using (m.Offset(at))
        {
            using (m.Scale(new Vector3(1f, 1f, depth / width)))
                m.Cylinder(width * 0.62f, skirt, HighwayPaints.Talus, segments: 7, topRadius: width * 0.5f);
            for (int i = 0; i < bands; i++)
            {
                float shrink = 1f - i * 0.06f;
                Paint paint = i % 2 == 0 ? HighwayPaints.Rock : HighwayPaints.RockBand;
                m.Box(new Vector3(width * 0.82f * shrink, band, depth * 0.82f * shrink), paint,
                    new Vector3(0f, skirt + band * (i + 0.5f), 0f), bevel: band * 0.12f);
            }
            float top = skirt + band * bands, capShrink = 1f - bands * 0.06f + 0.04f;
            m.Box(new Vector3(width * 0.82f * capShrink, cap, depth * 0.82f * capShrink), HighwayPaints.RockCap,
                new Vector3(0f, top + cap * 0.5f, 0f), bevel: cap * 0.3f);
        }
    }

    /// <summary>A lone butte: a narrow tower of the same rock on its own skirt, to break the line of the mesas.</summary>
    public static void Butte(MeshBuilder m, Vector3 at, float width, float height)
    {
        using (m.Offset(at))
        {
            m.Cylinder(width * 0.9f, height * 0.25f, HighwayPaints.Talus, segments: 6, topRadius: width * 0.55f);
            m.Box(new Vector3(width, height * 0.7f, width * 0.9f), HighwayPaints.Rock, new Vector3(0f, height * 0.6f, 0f), bevel: width * 0.08f);
            m.Box(new Vector3(width * 1.08f, height * 0.06f, width), HighwayPaints.RockCap, new Vector3(0f, height * 0.97f, 0f), bevel: width * 0.03f);
        }
    }
}
