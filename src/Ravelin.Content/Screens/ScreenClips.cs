namespace Ravelin.Content.Screens;

/// <summary>
/// The animations of the screens and of the UI root's layers. Screens start hidden, so that only "Open" brings them
/// up; the dims blend between held states, so a change of mind midway never jumps.
/// </summary>
internal static class ScreenClips
{
    public const float OpenSeconds = 0.26f;
    public const float FadeSeconds = 0.5f;
    public const float DimBlendSeconds = 0.35f;
    public const float ShutterSeconds = 0.4f;

    private const string Open = "Open";
    private const string Close = "Close";

    /// <summary>A screen that zooms in as it fades up, and sinks a little as it goes.</summary>
    public static AnimationController Screen(string name) => new AnimationController(name)
        .Trigger(Open).Trigger(Close)
        .State("Hidden", new AnimationClip(name + " hidden", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Shown", new AnimationClip(name + " opens", OpenSeconds)
            .Float("", "alpha", (0f, 0f), (OpenSeconds * 0.7f, 1f))
            .Scale("", (0f, 1.08f), (OpenSeconds * 0.7f, 0.99f), (OpenSeconds, 1f)))
        .State("Gone", new AnimationClip(name + " closes", MenuScreen.DefaultCloseDuration)
            .Float("", "alpha", (0f, 1f), (MenuScreen.DefaultCloseDuration, 0f))
            .Scale("", (0f, 1f), (MenuScreen.DefaultCloseDuration, 0.96f)))
        .FromAny("Shown", 0f, When.Trigger(Open))
        .FromAny("Gone", 0f, When.Trigger(Close));

    /// <summary>A card that pops up over its backdrop each time it is switched on.</summary>
    public static AnimationController PopUp(string card) => new AnimationController("Pop-up")
        .State("Pop", new AnimationClip("Pop-up pops", 0.3f)
            .Float("", "alpha", (0f, 0f), (0.15f, 1f))
            .Scale(card, (0f, 0.7f), (0.18f, 1.06f), (0.3f, 1f)));

    /// <summary>
    /// The full-screen ink: the scene comes up out of it (the loading screen ends in ink), and it closes over the
    /// scene before a reload. The scene's first frames open without waiting for a trigger, which the root sets before
    /// this animator has woken.
    /// </summary>
    public static AnimationController Fade(string ink) => new AnimationController("Game fade")
        .Trigger("OpenGame").Trigger("CloseGame")
        .State("Opening", new AnimationClip("Game opens", FadeSeconds)
            .Active(ink, (0f, true), (FadeSeconds, false))
            .Float(ink, "color.a", (0f, 1f), (FadeSeconds, 0f)))
        .State("Closing", new AnimationClip("Game closes", FadeSeconds)
            .Active(ink, (0f, true))
            .Float(ink, "color.a", (0f, 0f), (FadeSeconds, 1f)))
        .FromAny("Opening", 0f, When.Trigger("OpenGame"))
        .FromAny("Closing", 0f, When.Trigger("CloseGame"));

    /// <summary>The lower dim, clear or at its medium depth.</summary>
    public static AnimationController LowerDim() => new AnimationController("Lower dim")
        .Trigger("NoFade").Trigger("MediumFade")
        .State("Clear", Held("Lower dim clear", 0f))
        .State("Medium", Held("Lower dim medium", 1f))
        .FromAny("Clear", DimBlendSeconds, When.Trigger("NoFade"))
        .FromAny("Medium", DimBlendSeconds, When.Trigger("MediumFade"));

    /// <summary>
    /// The shutter's two doors meet in the middle with a bump and the seal pops on them; "Hide" draws them apart.
    /// Anchors move, so the doors cover any height of screen.
    /// </summary>
    public static AnimationController Shutter(string top, string bottom, string seal) => new AnimationController("Shutter")
        .Trigger("Show").Trigger("Hide")
        .State("Apart", new AnimationClip("Shutter apart", 0.1f)
            .Float(top, "anchorMin.y", (0f, 1f)).Float(top, "anchorMax.y", (0f, 1.5f))
            .Float(bottom, "anchorMin.y", (0f, -0.5f)).Float(bottom, "anchorMax.y", (0f, 0f))
            .Scale(seal, (0f, 0f)))
        .State("Shut", Doors("Shutter shuts", top, bottom, closing: true)
            .Scale(seal, (0f, 0f), (ShutterSeconds * 0.75f, 0f), (ShutterSeconds, 1.15f), (ShutterSeconds + 0.12f, 1f)))
        .State("Opening", Doors("Shutter opens", top, bottom, closing: false)
            .Scale(seal, (0f, 1f), (0.1f, 1.1f), (0.2f, 0f)))
        .FromAny("Shut", 0f, When.Trigger("Show"))
        .FromAny("Opening", 0f, When.Trigger("Hide"));

    /// <summary>The money counter drops in from above the screen's edge, and rises away on "Close".</summary>
    public static AnimationController Counter(string plate) => new AnimationController("Money counter")
        .Trigger(Close)
        .State("Show", new AnimationClip("Counter drops in", 0.3f)
            .Float(plate, "position.y", (0f, 220f), (0.2f, -12f), (0.3f, 0f))
            .Float("", "alpha", (0f, 0f), (0.12f, 1f)))
        .State("Hide", new AnimationClip("Counter rises", CurrencyUI.HideSeconds)
            .Float(plate, "position.y", (0f, 0f), (CurrencyUI.HideSeconds, 220f))
            .Float("", "alpha", (0f, 1f), (CurrencyUI.HideSeconds, 0f)))
        .FromAny("Hide", 0f, When.Trigger(Close));

    /// <summary>The enemy counter bumps up and settles at each "Pop", so a kill is felt at the corner of the eye.</summary>
    public static AnimationController CounterPop(string plate) => new AnimationController("Enemy counter")
        .Trigger("Pop")
        .State("Still", new AnimationClip("Counter still", 0.1f).Scale(plate, (0f, 1f)))
        .State("Pop", new AnimationClip("Counter pops", 0.25f).Scale(plate, (0f, 1f), (0.08f, 1.22f), (0.25f, 1f)))
        .FromAny("Pop", 0f, When.Trigger("Pop"));

    /// <summary>The strip pops in each time it is switched on; the long hide lingers before it fades.</summary>
    public static AnimationController Strip() => new AnimationController("Progression strip")
        .Trigger("Hide").Trigger("LongHide")
        .State("Show", new AnimationClip("Strip pops in", 0.32f)
            .Float("", "alpha", (0f, 0f), (0.12f, 1f))
            .Scale("", (0f, 0.6f), (0.2f, 1.08f), (0.32f, 1f)))
        .State("Hide", new AnimationClip("Strip hides", ProgressionUI.ShortHideSeconds)
            .Float("", "alpha", (0f, 1f), (ProgressionUI.ShortHideSeconds, 0f))
            .Scale("", (0f, 1f), (ProgressionUI.ShortHideSeconds, 0.8f)))
        .State("LongHide", new AnimationClip("Strip lingers and hides", ProgressionUI.LongHideSeconds)
            .Float("", "alpha", (0f, 1f), (0.6f, 1f), (ProgressionUI.LongHideSeconds, 0f))
            .Scale("", (0f, 1f), (0.6f, 1f), (ProgressionUI.LongHideSeconds, 0.85f)))
        .FromAny("Hide", 0f, When.Trigger("Hide"))
        .FromAny("LongHide", 0f, When.Trigger("LongHide"));

    /// <summary>A note that pops up, stays a moment and fades: no ad is ready.</summary>
    public static AnimationController NotReady() => new AnimationController("Ad not ready")
        .Trigger("Pop").Trigger("Idle")
        .State("Idle", new AnimationClip("Not ready idle", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Pop", new AnimationClip("Not ready pops", 1.6f)
            .Float("", "alpha", (0f, 0f), (0.1f, 1f), (1.3f, 1f), (1.6f, 0f))
            .Scale("", (0f, 0.6f), (0.15f, 1.1f), (0.25f, 1f)))
        .FromAny("Pop", 0f, When.Trigger("Pop"))
        .FromAny("Idle", 0f, When.Trigger("Idle"));

    /// <summary>One turn a second, for the spinner of an ad that loads.</summary>
    public static AnimationController Spin(string target) => new AnimationController("Spinner")
        .State("Spin", new AnimationClip("Spinner turns", 1f, loop: true)
            .Rotation(target, (0f, 0f, 0f, 0f), (0.5f, 0f, 0f, -180f), (1f, 0f, 0f, -360f)));

    private static AnimationClip Held(string name, float alpha) =>
        new AnimationClip(name, 0.1f).Float("", "color.a", (0f, alpha));

    private static AnimationClip Doors(string name, string top, string bottom, bool closing)
    {
        float s = ShutterSeconds;
        // A door's lower anchor runs from off-screen to the middle; the bump overshoots by a hair, then settles.
        (float Time, float Value)[] topMin = closing
            ? [(0f, 1f), (s * 0.8f, 0.49f), (s, 0.5f)]
            : [(0f, 0.5f), (s * 0.25f, 0.47f), (s, 1f)];
        var clip = new AnimationClip(name, closing ? s + 0.12f : s)
            .Float(top, "anchorMin.y", topMin)
            .Float(top, "anchorMax.y", Shift(topMin, 0.5f))
            .Float(bottom, "anchorMin.y", Mirror(topMin, -1f))
            .Float(bottom, "anchorMax.y", Mirror(topMin, -0.5f));
        return clip;
    }

    private static (float, float)[] Shift((float Time, float Value)[] keys, float by) =>
        Array.ConvertAll(keys, k => (k.Time, k.Value + by));

    /// <summary>The bottom door's anchor for the top door's: mirrored about the middle, then shifted.</summary>
    private static (float, float)[] Mirror((float Time, float Value)[] keys, float by) =>
        Array.ConvertAll(keys, k => (k.Time, 1f - k.Value + by + 0.5f));
}
