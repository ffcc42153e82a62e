namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's light the morning after rain, carried by the environment's sky: a warm sun over the stacks to the right,
/// washed blue overhead, a cool sea haze low over the water and warm bounce off the wet quay.
/// </summary>
public static class DocksSky
{
    public static readonly Color Top = Color.Hex("#3A8AE2");
    public static readonly Color Haze = Color.Hex("#D5E6F0");

    public const float HazeStart = 45f, HazeEnd = 210f;

    public static Skybox Sky => field ??= PlaceSky.Of("Docks sky", new Vector3(46f, 32f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#E0CCA6"),
        skyColor = Color.Hex("#7C9ACB"),
        groundColor = Color.Hex("#9C8E78"),
        fogColor = Haze,
        fogStart = HazeStart,
        fogEnd = HazeEnd,
        skyTop = Top,
        skyHorizon = Haze,
        skyBottom = Color.Hex("#A9C7D6"),
    });
}
