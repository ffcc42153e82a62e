namespace Ravelin.Content.Hud;

/// <summary>
/// The animations of the HUD's pieces. Each controller names only the triggers its component fires; every piece pops
/// in with a small overshoot and shrinks away, so the HUD answers the same way everywhere.
/// </summary>
public static class HudClips
{
    public const float PopSeconds = 0.22f;
    public const float ShrinkSeconds = 0.2f;

    /// <summary>The reticle: pops in, or for a weapon that aims first closes in from wide over one second at "AimSpeed".</summary>
    public static AnimationController Reticle() => new AnimationController("Reticle")
        .Trigger("Show").Trigger("AppearAiming").Trigger("Hide").Float("AimSpeed", 1f)
        .State("Hidden", new AnimationClip("Reticle hidden", 0.1f).Scale("", (0f, 0f)))
        .State("Shown", Pop("Reticle pops", ""))
        .State("Aiming", new AnimationClip("Reticle aims", 1f)
            .Scale("", (0f, 2.1f), (0.85f, 0.92f), (1f, 1f))
            .Rotation("", (0f, 0f, 0f, 70f), (1f, 0f, 0f, 0f))
            .Float("", "alpha", (0f, 0.2f), (0.4f, 1f)), speedBy: "AimSpeed")
        .State("Gone", Shrink("Reticle shrinks", ""))
        .FromAny("Shown", 0f, When.Trigger("Show"))
        .FromAny("Aiming", 0f, When.Trigger("AppearAiming"))
        .FromAny("Gone", 0f, When.Trigger("Hide"));

    /// <summary>A piece that opens as soon as it is switched on, and on "Show" again; "Hide" shrinks it.</summary>
    public static AnimationController ShowHide(string name) => new AnimationController(name)
        .Trigger("Show").Trigger("Hide")
        .State("Shown", Pop(name + " pops", ""))
        .State("Gone", Shrink(name + " shrinks", ""))
        .FromAny("Shown", 0f, When.Trigger("Show"))
        .FromAny("Gone", 0f, When.Trigger("Hide"));

    /// <summary>The kill label: pops over the body, rises and fades away.</summary>
    public static AnimationController KillLabel() => new AnimationController("Kill label")
        .Trigger("Show")
        .State("Waiting", new AnimationClip("Kill label waits", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Rising", new AnimationClip("Kill label rises", 1.6f)
            .Scale("Text", (0f, 0.3f), (0.16f, 1.35f), (0.3f, 1f), (1.6f, 0.9f))
            .Float("Text", "position.y", (0f, 0f), (0.3f, 40f), (1.6f, 150f))
            .Float("", "alpha", (0f, 1f), (1.1f, 1f), (1.6f, 0f)))
        .FromAny("Rising", 0f, When.Trigger("Show"));

    /// <summary>The alarm meter's beat while an alarm runs.</summary>
    public static AnimationController AlarmPulse() => new AnimationController("Alarm pulse")
        .Trigger("Pulse")
        .State("Pulse", new AnimationClip("Alarm beats", 0.5f, loop: true)
            .Scale("Warning", (0f, 1f), (0.12f, 1.25f), (0.5f, 1f)));

    /// <summary>The gadget bar: it slides up when it opens, down when it closes.</summary>
    public static AnimationController GadgetBar(float slide) => new AnimationController("Gadget bar")
        .Trigger("Open").Trigger("Close")
        .State("Opening", new AnimationClip("Gadget bar opens", 0.3f)
            .Float("Content", "position.y", (0f, -slide), (0.22f, 14f), (0.3f, 0f))
            .Float("", "alpha", (0f, 0f), (0.15f, 1f)))
        .State("Closing", new AnimationClip("Gadget bar closes", 0.17f)
            .Float("Content", "position.y", (0f, 0f), (0.17f, -slide))
            .Float("", "alpha", (0f, 1f), (0.17f, 0f)))
        .FromAny("Opening", 0f, When.Trigger("Open"))
        .FromAny("Closing", 0f, When.Trigger("Close"));

    /// <summary>A gadget button: pops in when it is placed, and flashes when its cooldown is over.</summary>
    public static AnimationController GadgetButton() => new AnimationController("Gadget button")
        .Trigger("Pop").Trigger("AfterCooldown")
        .State("Still", new AnimationClip("Gadget button rests", 0.1f).Scale("", (0f, 1f)))
        .State("Pop", Pop("Gadget button pops", ""))
        .State("Ready", new AnimationClip("Gadget button ready", 0.35f)
            .Scale("", (0f, 1f), (0.12f, 1.12f), (0.35f, 1f))
            .Float("Content/Flash", "color.a", (0f, 0.85f), (0.35f, 0f)))
        .FromAny("Pop", 0f, When.Trigger("Pop"))
        .FromAny("Ready", 0f, When.Trigger("AfterCooldown"));

    /// <summary>An empty slot's picture fades in on "Show" and out on "Hide".</summary>
    public static AnimationController EmptySlot() => new AnimationController("Empty slot")
        .Trigger("Show").Trigger("Hide")
        .State("Still", new AnimationClip("Empty slot rests", 0.1f))
        .State("Shown", new AnimationClip("Empty slot shows", 0.25f).Float("", "color.a", (0f, 0f), (0.25f, 0.55f)))
        .State("Gone", new AnimationClip("Empty slot goes", 0.3f).Float("", "color.a", (0f, 0.55f), (0.3f, 0f)))
        .FromAny("Shown", 0f, When.Trigger("Show"))
        .FromAny("Gone", 0f, When.Trigger("Hide"));

    public static AnimationClip Pop(string name, string target) => new AnimationClip(name, PopSeconds)
        .Scale(target, (0f, 0.2f), (PopSeconds * 0.65f, 1.12f), (PopSeconds, 1f))
        .Float(target, "alpha", (0f, 0f), (PopSeconds * 0.4f, 1f));

    public static AnimationClip Shrink(string name, string target) => new AnimationClip(name, ShrinkSeconds)
        .Scale(target, (0f, 1f), (ShrinkSeconds * 0.3f, 1.08f), (ShrinkSeconds, 0f))
        .Float(target, "alpha", (0f, 1f), (ShrinkSeconds, 0f));
}
