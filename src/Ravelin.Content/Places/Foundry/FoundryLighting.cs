namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' light: daylight falling steeply through the skylights as a warm sun, the cool blue of the sky
/// through the high windows, and a strong orange bounce up from the molten metal and the hot floor, so that the
/// undersides of things glow warm and the shade stays blue, never black.
/// </summary>
public static class FoundryLighting
{
    /// <summary>The smoky amber of the hall's far end, where the haze of the furnaces hangs.</summary>
    public static readonly Color Haze = Color.Hex("#E9D2B4");

    public static readonly Color BossHaze = Color.Hex("#F0C79A");

    public const float HazeStart = 32f, HazeEnd = 140f;

    public static Skybox Sky => field ??= PlaceSky.Of("Foundry light", new Vector3(66f, 28f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#FFE6C2"),
        skyColor = Color.Hex("#8C9FC6"),
        groundColor = Color.Hex("#D9A070"),
        fogColor = Haze,
        fogStart = HazeStart,
        fogEnd = HazeEnd,
        skyTop = Color.Hex("#7E97B8"),
        skyHorizon = Haze,
        skyBottom = Color.Hex("#D9A070"),
    });
}
