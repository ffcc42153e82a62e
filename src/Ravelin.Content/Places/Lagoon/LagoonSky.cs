namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// The lagoon's own bright morning, carried by the environment's sky: a warm sun high behind the left shoulder, a
/// clear blue zenith, turquoise bounce off the water and a thin sea haze far out, so the lighthouse isle keeps its
/// green and white against the sky.
/// </summary>
public static class LagoonSky
{
    public static readonly Color Haze = Color.Hex("#CDEFF5");

    public const float HazeStart = 110f, HazeEnd = 480f;

    public static Skybox Sky => field ??= PlaceSky.Of("Lagoon sky", new Vector3(48f, -30f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#E8D8B8"),
        skyColor = Color.Hex("#7FA6D2"),
        groundColor = Color.Hex("#6FB8B4"),
        fogColor = Haze,
        fogStart = HazeStart,
        fogEnd = HazeEnd,
        skyTop = Color.Hex("#2B82E0"),
        skyHorizon = Color.Hex("#D4F1F6"),
        skyBottom = Color.Hex("#9ED8DE"),
    });
}
