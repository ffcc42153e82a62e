using Ravelin.Content.Rewards;

namespace Ravelin.Content.Screens.GadgetOffer;

/// <summary>
/// The gadget offer: a title over three cards in a row, the progression strip above, the character preview standing
/// over the cards before a mission, and a gold continue below them that shows once a card is taken.
/// </summary>
internal static class GadgetOfferNodes
{
    public const string ContinueName = "Move On";

    private static readonly Vector2 ContinueSize = new(600f, 150f);

    /// <summary>Canvas units between the middles of two cards.</summary>
    private const float CardSpacing = 372f;

    private const float CardsY = -190f;

    /// <summary>Three cards side by side, with their take buttons, fit between the preview and the gadget bar.</summary>
    private const float CardScale = 0.86f;

    /// <summary>Where the character's chest stands in the preview before a mission.</summary>
    private const float PreviewY = 200f;

    /// <summary>The preview grows to the screen's own scale; this holds it between the strip and the cards.</summary>
    private const float PreviewShrink = 0.55f;

    public static GadgetSelectScreen Build(Node frame)
    {
        Node node = frame.AddFill(nameof(GadgetSelectScreen)).Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        node.AddComponent(new Animator { Controller = ScreenClips.Screen(nameof(GadgetSelectScreen)) });
        Node progression = node.AddBox("Progression Point", Anchor.Top, new Vector2(0f, -640f), Vector2.Zero).Node;
        (Node one, Node many) = Titles(node);
        Node holder = node.AddBox("Preview", Anchor.Center, new Vector2(0f, PreviewY), Vector2.Zero).Node;
        holder.LocalScale = new Vector3(PreviewShrink);
        // The figure turns to face the player; a skin faces away from the camera as it stands.
        holder.LocalRotation = Rotations.Euler(0f, 180f, 0f);
        UiBox preview = node.AddBox("Preview Point", Anchor.Center, new Vector2(0f, PreviewY), new Vector2(120f));
        UiBox character = node.AddBox("Character Point", Anchor.Center, Vector2.Zero, new Vector2(120f));
        Button continueButton = ScreenWidgets.IconButton(node, ContinueName, Anchor.Bottom, new Vector2(0f, 416f), ContinueSize,
            UiPalette.Gold, Icons.Arrow, "continue", "Continue", () => { });
        var screen = node.AddComponent(new GadgetSelectScreen
        {
            continueButtonObject = continueButton.Node,
            progressionPoint = progression,
            preselectPlayerPoint = preview,
            playerPoint = character,
            playerHolder = holder,
            chooseOneGadgetText = one,
            chooseMultipleGadgetsText = many,
            // Over the menu or the play screen, which stays open beneath the offer and stays the current screen, so
            // that whatever comes after the offer closes it.
            closePreviousMenu = false,
            autoOrder = false,
        });
        continueButton.onClick = screen.ContinueButton;
        for (int i = 0; i < GadgetSelectScreen.MAX_GADGETS_OFFERED; i++)
        {
            var at = new Vector2((i - 1) * CardSpacing, CardsY);
            GadgetSelectElement card = OfferCardNodes.Build(node, $"Card {i + 1}", at, GadgetSelectElement.UsageScreen.GadgetSelect,
                GadgetSelectElement.GadgetRoomAdPlacement);
            card.Node.LocalScale = new Vector3(CardScale);
            card.gadgetSelectScreen = screen;
            // The take button of a boss reward is this card's free take too; the offer must not hide it as a reward's.
            card.takeButton = null;
            screen.gadgetButtons[i] = card;
        }
        continueButton.Node.Active = false;
        return screen;
    }

    /// <summary>The ribbon over the cards: one text before a mission, another in the gadget room.</summary>
    private static (Node One, Node Many) Titles(Node screen)
    {
        Image ribbon = screen.AddPanel("Ribbon", Anchor.Top, new Vector2(0f, -300f), new Vector2(980f, 170f), UiPalette.Slate);
        ribbon.raycastTarget = false;
        Label one = ScreenWidgets.Text(ribbon.Node, "Choose One", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-80f, -40f),
            "chooseOneGadget", "Pick a gadget", 92f);
        Label many = ScreenWidgets.Text(ribbon.Node, "Choose Many", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-80f, -40f),
            "chooseGadgets", "Stock up!", 92f);
        Image star = ribbon.Node.AddImage("Star", Anchor.Left, new Vector2(-10f, 40f), new Vector2(120f), Icons.Star, UiPalette.Gold);
        star.raycastTarget = false;
        return (one.Node, many.Node);
    }
}
