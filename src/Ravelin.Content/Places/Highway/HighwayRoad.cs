using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// One stretch of the desert highway, built along +z from its start: four lanes of charcoal asphalt between gold
/// edge lines, dashed white lines between the lanes, gravel shoulders, and sand out to the horizon dotted with cacti,
/// boulders and the telegraph line. Each look places its scenery differently, so the road never repeats in view.
/// </summary>
public static class HighwayRoad
{
    public const float Length = 24f, HalfWidth = 7f, DesertHalfWidth = 90f;

    private const float DashLength = 3f, DashGap = 3f;

    public static Mesh Stretch(int look) => OldTownMeshes.Made($"Highway stretch {look}", m => Build(m, look));

    private static void Build(MeshBuilder m, int look)
    {
        m.Box(new Vector3(HalfWidth * 2f, 0.1f, Length), HighwayPaints.Asphalt, new Vector3(0f, -0.05f, Length * 0.5f));
        if (look % 3 == 1) m.Box(new Vector3(3.4f, 0.11f, 5f), HighwayPaints.AsphaltPatch, new Vector3(-1.7f, -0.04f, 9f));
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.22f, 0.12f, Length), HighwayPaints.EdgeGold, new Vector3(side * (HalfWidth - 0.35f), -0.03f, Length * 0.5f));
            m.Box(new Vector3(3f, 0.1f, Length), HighwayPaints.Gravel, new Vector3(side * (HalfWidth + 1.5f), -0.07f, Length * 0.5f));
            m.Box(new Vector3(DesertHalfWidth - HalfWidth - 3f, 0.1f, Length), side > 0f == (look % 2 == 0) ? HighwayPaints.Sand : HighwayPaints.SandShade,
                new Vector3(side * (HalfWidth + 3f + (DesertHalfWidth - HalfWidth - 3f) * 0.5f), -0.1f, Length * 0.5f));
        }
        Lanes(m);
        Roadside(m, look);
    }

    private static void Lanes(MeshBuilder m)
    {
        foreach (float x in new[] { -3.5f, 0f, 3.5f })
            for (float z = DashGap * 0.5f; z + DashLength <= Length; z += DashLength + DashGap)
                m.Box(new Vector3(x == 0f ? 0.3f : 0.18f, 0.12f, DashLength), x == 0f ? HighwayPaints.EdgeGold : HighwayPaints.LaneWhite,
                    new Vector3(x, -0.03f, z + DashLength * 0.5f));
    }

    /// <summary>Cacti, boulders and a sign by the road, and the poles of the telegraph line on the right.</summary>
    private static void Roadside(MeshBuilder m, int look)
    {
        float shift = look * 7.3f % Length;
        DesertScenery.Pole(m, new Vector3(HalfWidth + 5f, 0f, 4f));
        DesertScenery.Pole(m, new Vector3(HalfWidth + 5f, 0f, 16f));
        DesertScenery.Cactus(m, new Vector3(-HalfWidth - 4.5f, 0f, Wrap(shift + 3f)), 3.2f + look % 3 * 0.6f, look);
        DesertScenery.Cactus(m, new Vector3(HalfWidth + 9f, 0f, Wrap(shift + 13f)), 2.6f, look + 1);
        DesertScenery.Cactus(m, new Vector3(-HalfWidth - 14f, 0f, Wrap(shift + 18f)), 4f, look + 2);
        DesertScenery.Boulder(m, new Vector3(-HalfWidth - 8f, 0f, Wrap(shift + 10f)), 1.6f, look * 40f);
        DesertScenery.Boulder(m, new Vector3(HalfWidth + 16f, 0f, Wrap(shift + 2f)), 2.4f, look * 65f);
        DesertScenery.Boulder(m, new Vector3(-HalfWidth - 22f, 0f, Wrap(shift + 6f)), 3.2f, look * 25f);
        DesertScenery.Cactus(m, new Vector3(HalfWidth + 24f, 0f, Wrap(shift + 20f)), 4.5f, look);
        if (look % 3 == 2) DesertScenery.Sign(m, new Vector3(-HalfWidth - 1.8f, 0f, 12f));
    }

    private static float Wrap(float z) => z % Length;
}
