using Ravelin.Content.Rewards;
using Ravelin.Content.Screens.AfterMission;

namespace Ravelin.Content.Screens.Shop;

/// <summary>
/// The shop: a back button and a "Shop" ribbon at the top, and below them a list that scrolls, with the gold case on
/// its lit stand, its price on the gold buy button, and the two money cards side by side under a heading.
/// </summary>
public static class ShopNodes
{
    /// <summary>Node names of the shop's buttons, which the playtest presses.</summary>
    public const string BuyCaseButtonName = "Buy Case";

    public const string BackButtonName = "Back";

    /// <summary>Canvas height kept above the list for the back button and the ribbon.</summary>
    private const float HeaderHeight = 400f;

    private const float ListWidth = Canvas.Width;
    private const float ListHeight = 1650f;

    /// <summary>Canvas units a unit of the case model spans.</summary>
    private const float CaseScale = 200f;

    private static readonly Color Backdrop = Color.Hex("#232B45");

    public static ShopScreen Build(Node frame)
    {
        ShopScreen screen = GameUiNodes.ScreenSlot<ShopScreen>(frame, nameof(ShopScreen));
        Node node = screen.Node;
        Image back = node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Backdrop.WithAlpha(0.94f));
        back.raycastTarget = true;
        Image glow = node.AddImage("Glow", Anchor.Top, new Vector2(0f, -700f), new Vector2(1500f), RewardArt.Halo, UiPalette.Slate.WithAlpha(0.7f));
        glow.raycastTarget = false;

        ScrollView list = node.AddScrollView("Goods", Anchor.Stretch, new Vector2(0f, -HeaderHeight * 0.5f),
            new Vector2(0f, -HeaderHeight), new Vector2(ListWidth, ListHeight));
        list.movement = ScrollMovement.Elastic;
        Node goods = list.content!.Node;
        CaseStand(goods, screen);
        Heading(goods, new Vector2(0f, -855f), "freeMoneyHeading", "Free money");
        screen.bucksButtons =
        [
            ShopCardNodes.Timed(goods, new Vector2(-280f, -950f)),
            ShopCardNodes.ForAd(goods, new Vector2(280f, -950f)),
        ];
        screen.breadcrumb = NewMark(screen.bucksButtons[0].Node, Anchor.TopLeft, new Vector2(-10f, 10f));

        AfterMissionNodes.Ribbon(node, "Title", new Vector2(0f, -220f), new Vector2(640f, 150f), "shop", "Shop", 88f);
        Button backButton = node.AddButton(BackButtonName, Anchor.TopLeft, new Vector2(40f, -55f), new Vector2(130f, 120f), UiPalette.Ink,
            screen.BackButton);
        Image arrow = backButton.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 6f), new Vector2(70f), Icons.Arrow);
        arrow.raycastTarget = false;
        arrow.Node.LocalScale = new Vector3(-1f, 1f, 1f);
        return screen;
    }

    /// <summary>A red mark that hops on the corner of what it marks, hidden until there is something new.</summary>
    public static Node NewMark(Node marked, Anchor corner, Vector2 at)
    {
        Image mark = marked.AddImage("New Mark", corner, at, new Vector2(84f), ShopArt.NewMark);
        mark.raycastTarget = false;
        mark.Node.AddComponent(new Animator { Controller = ShopClips.MarkHop("New mark") });
        mark.Node.Active = false;
        return mark.Node;
    }

    /// <summary>The case's panel: its name, the case turning over rays of light, what it holds, and the buy button.</summary>
    private static void CaseStand(Node goods, ShopScreen screen)
    {
        Image panel = goods.AddPanel("Case Panel", Anchor.Top, new Vector2(0f, -20f), new Vector2(1080f, 820f), UiPalette.Slate, lip: 16f);
        panel.raycastTarget = false;
        Node stand = panel.Node;
        ScreenWidgets.Text(stand, "Name", Anchor.Top, new Vector2(0f, -40f), new Vector2(900f, 90f), "mysteryBox", "Mystery box", 76f);
        ScreenWidgets.Text(stand, "Holds", Anchor.Top, new Vector2(0f, -112f), new Vector2(900f, 56f), "twoRewardsInside",
            "Two rewards inside", 40f, title: false).color = Color.Hex("#C9D3F0");

        Node light = stand.AddBox("Light", Anchor.Center, new Vector2(0f, 10f), new Vector2(700f)).Node;
        ShopWidgets.Rays(light, 720f, 0.55f);
        Image floor = stand.AddImage("Floor", Anchor.Center, new Vector2(0f, -12f), new Vector2(440f, 80f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.45f), 55f), kind: ImageKind.Sliced);
        floor.raycastTarget = false;

        screen.caseRenderers = ShopWidgets.TurningCase(stand, "Case Turn", new Vector2(0f, -10f), CaseScale);

        (Button buy, Label price) = ShopWidgets.PriceButton(stand, BuyCaseButtonName, Anchor.Bottom, new Vector2(0f, 60f),
            new Vector2(560f, 160f), screen.OpenCaseButton);
        screen.openCasePriceText = price;
        screen.buyButtonAnimator = buy.Node.AddComponent(new Animator { Controller = ShopClips.Attention("Buy case", "") });
        screen.openCaseNotEnoughCoinsAnimator = ShopWidgets.NotEnoughNote(stand, Anchor.Bottom, new Vector2(0f, 235f), new Vector2(620f, 96f));
    }

    private static void Heading(Node goods, Vector2 at, string key, string english)
    {
        Label heading = ScreenWidgets.Text(goods, "Heading", Anchor.Top, at, new Vector2(900f, 80f), key, english, 60f);
        heading.color = UiPalette.Gold;
    }
}
