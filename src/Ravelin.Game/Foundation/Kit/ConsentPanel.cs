namespace Ravelin.Foundation;

/// <summary>
/// Asks once whether the game may note how play goes, and says plainly that the notes stay on this computer. The
/// panel's node is switched on while the question waits; an answer switches it off.
/// </summary>
public sealed class ConsentPanel : Component
{
    public const string NodeName = "ZinKitGDPR";
    private const int Order = KitUi.OverlayOrder - 10;
    private const float CardHeight = 1300f;

    /// <summary>Makes the panel, switched off, as a root that survives scene loads.</summary>
    internal static Node Create()
    {
        Node overlay = KitUi.Overlay(NodeName, Order);
        overlay.AddComponent<ConsentPanel>();
        Node card = KitUi.Card(overlay, CardHeight);
        card.AddImage("Shield", Anchor.Top, new Vector2(0f, -60f), new Vector2(170f, 170f), Icons.Shield, UiPalette.Gold);
        KitUi.Title(card, KitTexts.Get(KitTexts.ConsentTitle), top: -240f);
        KitUi.Body(card, KitTexts.Get(KitTexts.ConsentBody), -390f, 560f);
        KitUi.HalfButton(card, "Decline", KitTexts.Get(KitTexts.ConsentDecline), UiPalette.Ink, Decline, right: false);
        KitUi.HalfButton(card, "Accept", KitTexts.Get(KitTexts.ConsentAccept), UiPalette.Gold, Accept, right: true);
        overlay.Active = false;
        SceneManager.Active.Add(overlay);
        SceneManager.KeepAcrossLoads(overlay);
        return overlay;
    }

    public static void Accept() => ZinKit.AnswerConsent(true);

    public static void Decline() => ZinKit.AnswerConsent(false);
}
