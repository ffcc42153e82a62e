namespace Ravelin.Content.Screens.Upgrades;

/// <summary>
/// The animations of the inventory cells and the upgrade tabs: a cell pops up on "Show" and shrinks away on "Hide"
/// within the time its slot waits before switching off; a tab that has nothing to open shows a "soon" badge that
/// pops and fades.
/// </summary>
public static class UpgradeClips
{
    public const float ShowSeconds = 0.2f;

    /// <summary>Within the slot's own wait before it switches off, so the cell is gone when its node goes.</summary>
    public const float HideSeconds = 0.16f;

    public const float SoonSeconds = 1.1f;

    public static AnimationController Cell() => new AnimationController("Inventory cell")
        .Trigger("Show").Trigger("Hide")
        .State("Shown", new AnimationClip("Cell shown", 0.1f).Float("", "alpha", (0f, 1f)).Scale("", (0f, 1f)))
        .State("Showing", new AnimationClip("Cell shows", ShowSeconds)
            .Float("", "alpha", (0f, 0f), (ShowSeconds * 0.6f, 1f))
            .Scale("", (0f, 0.82f), (ShowSeconds * 0.7f, 1.04f), (ShowSeconds, 1f)))
        .State("Hiding", new AnimationClip("Cell hides", HideSeconds)
            .Float("", "alpha", (0f, 1f), (HideSeconds, 0f))
            .Scale("", (0f, 1f), (HideSeconds, 0.85f)))
        .FromAny("Showing", 0f, When.Trigger("Show"))
        .FromAny("Hiding", 0f, When.Trigger("Hide"));

    /// <summary>The "soon" badge: unseen, then on "Pop" it bounces in, holds a moment and fades.</summary>
    public static AnimationController ComingSoon() => new AnimationController("Coming soon")
        .Trigger("Pop")
        .State("Unseen", new AnimationClip("Soon unseen", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Pop", new AnimationClip("Soon pops", SoonSeconds)
            .Float("", "alpha", (0f, 0f), (0.1f, 1f), (SoonSeconds - 0.3f, 1f), (SoonSeconds, 0f))
            .Scale("", (0f, 0.6f), (0.15f, 1.15f), (0.3f, 1f)))
        .Transition("Pop", "Unseen", 0f, exitTime: 1f)
        .FromAny("Pop", 0f, When.Trigger("Pop"));
}
