namespace Ravelin.Content.Rewards;

/// <summary>
/// The animations of the offer cards, the cases and the screens after a mission. Everything pops in with a small
/// overshoot, pulses to be noticed and shrinks away, so that every reward answers the same way.
/// </summary>
public static class RewardClips
{
    public const float PopSeconds = 0.3f;
    public const float AttentionSeconds = 0.6f;
    public const float HideSeconds = 0.25f;
    public const float FlyInSeconds = 0.45f;
    public const float CaseDropSeconds = 1.1f;

    /// <summary>From small to a little over full size and back, buttons and all; the card lands at the peak.</summary>
    public const float CardPopSeconds = 0.3f;

    public const float CardLandsSeconds = 0.16f;

    /// <summary>
    /// A card: still, a wobble that draws the eye to it, and a shrink away once its money has flown. Over these, on
    /// the whole card with its take buttons, "Tuck" shrinks it out of sight and "Pop" brings it in, with the card's
    /// sound as it lands.
    /// </summary>
    public static AnimationController Card() => new AnimationController("Offer card")
        .Trigger("Idle").Trigger("Attention").Trigger("Hide").Trigger("Tuck").Trigger("Pop").Bool("IsAd").Bool("IsMoney")
        .State("Idle", new AnimationClip("Card still", 0.1f).Scale("Pose", (0f, 1f)).Rotation("Pose", (0f, 0f, 0f, 0f)))
        .State("Attention", new AnimationClip("Card wobbles", AttentionSeconds)
            .Scale("Pose", (0f, 1f), (0.15f, 1.07f), (0.45f, 0.99f), (AttentionSeconds, 1f))
            .Rotation("Pose", (0f, 0f, 0f, 0f), (0.12f, 0f, 0f, 3f), (0.27f, 0f, 0f, -3f), (0.42f, 0f, 0f, 1.5f), (AttentionSeconds, 0f, 0f, 0f)))
        .State("Hide", new AnimationClip("Card hides", HideSeconds)
            .Scale("Pose", (0f, 1f), (0.08f, 1.08f), (HideSeconds, 0f)))
        .FromAny("Idle", 0f, When.Trigger("Idle"))
        .FromAny("Attention", 0f, When.Trigger("Attention"))
        .FromAny("Hide", 0f, When.Trigger("Hide"))
        .Layer("Arrival", 1f, OfferCardNodes.BodyName)
        .Empty("Shown")
        .State("Tucked", new AnimationClip("Card tucked away", 0.1f).Scale(OfferCardNodes.BodyName, (0f, 0f)))
        .State("Pop", new AnimationClip("Card pops in", CardPopSeconds)
            .Scale(OfferCardNodes.BodyName, (0f, 0.2f), (CardLandsSeconds, 1.12f), (0.24f, 0.96f), (CardPopSeconds, 1f))
            .Event(CardLandsSeconds, nameof(GadgetSelectScreen.PlayCardPopSound)))
        .FromAny("Tucked", 0f, When.Trigger("Tuck"))
        .FromAny("Pop", 0f, When.Trigger("Pop"))
        .Transition("Pop", "Shown", 0f, exitTime: 1f);

    /// <summary>The ammunition a magazine gains flies onto its count and is gone; the clip's end tells the card.</summary>
    public static AnimationController UpgradeFlyIn(string amount) => new AnimationController("Upgrade fly-in")
        .Trigger("FlyIn")
        .State("Waiting", new AnimationClip("Gain waits", 0.1f))
        .State("FlyIn", new AnimationClip("Gain flies in", FlyInSeconds)
            .Float(amount, "position.x", (0f, 0f), (0.15f, 12f), (FlyInSeconds, -150f))
            .Scale(amount, (0f, 1f), (0.15f, 1.3f), (FlyInSeconds, 0.4f))
            .Event(FlyInSeconds, nameof(GadgetSelectElement.UpgradeFlyFinish)))
        .FromAny("FlyIn", 0f, When.Trigger("FlyIn"));

