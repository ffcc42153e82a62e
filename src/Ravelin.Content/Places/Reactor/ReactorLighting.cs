namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor's light: a high white light from the roof, cool blue sky light off the walls and a strong green bounce
/// up from the coolant, so that the undersides of everything glow faintly green and nothing falls into black.
/// </summary>
public static class ReactorLighting
{
    public static Skybox Sky => field ??= PlaceSky.Of("Reactor light", new Vector3(70f, 20f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#CFD8DC"),
        skyColor = Color.Hex("#7F93C0"),
        groundColor = Color.Hex("#6FBFA2"),
        fogColor = Color.Hex("#A9CCD6"),
        fogStart = 30f,
        fogEnd = 130f,
        skyTop = Color.Hex("#4A6A8C"),
        skyHorizon = Color.Hex("#A9CCD6"),
        skyBottom = Color.Hex("#6FBFA2"),
    });
}
