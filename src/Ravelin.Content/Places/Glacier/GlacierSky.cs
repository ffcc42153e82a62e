namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's light, carried by the environment's sky so that it comes and goes with the place: a low, warm polar
/// sun that throws long blue shadows across the snow, deep blue overhead, a strong bounce off the snow from below, and a
/// pale haze that swallows the far ice. Snow blows through the air about the camera.
/// </summary>
public static class GlacierSky
{
    public static readonly Color Haze = Color.Hex("#DCE8F3");
    public const float HazeStart = 55f, HazeEnd = 260f;

    public static Skybox Sky => field ??= Build();

    private static Skybox Build()
    {
        Skybox sky = PlaceSky.Of("Glacier sky", new Vector3(38f, -35f, 0f), new SceneLighting
        {
            sunColor = Color.Hex("#D9C7A8"),
            skyColor = Color.Hex("#7E93C6"),
            groundColor = Color.Hex("#A7A39C"),
            fogColor = Haze,
            fogStart = HazeStart,
            fogEnd = HazeEnd,
            skyTop = Color.Hex("#3C7FD8"),
            skyHorizon = Haze,
            skyBottom = Color.Hex("#E3EAF2"),
        });
        BlowingSnow.Add(sky.Node);
        return sky;
    }
}
