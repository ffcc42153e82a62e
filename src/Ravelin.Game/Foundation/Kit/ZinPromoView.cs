namespace Ravelin.Foundation;

/// <summary>
/// The kit's promotion box in the main menu. Ours promotes nothing from elsewhere: it asks the player to tell a friend.
/// The box is built on the first <see cref="Show"/> and lives in the node's box.
/// </summary>
public sealed class ZinPromoView : Component
{
    public Node? box;

    public void Show()
    {
        box ??= BuildBox();
        box.Active = true;
    }

    public void Hide()
    {
        if (box is not null) box.Active = false;
    }

    private Node BuildBox()
    {
        Node panel = Node.AddPanel("Promo", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Ink.WithAlpha(0.9f)).Node;
        Label title = panel.AddLabel("Title", Anchor.TopEdge, new Vector2(0f, -20f), new Vector2(-40f, 80f),
            KitTexts.Get(KitTexts.PromoTitle).ToUpperInvariant(), Fonts.Title, 48f);
        title.outline = 4f;
        title.bestFit = true;
        title.maxSize = 48f;
        panel.AddLabel("Body", Anchor.Stretch, new Vector2(0f, -40f), new Vector2(-40f, -120f), KitTexts.Get(KitTexts.PromoBody),
            Fonts.Body, 32f);
        return panel;
    }
}
