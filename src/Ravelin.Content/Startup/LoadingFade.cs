namespace Ravelin.Content.Startup;

/// <summary>
/// The loading screen's animations: the screen opens out of ink while the logotype pops, and closes back into ink
/// before the game scene takes over.
/// </summary>
public static class LoadingFade
{
    public const string Fade = "Fade";
    public const string Logo = "Logo";

    private const float Seconds = LoadingScreen.FadeSeconds;
    private const float Faded = Seconds * 0.85f;

    public static AnimationController Controller() => new AnimationController("Loading fade")
        .Trigger("OpenGame")
        .Trigger("CloseGame")
        .State("Covered", Covered())
        .State("Open", Open())
        .State("Closed", Closed())
        .Transition("Covered", "Open", fade: 0f, When.Trigger("OpenGame"))
        .Transition("Open", "Closed", fade: 0f, When.Trigger("CloseGame"));

    private static AnimationClip Covered() => new AnimationClip("Loading covered", Seconds)
        .Active(Fade, (0f, true))
        .Float(Fade, "color.a", (0f, 1f))
        .Scale(Logo, (0f, 0.86f));

    private static AnimationClip Open() => new AnimationClip("Loading opens", Seconds)
        .Active(Fade, (0f, true), (Faded, false))
        .Float(Fade, "color.a", (0f, 1f), (Faded, 0f))
        .Scale(Logo, (0f, 0.86f), (Seconds * 0.7f, 1.06f), (Seconds, 1f));

    private static AnimationClip Closed() => new AnimationClip("Loading closes", Seconds)
        .Active(Fade, (0f, true))
        .Float(Fade, "color.a", (0f, 0f), (Faded, 1f))
        .Scale(Logo, (0f, 1f), (Faded, 0.94f));

    /// <summary>A slow turn, once round in a minute and a half, for the sun's rays.</summary>
    public static AnimationController Spin() => new AnimationController("Loading rays")
        .State("Spin", new AnimationClip("Rays turn", 90f, loop: true)
            .Rotation("", (0f, 0f, 0f, 0f), (30f, 0f, 0f, -120f), (60f, 0f, 0f, -240f), (90f, 0f, 0f, -360f)));
}
