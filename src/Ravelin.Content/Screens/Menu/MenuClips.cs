namespace Ravelin.Content.Screens.Menu;

/// <summary>
/// The animations of the main menu: the start button that pops up and breathes to be pressed, and the mission card
/// that drops in from above and lifts away.
/// </summary>
internal static class MenuClips
{
    public const float CardSeconds = 0.35f;

    /// <summary>Hidden until "Appear"; then it pops up and keeps a slow swell; "Hide" shrinks it away.</summary>
    public static AnimationController StartButton() => new AnimationController("Start button")
        .Trigger("Appear").Trigger("Hide")
        .State("Waiting", new AnimationClip("Start waits", 0.1f).Scale("", (0f, 0f)))
        .State("Appear", new AnimationClip("Start pops up", 0.35f)
            .Scale("", (0f, 0f), (0.2f, 1.12f), (0.35f, 1f)))
        .State("Breathe", new AnimationClip("Start breathes", 1.6f, loop: true)
            .Scale("", (0f, 1f), (0.8f, 1.05f), (1.6f, 1f)))
        .State("Hide", new AnimationClip("Start shrinks away", 0.2f).Scale("", (0f, 1f), (0.2f, 0f)))
        .Transition("Appear", "Breathe", 0f, exitTime: 1f)
        .FromAny("Appear", 0f, When.Trigger("Appear"))
        .FromAny("Hide", 0f, When.Trigger("Hide"));

    /// <summary>The card drops in on "Show" and rises away on "Hide"; it waits hidden until its first "Show".</summary>
    public static AnimationController Card(string panel) => new AnimationController("Mission card")
        .Trigger("Show").Trigger("Hide")
        .State("Waiting", new AnimationClip("Card waits", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Shown", new AnimationClip("Card drops in", CardSeconds)
            .Float("", "alpha", (0f, 0f), (CardSeconds * 0.5f, 1f))
            .Float(panel, "position.y", (0f, 160f), (CardSeconds * 0.7f, -10f), (CardSeconds, 0f)))
        .State("Gone", new AnimationClip("Card rises away", 0.25f)
            .Float("", "alpha", (0f, 1f), (0.25f, 0f))
            .Float(panel, "position.y", (0f, 0f), (0.25f, 120f)))
        .FromAny("Shown", 0f, When.Trigger("Show"))
        .FromAny("Gone", 0f, When.Trigger("Hide"));

    /// <summary>The promotion box slides in from the left edge and back out.</summary>
    public static AnimationController Promo() => new AnimationController("Promotion")
        .Trigger("Show").Trigger("Hide")
        .State("Waiting", new AnimationClip("Promo waits", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Shown", new AnimationClip("Promo slides in", 0.3f)
            .Float("", "alpha", (0f, 0f), (0.15f, 1f)).Float("", "position.x", (0f, -120f), (0.3f, 40f)))
        .State("Gone", new AnimationClip("Promo slides out", 0.2f)
            .Float("", "alpha", (0f, 1f), (0.2f, 0f)).Float("", "position.x", (0f, 40f), (0.2f, -120f)))
        .FromAny("Shown", 0f, When.Trigger("Show"))
        .FromAny("Gone", 0f, When.Trigger("Hide"));
}
