using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The canyon's light, carried by the environment's sky so that it comes and goes with the place: a high hard sun,
/// deep blue overhead, warm bounce off the sandstone and a dusty haze down the line.
/// </summary>
public static class FreightSky
{
    public static readonly Color Haze = Color.Hex("#F1D8B4");
    public const float HazeStart = 50f, HazeEnd = 240f;

    public static Skybox Sky => field ??= PlaceSky.Of("Canyon sky", new Vector3(55f, -40f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#D8C29E"),
        skyColor = Color.Hex("#7A94C8"),
        groundColor = Color.Hex("#A6805E"),
        fogColor = Haze,
        fogStart = HazeStart,
        fogEnd = HazeEnd,
        skyTop = Color.Hex("#2F7FDB"),
        skyHorizon = Haze,
        skyBottom = Color.Hex("#D9BB92"),
    });
}
