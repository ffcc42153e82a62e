namespace Ravelin.Content.Lenses;

/// <summary>How the view eases between the game's cameras, by the names of their nodes.</summary>
public static class CameraBlends
{
    public const string Menu = "Menu camera";
    public const string Death = "Death camera";
    public const string LevelComplete = "Level complete camera";
    public const string Flight = "Level complete flight";

    /// <summary>The default between gameplay views, and into the fight from the menu.</summary>
    public static readonly CameraBlend Default = new(BlendStyle.EaseInOut, 1.2f);

    public static CameraBlendList Build() => new()
    {
        Name = "Game camera blends",
        rules =
        [
            Rule(CameraBlendList.Any, Death, BlendStyle.EaseOut, 1.4f),
            Rule(CameraBlendList.Any, LevelComplete, BlendStyle.EaseInOut, 1.5f),
            // Its time is the background's own, set when the flight starts.
            Rule(CameraBlendList.Any, Flight, BlendStyle.EaseInOut, 1.5f),
            Rule(Death, CameraBlendList.Any, BlendStyle.EaseInOut, 0.8f),
            Rule(CameraBlendList.Any, Menu, BlendStyle.Cut, 0f),
        ],
    };

    private static CameraBlendRule Rule(string from, string to, BlendStyle style, float time) =>
        new() { from = from, to = to, blend = new CameraBlend(style, time) };
}