    /// <summary>A part that bumps on "Pop" and grows in from nothing on "Appear".</summary>
    public static AnimationController Pop(string name) => new AnimationController(name)
        .Trigger("Pop").Trigger("Appear")
        .State("Still", new AnimationClip(name + " still", 0.1f).Scale("", (0f, 1f)))
        .State("Pop", new AnimationClip(name + " pops", PopSeconds).Scale("", (0f, 1f), (0.1f, 1.3f), (PopSeconds, 1f)))
        .State("Appear", new AnimationClip(name + " appears", PopSeconds).Scale("", (0f, 0f), (0.2f, 1.12f), (PopSeconds, 1f)))
        .FromAny("Pop", 0f, When.Trigger("Pop"))
        .FromAny("Appear", 0f, When.Trigger("Appear"));

    /// <summary>Switched on, the part pops in; "Open" does it again and "Close" shrinks it away.</summary>
    public static AnimationController OpenClose(string name) => new AnimationController(name)
        .Trigger("Open").Trigger("Close").Trigger("Show").Bool("Attention")
        .State("Open", PopIn(name + " opens", ""))
        .State("Pulse", new AnimationClip(name + " pulses", 0.9f, loop: true)
            .Scale("", (0f, 1f), (0.45f, 1.08f), (0.9f, 1f)))
        .State("Closed", new AnimationClip(name + " closes", HideSeconds)
            .Scale("", (0f, 1f), (HideSeconds, 0.6f)).Float("", "alpha", (0f, 1f), (HideSeconds, 0f)))
        .FromAny("Open", 0f, When.Trigger("Open"))
        .FromAny("Open", 0f, When.Trigger("Show"))
        .Transition("Open", "Pulse", 0.1f, exitTime: 1f, When.On("Attention"))
        .FromAny("Closed", 0f, When.Trigger("Close"));

    /// <summary>A steady pulse, for the one main action of a screen; "Pulsate" starts it over.</summary>
    public static AnimationController Pulsate(string name) => new AnimationController(name)
        .Trigger("Pulsate")
        .State("Pulse", new AnimationClip(name + " pulses", 0.9f, loop: true).Scale("", (0f, 1f), (0.45f, 1.07f), (0.9f, 1f)))
        .FromAny("Pulse", 0f, When.Trigger("Pulsate"));

    /// <summary>
    /// A case falls in from above the screen, lands with a bounce and a squash, and its lid swings open; "Hide" sinks
    /// it away. The lid turns about its hinge at the back, and the light behind swells as it opens.
    /// </summary>
    public static AnimationController Case(string body, string lid, string light) => new AnimationController("Case")
        .Trigger("Drop").Trigger("Hide")
        .State("Waiting", new AnimationClip("Case waits", 0.1f).Scale(body, (0f, 0f)).Scale(light, (0f, 0f)))
        .State("Drop", new AnimationClip("Case drops", CaseDropSeconds)
            .Scale(light, (0f, 0f), (0.66f, 0f), (0.86f, 1.15f), (CaseDropSeconds, 1f))
            .Float(body, "position.y", (0f, 1400f), (0.32f, 0f), (0.45f, 60f), (0.58f, 0f))
            .Scale(body, (0f, 1f, 1f, 1f), (0.32f, 1.15f, 0.8f, 1.15f), (0.45f, 0.95f, 1.06f, 0.95f), (0.6f, 1f, 1f, 1f))
            .Rotation(lid, (0f, 0f, 0f, 0f), (0.62f, 0f, 0f, 0f), (0.85f, 118f, 0f, 0f), (0.95f, 100f, 0f, 0f), (CaseDropSeconds, 105f, 0f, 0f)))
        .State("Hide", new AnimationClip("Case sinks", HideSeconds)
            .Scale(body, (0f, 1f), (HideSeconds, 0f)).Scale(light, (0f, 1f), (HideSeconds, 0f)))
        .FromAny("Drop", 0f, When.Trigger("Drop"))
        .FromAny("Hide", 0f, When.Trigger("Hide"));

    /// <summary>The rays turn once in twelve seconds.</summary>
    public static AnimationController Turn(string target) => new AnimationController("Rays")
        .State("Turn", new AnimationClip("Rays turn", 12f, loop: true)
            .Rotation(target, (0f, 0f, 0f, 0f), (6f, 0f, 0f, -180f), (12f, 0f, 0f, -360f)));

