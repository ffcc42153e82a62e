namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The desert's own noon, carried by the environment's sky: a hard white-gold sun high behind the right shoulder, a
/// deep blue zenith fading to a warm sandy haze, and a haze that starts far enough out for the mesas to keep their
/// rust, so that they stand out against the sky instead of melting into it.
/// </summary>
public static class HighwaySky
{
    public static readonly Color Haze = Color.Hex("#F0D3A4");

    /// <summary>The haze thickens from the near desert to past the camera's reach, where the far mesas stand half in it.</summary>
    public const float HazeStart = 110f, HazeEnd = 480f;

    public static Skybox Sky => field ??= PlaceSky.Of("Desert sky", new Vector3(52f, 35f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#E6D2AE"),
        skyColor = Color.Hex("#7C93C8"),
        groundColor = Color.Hex("#A8866A"),
        fogColor = Haze,
        fogStart = HazeStart,
        fogEnd = HazeEnd,
        skyTop = Color.Hex("#2470D8"),
        skyHorizon = Color.Hex("#F3DDB4"),
        skyBottom = Color.Hex("#E2C08E"),
    });
}
