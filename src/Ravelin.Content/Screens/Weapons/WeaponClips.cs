namespace Ravelin.Content.Screens.Weapons;

/// <summary>
/// The motion of the weapons screen: cards that pop in and shrink away, the attachment box that rises in when it is
/// switched on, a "new" mark that bobs to be noticed and a "coming soon" tag that pops and fades.
/// </summary>
public static class WeaponClips
{
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.16f;
    public const float BoxSeconds = 0.3f;

    /// <summary>A grid cell: "Show" pops it in with a small overshoot, "Hide" shrinks and fades it.</summary>
    public static AnimationController Cell(string name, string pose) => new AnimationController(name)
        .Trigger("Show").Trigger("Hide")
        .State("Shown", new AnimationClip(name + " shown", 0.1f).Scale(pose, (0f, 1f)).Float("", "alpha", (0f, 1f)))
        .State("Show", new AnimationClip(name + " pops in", ShowSeconds)
            .Scale(pose, (0f, 0.6f), (0.16f, 1.06f), (ShowSeconds, 1f)).Float("", "alpha", (0f, 0f), (0.1f, 1f)))
        .State("Hide", new AnimationClip(name + " shrinks", HideSeconds)
            .Scale(pose, (0f, 1f), (HideSeconds, 0.7f)).Float("", "alpha", (0f, 1f), (HideSeconds, 0f)))
        .Transition("Show", "Shown", 0f, exitTime: 1f)
        .FromAny("Show", 0f, When.Trigger("Show"))
        .FromAny("Hide", 0f, When.Trigger("Hide"));

    /// <summary>The box rises and fades in each time it is switched on; "Hide" sinks it away.</summary>
    public static AnimationController Box(string pose) => new AnimationController("Attachment box")
        .Trigger("Hide")
        .State("Appear", new AnimationClip("Box rises", BoxSeconds)
            .Float(pose, "position.y", (0f, -60f), (BoxSeconds, 0f)).Float("", "alpha", (0f, 0f), (BoxSeconds, 1f)))
        .State("Hide", new AnimationClip("Box sinks", HideSeconds * 2f)
            .Float(pose, "position.y", (0f, 0f), (HideSeconds * 2f, -60f)).Float("", "alpha", (0f, 1f), (HideSeconds * 2f, 0f)))
        .FromAny("Hide", 0f, When.Trigger("Hide"));

    /// <summary>A "new" mark bobs and swells gently for as long as it shows.</summary>
    public static AnimationController Mark(string name) => new AnimationController(name)
        .State("Bob", new AnimationClip(name + " bobs", 1.2f, loop: true)
            .Scale("", (0f, 1f), (0.3f, 1.15f), (0.6f, 1f), (1.2f, 1f))
            .Rotation("", (0f, 0f, 0f, 0f), (0.15f, 0f, 0f, 8f), (0.3f, 0f, 0f, -6f), (0.45f, 0f, 0f, 0f), (1.2f, 0f, 0f, 0f)));

    /// <summary>Hidden until "Pop", which bumps the tag up, holds it a moment and fades it.</summary>
    public static AnimationController ComingSoon(string name) => new AnimationController(name)
        .Trigger("Pop")
        .State("Hidden", new AnimationClip(name + " hidden", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Pop", new AnimationClip(name + " pops", 1.2f)
            .Scale("", (0f, 0.4f), (0.15f, 1.15f), (0.3f, 1f), (1.2f, 1f))
            .Float("", "alpha", (0f, 0f), (0.1f, 1f), (0.9f, 1f), (1.2f, 0f)))
        .Transition("Pop", "Hidden", 0f, exitTime: 1f)
        .FromAny("Pop", 0f, When.Trigger("Pop"));
}
