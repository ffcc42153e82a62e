/*
 * Animates one child of the card, found by the name the caller passes, so the card's root and that
 * child's siblings are left alone; a trigger starts its clip from any state.
 */
namespace Ravelin.Content.Screens.GadgetOffer;

/// <summary>The card's animations: still, a nudge that calls for a tap, and the fade of a taken money card.</summary>
internal static class OfferCardClips
{
    /// <summary>
    /// Also the time of the last key in both nudge tracks; the inner keys are fixed times up to
    /// 0.36, so keep it above that.
    /// </summary>
    private const float NudgeSeconds = 0.5f;
    private const float HideSeconds = 0.25f;

    /// <summary>
    /// Attention returns to Idle when its clip ends. Hide has no such exit, so the card stays at
    /// alpha 0 until another trigger; Idle's clip sets scale and alpha back to 1.
    /// </summary>
    public static AnimationController Card(string content) => new AnimationController("Offer card")
        .Trigger("Idle").Trigger("Attention").Trigger("Hide").Trigger("FlyIn").Trigger("Pop")
        .Bool("IsAd").Bool("IsMoney")
        .State("Idle", new AnimationClip("Card still", 0.1f).Scale(content, (0f, 1f)).Float(content, "alpha", (0f, 1f)))
        .State("Attention", new AnimationClip("Card nudges", NudgeSeconds)
            .Scale(content, (0f, 1f), (0.12f, 1.07f), (0.3f, 0.98f), (NudgeSeconds, 1f))
            .Rotation(content, (0f, 0f, 0f, 0f), (0.12f, 0f, 0f, 3f), (0.24f, 0f, 0f, -3f), (0.36f, 0f, 0f, 1.5f), (NudgeSeconds, 0f, 0f, 0f)))
        .State("Hide", new AnimationClip("Card fades", HideSeconds)
            .Scale(content, (0f, 1f), (HideSeconds, 0.85f)).Float(content, "alpha", (0f, 1f), (HideSeconds, 0f)))
        .Transition("Attention", "Idle", 0.05f, 1f)
        .FromAny("Idle", 0f, When.Trigger("Idle"))
        .FromAny("Attention", 0f, When.Trigger("Attention"))
        .FromAny("Hide", 0f, When.Trigger("Hide"));
}