    /// <summary>
    /// The mission-complete banner: the ribbon springs open from the middle, the stars pop one after another and the
    /// words slam in; "Close" lifts it all away.
    /// </summary>
    public static AnimationController Banner(string ribbon, string words, string[] stars)
    {
        var opens = new AnimationClip("Banner opens", 1.2f)
            .Float("", "alpha", (0f, 0f), (0.1f, 1f))
            .Scale(ribbon, (0f, 0f, 1f, 1f), (0.22f, 1.08f, 1f, 1f), (0.32f, 1f, 1f, 1f))
            .Scale(words, (0f, 0f), (0.25f, 0f), (0.4f, 1.25f), (0.52f, 1f));
        for (int i = 0; i < stars.Length; i++)
        {
            float at = 0.45f + 0.15f * i;
            opens.Scale(stars[i], (0f, 0f), (at, 0f), (at + 0.12f, 1.35f), (at + 0.25f, 1f));
        }
        return new AnimationController("Mission complete")
            .Trigger("Open").Trigger("Close")
            .State("Waiting", new AnimationClip("Banner waits", 0.1f).Float("", "alpha", (0f, 0f)))
            .State("Open", opens)
            .State("Close", new AnimationClip("Banner lifts", 0.4f)
                .Float("", "alpha", (0f, 1f), (0.4f, 0f))
                .Float("", "position.y", (0f, 0f), (0.4f, 160f)))
            .FromAny("Open", 0f, When.Trigger("Open"))
            .FromAny("Close", 0f, When.Trigger("Close"));
    }

    /// <summary>The flash at a weapon's muzzle as its card is taken.</summary>
    public static AnimationController MuzzleFlash() => new AnimationController("Muzzle flash")
        .Trigger("Flash")
        .State("Flash", new AnimationClip("Muzzle flashes", 0.3f)
            .Scale("", (0f, 0.3f), (0.06f, 1.4f), (0.3f, 0f))
            .Rotation("", (0f, 0f, 0f, 0f), (0.3f, 0f, 0f, 40f)))
        .FromAny("Flash", 0f, When.Trigger("Flash"));

    /// <summary>The rate-us card; "CloseThankYou" swaps the question for thanks, which fade away with the card.</summary>
    public static AnimationController RateUs(string card, string question, string thanks) => new AnimationController("Rate us")
        .Trigger("Open").Trigger("Close").Trigger("CloseThankYou")
        .State("Hidden", new AnimationClip("Rate us hidden", 0.1f).Float("", "alpha", (0f, 0f)))
        .State("Open", new AnimationClip("Rate us opens", 0.4f)
            .Float("", "alpha", (0f, 0f), (0.15f, 1f))
            .Active(thanks, (0f, false)).Active(question, (0f, true))
            .Scale(card, (0f, 0.6f), (0.25f, 1.05f), (0.4f, 1f)))
        .State("Thanks", new AnimationClip("Rate us thanks", 1.7f)
            .Active(question, (0f, false)).Active(thanks, (0f, true))
            .Scale(thanks, (0f, 0.5f), (0.2f, 1.15f), (0.35f, 1f))
            .Float("", "alpha", (0f, 1f), (1.3f, 1f), (1.7f, 0f)))
        .State("Close", new AnimationClip("Rate us closes", MenuScreen.DefaultCloseDuration)
            .Float("", "alpha", (0f, 1f), (MenuScreen.DefaultCloseDuration, 0f))
            .Scale(card, (0f, 1f), (MenuScreen.DefaultCloseDuration, 0.9f)))
        .FromAny("Open", 0f, When.Trigger("Open"))
        .FromAny("Thanks", 0f, When.Trigger("CloseThankYou"))
        .FromAny("Close", 0f, When.Trigger("Close"));

    private static AnimationClip PopIn(string name, string target) => new AnimationClip(name, PopSeconds)
        .Float(target, "alpha", (0f, 0f), (0.1f, 1f))
        .Scale(target, (0f, 0.5f), (0.2f, 1.1f), (PopSeconds, 1f));
}
