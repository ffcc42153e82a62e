/*
 * Builds the rate pop-up from KitUi pieces, adds it to the given parent and returns its overlay.
 * Either button destroys that overlay, and ZinKit shows no ad card as long as the session's rate
 * pop-up exists.
 */
namespace Ravelin.Foundation;

/// <summary>The kit's rate pop-up: five stars, a way to the store page, and a way out.</summary>
public static class RatePopup
{
    private const float CardHeight = 900f;
    private const float StarSize = 130f;

    internal static Node Create(Node parent)
    {
        Node overlay = KitUi.Overlay("Rate Popup");
        Node card = KitUi.Card(overlay, CardHeight);
        KitUi.Title(card, KitTexts.Get(KitTexts.RateTitle));
        // The factor i - 2 centres the row: with a step of 150, the stars sit at -300, -150, 0,
        // 150 and 300.
        for (int i = 0; i < 5; i++)
            card.AddImage($"Star {i}", Anchor.Top, new Vector2((i - 2) * (StarSize + 20f), -250f), new Vector2(StarSize, StarSize),
                Icons.Star, UiPalette.Gold);
        KitUi.Body(card, KitTexts.Get(KitTexts.RateBody), -400f, 160f);
        KitUi.HalfButton(card, "Later", KitTexts.Get(KitTexts.RateLater), UiPalette.Ink, () => Objects.Destroy(overlay), right: false);
        KitUi.HalfButton(card, "Rate", KitTexts.Get(KitTexts.RateNow), UiPalette.Gold, () =>
        {
            StorePage.Open();
            Objects.Destroy(overlay);
        }, right: true);
        parent.Add(overlay);
        return overlay;
    }
}
