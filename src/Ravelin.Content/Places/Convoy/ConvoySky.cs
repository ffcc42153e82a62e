using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// Dusk over the desert, carried by the environment's sky: a low orange sun behind the left shoulder, indigo overhead,
/// violet bounce from the sand and a warm glowing haze on the horizon. Shade is purple, never black.
/// </summary>
public static class ConvoySky
{
    public static readonly Color Haze = Color.Hex("#EFA27C");
    public const float HazeStart = 45f, HazeEnd = 230f;

    public static Skybox Sky => field ??= PlaceSky.Of("Dusk sky", new Vector3(24f, 55f, 0f), new SceneLighting
    {
        sunColor = Color.Hex("#E8A070"),
        skyColor = Color.Hex("#7C6FB0"),
        groundColor = Color.Hex("#A87468"),
        fogColor = Haze,
        fogStart = HazeStart,
        fogEnd = HazeEnd,
        skyTop = Color.Hex("#3A3C82"),
        skyHorizon = Color.Hex("#F6A274"),
        skyBottom = Color.Hex("#C98476"),
        shadowDistance = 50f,
    });
}
