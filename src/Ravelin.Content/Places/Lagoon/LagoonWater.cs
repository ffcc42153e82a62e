using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// One stretch of the lagoon, built along +z from its start: foam streaks on the channel, buoys marking its edges,
/// and islets and rocks off to the sides. The water itself lies still underneath: one colour to the horizon, it shows
/// no motion, so only what floats on it needs to stream past.
/// </summary>
public static class LagoonWater
{
    public const float Length = 24f, ChannelHalfWidth = 8f;

    public static Mesh Stretch(int look) => OldTownMeshes.Made($"Lagoon stretch {look}", m => Build(m, look));

    private static void Build(MeshBuilder m, int look)
    {
        float shift = look * 5.7f % Length;
        for (int i = 0; i < 5; i++)
        {
            float x = -ChannelHalfWidth + 1.5f + (i * 3.7f + look * 1.9f) % (ChannelHalfWidth * 2f - 3f);
            m.Box(new Vector3(0.25f, 0.02f, 1f), LagoonPaints.Foam, new Vector3(x, 0.01f, Wrap(shift + i * 4.9f)));
            LagoonScenery.FoamStreak(m, new Vector3(x + 0.8f, 0f, Wrap(shift + i * 6.1f) * 0.5f), 2.5f + i % 3);
        }
        for (float side = -1f; side <= 1f; side += 2f)
            LagoonScenery.Buoy(m, new Vector3(side * (ChannelHalfWidth + 1.5f), 0f, side > 0f ? 5f : 17f));
        LagoonScenery.Islet(m, new Vector3((look % 2 == 0 ? 1f : -1f) * (ChannelHalfWidth + 14f), 0f, Wrap(shift + 8f)), 6f + look % 3, look);
        LagoonScenery.Rock(m, new Vector3((look % 2 == 0 ? -1f : 1f) * (ChannelHalfWidth + 6f), 0f, Wrap(shift + 14f)), 1.8f, look * 50f);
        LagoonScenery.Rock(m, new Vector3((look % 2 == 0 ? -1f : 1f) * (ChannelHalfWidth + 26f), 0f, Wrap(shift + 3f)), 3.5f, look * 80f);
        if (look % 3 == 0) LagoonScenery.Islet(m, new Vector3(-(ChannelHalfWidth + 40f), 0f, 12f), 10f, look + 1);
    }

    private static float Wrap(float z) => z % Length;
}
