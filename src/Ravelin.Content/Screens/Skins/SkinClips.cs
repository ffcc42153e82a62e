namespace Ravelin.Content.Screens.Skins;

/// <summary>
/// The animations of the characters section: the section rising in and sinking away, the menu's elements fading
/// round it, a card's pop when looked at, and the shake of a price the wallet cannot meet.
/// </summary>
internal static class SkinClips
{
    public const float SectionSeconds = 0.35f;

    /// <summary>"Open" fades the section in as its strip and button rise from below; "Close" takes them down again.</summary>
    public static AnimationController Section(string strip, string action, string title) => new AnimationController("Characters section")
        .Trigger("Open").Trigger("Close")
        .State("Waiting", new AnimationClip("Section waits", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Open", new AnimationClip("Section rises", SectionSeconds)
            .Float("", "alpha", (0f, 0f), (SectionSeconds * 0.6f, 1f))
            .Float(strip, "position.y", (0f, 0f), (SectionSeconds * 0.7f, 395f), (SectionSeconds, 380f))
            .Float(action, "position.y", (0f, -120f), (SectionSeconds, 120f))
            .Scale(title, (0f, 0.6f), (SectionSeconds * 0.7f, 1.1f), (SectionSeconds, 1f)))
        .State("Closed", new AnimationClip("Section sinks", 0.3f)
            .Float("", "alpha", (0f, 1f), (0.3f, 0f))
            .Float(strip, "position.y", (0f, 380f), (0.3f, 0f))
            .Float(action, "position.y", (0f, 120f), (0.3f, -120f)))
        .FromAny("Open", 0f, When.Trigger("Open"))
        .FromAny("Closed", 0f, When.Trigger("Close"));

    /// <summary>The menu's buttons and card fade while the section is up and come back after; shown until told.</summary>
    public static AnimationController Fadeables() => new AnimationController("Menu fadeables")
        .Trigger("Open").Trigger("Close")
        .State("Shown", new AnimationClip("Menu shown", 0.1f).Float("", "alpha", (0f, 1f)))
        .State("Faded", new AnimationClip("Menu fades", 0.25f).Float("", "alpha", (0f, 1f), (0.25f, 0f)))
        .State("Back", new AnimationClip("Menu returns", 0.3f).Float("", "alpha", (0f, 0f), (0.3f, 1f)))
        .FromAny("Faded", 0f, When.Trigger("Close"))
        .FromAny("Back", 0f, When.Trigger("Open"));

    /// <summary>A card swells and settles when it is looked at.</summary>
    public static AnimationController Card() => new AnimationController("Skin card")
        .Trigger("Focus")
        .State("Still", new AnimationClip("Card still", 0.1f).Scale("Pose", (0f, 1f)))
        .State("Focus", new AnimationClip("Card pops", 0.3f).Scale("Pose", (0f, 1f), (0.12f, 1.12f), (0.3f, 1f)))
        .FromAny("Focus", 0f, When.Trigger("Focus"));

    /// <summary>"Pop": the buy button shakes its head and the warning under it flashes red.</summary>
    public static AnimationController NotEnoughMoney(string warning) => new AnimationController("Not enough money")
        .Trigger("Pop")
        .State("Still", new AnimationClip("Money still", 0.1f).Float(warning, "alpha", (0f, 0f)))
        .State("Pop", new AnimationClip("Money short", 1.2f)
            .Float("", "position.x", (0f, 0f), (0.06f, -26f), (0.12f, 24f), (0.18f, -18f), (0.24f, 14f), (0.3f, -6f), (0.36f, 0f))
            .Float(warning, "alpha", (0f, 0f), (0.1f, 1f), (0.9f, 1f), (1.2f, 0f)))
        .FromAny("Pop", 0f, When.Trigger("Pop"));
}
