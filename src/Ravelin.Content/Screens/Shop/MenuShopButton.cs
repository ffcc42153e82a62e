namespace Ravelin.Content.Screens.Shop;

/// <summary>The main menu's way into the shop: a slate cart button on the right edge, with its "new" mark.</summary>
public static class MenuShopButton
{
    /// <summary>Node name of the button, which the playtest presses.</summary>
    public const string ButtonName = "Shop";

    private static readonly Vector2 Size = new(170f, 170f);

    public static void Add(Node menu, MainMenu screen)
    {
        Button button = menu.AddButton(ButtonName, Anchor.Right, new Vector2(-36f, -80f), Size, UiPalette.Slate, screen.ShopButton);
        Image cart = button.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 22f), new Vector2(96f), ShopArt.Cart, UiPalette.Gold);
        cart.raycastTarget = false;
        Label word = ScreenWidgets.Text(button.Node, "Label", Anchor.Bottom, new Vector2(0f, 18f), new Vector2(150f, 46f), "shop", "Shop", 40f);
        word.outline = 5f;
        screen.shopBreadcrumb = ShopNodes.NewMark(button.Node, Anchor.TopLeft, new Vector2(-22f, 22f));
    }
}
