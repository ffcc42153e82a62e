using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// One stretch of the lagoon, built along +z from its start: foam streaks and wavelets on the channel, buoys marking
/// its edges, and islets and rocks off to the sides. The water itself lies still underneath: one colour to the horizon, it shows
/// no motion, so only what floats on it needs to stream past.
/// </summary>
public static class LagoonWater
{
    public const float Length = 24f, ChannelHalfWidth = 8f;

    /// <summary>Wavelets a stretch, scattered across the channel and the open water either side of it.</summary>
    private const int Wavelets = 14;

    private const float WaveletHalfSpread = 16f;

    public static Mesh Stretch(int look) => OldTownMeshes.Made($"Lagoon stretch {look}", m => Build(m, look));

    private static void Build(MeshBuilder m, int look)
    {
        float shift = look * 5.7f % Length;
        for (int i = 0; i < 3; i++)
        {
            float x = -ChannelHalfWidth + 2f + (i * 5.3f + look * 1.9f) % (ChannelHalfWidth * 2f - 4f);
            LagoonScenery.FoamStreak(m, new Vector3(x, 0f, Wrap(shift + i * 7.9f) * 0.6f), 4f + (i + look) % 3 * 2f);
        }
        for (int i = 0; i < Wavelets; i++)
        {
            float x = -WaveletHalfSpread + (i * 7.3f + look * 3.1f) % (WaveletHalfSpread * 2f);
            LagoonScenery.Wavelet(m, new Vector3(x, 0f, Wrap(shift + i * 1.7f + i % 3 * 1.1f)), 1.6f + (i + look) % 3 * 0.6f);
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
