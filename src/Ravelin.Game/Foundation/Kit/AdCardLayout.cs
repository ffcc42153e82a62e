/*
 * Builds the node tree of one ad card and returns its overlay, not yet added to a parent;
 * AdCard.Show does that. Build lays down the backdrop, the AdCard component, the card face and the
 * close button, then one method per kind fills the face. The rewarded branch also hands the card
 * its bar, label and button, which AdCard.Refresh updates as time runs. Every button made here
 * leads to AdCard.Close.
 */
namespace Ravelin.Foundation;

/// <summary>The look of the kit's ad cards: a poster of the game itself, since our kit carries no one else's ads.</summary>
internal static class AdCardLayout
{
    private const float CardHeight = 1250f;

    public static Node Build(AdKind kind)
    {
        Node overlay = KitUi.Overlay(kind == AdKind.Rewarded ? "Rewarded Ad" : "Interstitial Ad");
        // The component must sit on the overlay node itself: AdCard.Show looks for it there, and
        // Close destroys its node and so the whole card.
        AdCard card = overlay.AddComponent(new AdCard { kind = kind });
        Node face = KitUi.Card(overlay, CardHeight);
        // This button works during the countdown too; closing a rewarded card early passes false
        // to its callback.
        KitUi.CloseButton(face, card.Close);
        if (kind == AdKind.Rewarded) Rewarded(face, card);
        else Interstitial(face, card);
        return overlay;
    }

    private static void Rewarded(Node face, AdCard card)
    {
        KitUi.Title(face, KitTexts.Get(KitTexts.RewardedTitle));
        Node dial = face.AddImage("Dial", Anchor.Center, new Vector2(0f, 150f), new Vector2(440f, 440f), KitUi.Ring,
            UiPalette.Gold).Node;
        dial.AddImage("Coin", Anchor.Center, Vector2.Zero, new Vector2(260f, 260f), Icons.Coin);
        Node track = face.AddImage("Track", Anchor.Center, new Vector2(0f, -170f), new Vector2(640f, 44f),
            Panels.Pill(UiPalette.Ink, 22f), kind: ImageKind.Sliced).Node;
        card.progress = track.AddImage("Fill", Anchor.Stretch, Vector2.Zero, new Vector2(-12f, -12f), color: UiPalette.Gold);
        // Filled mode makes fillAmount count: with 1.5 of 3 seconds left, Refresh sets 0.5 and the
        // bar is half full.
        card.progress.kind = ImageKind.Filled;
        card.progress.fillMethod = FillMethod.Horizontal;
        card.countdown = face.AddLabel("Countdown", Anchor.Center, new Vector2(0f, -270f), new Vector2(860f, 100f), "",
            Fonts.Title, 64f);
        card.countdown.outline = 6f;
        // Refresh keeps this button inactive until no time is left, so pressing it means the
        // reward is earned.
        card.collect = KitUi.WideButton(face, "Collect", KitTexts.Get(KitTexts.RewardedCollect), UiPalette.Gold, card.Close);
    }

    private static void Interstitial(Node face, AdCard card)
    {
        KitUi.Title(face, KitTexts.Get(KitTexts.InterstitialTitle));
        Node poster = face.AddPanel("Poster", Anchor.Center, new Vector2(0f, 150f), new Vector2(760f, 560f),
            Color.Hex("#86C9F2"), lip: 0f).Node;
        poster.AddImage("Ground", Anchor.BottomEdge, new Vector2(0f, 40f), new Vector2(-60f, 160f), color: Color.Hex("#D8CBB4"))
            .raycastTarget = false;
        poster.AddImage("Sight", Anchor.Center, new Vector2(0f, 30f), new Vector2(300f, 300f), Icons.Crosshair).raycastTarget = false;
        Label body = KitUi.Body(face, KitTexts.Get(KitTexts.InterstitialBody), -790f, 200f);
        body.fontSize = 46f;
        KitUi.WideButton(face, "Continue", KitTexts.Get(KitTexts.InterstitialContinue), UiPalette.Gold, card.Close);
    }
}
