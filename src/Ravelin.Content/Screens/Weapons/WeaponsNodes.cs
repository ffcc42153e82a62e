namespace Ravelin.Content.Screens.Weapons;

/// <summary>
/// The weapons screen over the headquarters: the back button and the title at the top, the selected weapon's name
/// over the hero who holds it, the attachment box with the customise button above the grid, and the grid of weapon
/// cards in a dark scrolling panel across the lower part of the screen.
/// </summary>
public static class WeaponsNodes
{
    /// <summary>Node names of the buttons, which the playtest presses.</summary>
    public const string BackButtonName = "Back";

    public const string CustomizeButtonName = "Customize";

    public const float GridHeight = 960f;

    /// <summary>Where the attachment box sits, and the case offer in its place for a locked weapon.</summary>
    public static readonly Vector2 BoxAt = new(0f, GridHeight + 30f);

    private static readonly Vector2 CustomizeSize = new(460f, 130f);

    public static WeaponsScreen Build(Node frame)
    {
        Node node = frame.AddFill(nameof(WeaponsScreen)).Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        node.AddComponent(new Animator { Controller = ScreenClips.Screen(nameof(WeaponsScreen)) });
        Node templates = node.AddChild("Templates");
        (Node mask, ScrollView scroll) = Grid(node);
        WeaponSelectButton card = WeaponCardNodes.Build(templates);
        EmptySlot filler = WeaponCardNodes.Empty(templates);
        CollectionTitle title = CollectionTitleNodes.Build(templates);
        templates.Active = false;
        WeaponDataBox box = AttachmentBoxNodes.Build(node, BoxAt);
        Button customize = ScreenWidgets.IconButton(node, CustomizeButtonName, Anchor.Bottom, new Vector2(0f, BoxAt.Y + 250f),
            CustomizeSize, UiPalette.Gold, Icons.Gear, "customize", "Customize", () => { });
        customize.Node.Find("Content")!.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Ink;
        customize.Node.Active = false;
        (Button back, Label name) = Header(node);
        LuckyBoxOffer luckyBox = Shop.LuckyBoxNodes.Build(node, Anchor.Bottom, BoxAt);

        var screen = node.AddComponent(new WeaponsScreen
        {
            itemHolder = scroll.content!,
            scrollRect = scroll,
            uiMask = mask,
            templatesHolder = templates,
            weaponSelectButtonTemplate = card,
            emptySlotTemplate = filler,
            collectionTitleTemplate = title,
            weaponDataBox = box,
            customizeButton = customize,
            selectedWeaponName = name,
            upgradeSlots = [.. box.upgradeSlots],
            luckyBoxOffer = luckyBox,
        });
        box.weaponsScreen = screen;
        foreach (WeaponUpgradeSlot slot in box.upgradeSlots) slot.weaponsScreen = screen;
        customize.onClick = screen.CustomizeButton;
        back.onClick = screen.BackButton;
        return screen;
    }

    private static (Button Back, Label Name) Header(Node screen)
    {
        Button back = screen.AddButton(BackButtonName, Anchor.TopLeft, new Vector2(40f, -55f), new Vector2(130f, 120f), UiPalette.Ink);
        Image arrow = back.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 6f), new Vector2(70f), Icons.Arrow);
        arrow.raycastTarget = false;
        arrow.Node.LocalScale = new Vector3(-1f, 1f, 1f);
        Label title = ScreenWidgets.Text(screen, "Title", Anchor.TopLeft, new Vector2(200f, -60f), new Vector2(460f, 110f), "weapons",
            "Weapons", 84f);
        title.align = TextAlign.Left;
        Label name = screen.AddLabel("Weapon Name", Anchor.Top, new Vector2(0f, -200f), new Vector2(900f, 90f), "", Fonts.Title, 70f,
            UiPalette.Gold);
        name.outline = 7f;
        name.bestFit = true;
        name.maxSize = 70f;
        name.minSize = 40f;
        return (back, name);
    }

    /// <summary>The dark panel with the scrolling grid, taking drags and the wheel; a tap beside the cards goes back.</summary>
    private static (Node Mask, ScrollView Scroll) Grid(Node screen)
    {
        Image panel = screen.AddImage("Grid", Anchor.BottomEdge, Vector2.Zero, new Vector2(0f, GridHeight),
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.94f), radius: 36f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        panel.Box!.Pivot = new Vector2(0.5f, 0f);
        Image rim = panel.Node.AddImage("Rim", Anchor.TopEdge, Vector2.Zero, new Vector2(0f, 10f), color: UiPalette.Gold);
        rim.raycastTarget = false;
        ScrollView scroll = panel.Node.AddScrollView("Scroll", Anchor.Stretch, new Vector2(0f, -6f), new Vector2(0f, -24f),
            new Vector2(1200f, GridHeight));
        scroll.content!.SetAnchor(Anchor.Top);
        scroll.content.Size = new Vector2(1200f, GridHeight);
        return (panel.Node, scroll);
    }
}
