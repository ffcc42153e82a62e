/*
 * Builds the node tree of the upgrades screen in code and wires it to one UpgradesScreen
 * component. Build makes the preview, the templates and three grids first, hands them to the
 * component, and only then adds the tabs and the close button, since their handlers need the
 * component to exist. It ends by storing the new screen on the weapons screen, so the two hold
 * references to each other. The helpers place the nodes and return the parts that are filled or
 * switched later.
 */
using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Content.Screens.Upgrades;

/// <summary>
/// The upgrades screen over the weapons screen: a close button in the top right corner, the weapon large on a slate
/// plate with its magazine size, a row of tabs for magazines, scopes, silencers and the kind still to come, the gold
/// pointer under the open tab, and below it the open tab's grid of parts, which scrolls.
/// </summary>
public static class UpgradesNodes
{
    /// <summary>Node names of the buttons the playtest presses: a part's card is named for its kind.</summary>
    public const string CloseButtonName = "Close Upgrades";

    /// <summary>
    /// Read by index in Tabs, in step with its icon and kind arrays: a new kind needs an entry at
    /// the same place in all three.
    /// </summary>
    public static readonly string[] TabNames = ["Magazines Tab", "Scopes Tab", "Silencers Tab", "Underbarrel Tab"];

    /// <summary>
    /// This, TabsY and GridTop are offsets from the screen's top edge, negative being downward;
    /// moving one does not move the others.
    /// </summary>
    private const float PreviewTop = -170f;
    private static readonly Vector2 PreviewSize = new(1120f, 430f);
    private const float TabsY = -640f;
    private const float TabStep = 275f;
    private const float GridTop = -915f;
    private const float GridMargin = 40f;
    private const float GridWidth = Canvas.Width;

    /// <summary>The preview spans about half again the card span on each side.</summary>
    private const float PreviewScale = 2.9f;

    public static UpgradesScreen Build(Node frame, WeaponsScreen weapons)
    {
        Node node = frame.AddFill(nameof(UpgradesScreen)).Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        node.AddComponent(new Animator { Controller = ScreenClips.Screen(nameof(UpgradesScreen)) });
        Image shade = node.AddImage("Shade", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink);
        // The shade covers the whole frame and takes the pointer, so a press between the controls
        // does not reach what lies beneath.
        shade.raycastTarget = true;
        (Node preview, Label ammo, Image round) = Preview(node);
        Node templates = node.AddChild("Templates");
        (ScrollView magazines, UiBox magazineHolder) = Grid(node, "Magazines");
        (ScrollView scopes, UiBox scopeHolder) = Grid(node, "Scopes");
        (ScrollView silencers, UiBox silencerHolder) = Grid(node, "Silencers");
        // The initializer runs before the component is attached, so the pointer and the three
        // templates are already in the tree when AddComponent is called.
        var screen = node.AddComponent(new UpgradesScreen
        {
            pointer = UpgradeTabNodes.Pointer(node),
            previewModelHolder = preview,
            weaponsScreen = weapons,
            ammoCount = ammo,
            ammoIcon = round,
            magazinesScrollRect = magazines,
            magazineItemHolder = magazineHolder,
            scopesScrollRect = scopes,
            scopeItemHolder = scopeHolder,
            silencersScrollRect = silencers,
            silencerItemHolder = silencerHolder,
            templatesHolder = templates,
            emptySlotTemplate = Weapons.WeaponCardNodes.Empty(templates),
            upgradeSelectButtonTemplate = UpgradeCardNodes.Card(templates),
            collectionTitleTemplate = Weapons.CollectionTitleNodes.Build(templates),
        });
        // UpgradeCardNodes.Card leaves its card active, so it is this switched-off holder that
        // keeps the template out of sight.
        templates.Active = false;
        screen.tabButtons = Tabs(node, screen);
        CloseButton(node, screen.CloseButton);
        weapons.upgradeScreen = screen;
        return screen;
    }

    private static (Node Holder, Label Ammo, Image Round) Preview(Node screen)
    {
        Image plate = screen.AddPanel("Preview", Anchor.Top, new Vector2(0f, PreviewTop), PreviewSize, UiPalette.Slate, lip: 14f);
        plate.raycastTarget = false;
        plate.Node.AddImage("Glow", Anchor.Center, new Vector2(0f, 10f), new Vector2(900f, 300f),
            Panels.Pill(Color.White.WithAlpha(0.08f), 150f), kind: ImageKind.Sliced).raycastTarget = false;
        Node holder = plate.Node.AddBox("Weapon", Anchor.Center, new Vector2(0f, 20f), Vector2.Zero).Node;
        holder.LocalScale = new Vector3(PreviewScale);
        Image pill = plate.Node.AddImage("Ammo Plate", Anchor.BottomRight, new Vector2(-30f, 34f), new Vector2(250f, 96f),
            Panels.Pill(UiPalette.Ink, 48f), kind: ImageKind.Sliced);
        pill.raycastTarget = false;
        Image round = pill.Node.AddImage("Round", Anchor.Left, new Vector2(18f, 0f), new Vector2(70f));
        round.raycastTarget = false;
        Label ammo = pill.Node.AddLabel("Ammo", Anchor.Right, new Vector2(-26f, 4f), new Vector2(140f, 80f), "", Fonts.Title, 66f);
        ammo.outline = 0f;
        return (holder, ammo, round);
    }

    private static UpgradeTabButton[] Tabs(Node screen, UpgradesScreen upgrades)
    {
        // The last kind has no icon: its tab gets an empty face, and the lock drawn for a locked
        // tab stands there instead.
        Sprite?[] icons = [Weapons.WeaponArt.Magazine, Weapons.WeaponArt.Scope, Weapons.WeaponArt.Silencer, null];
        WeaponUpgradeType[] kinds = [WeaponUpgradeType.Magazine, WeaponUpgradeType.Scope, WeaponUpgradeType.Silencer, WeaponUpgradeType.Underbarrel];
        var tabs = new UpgradeTabButton[kinds.Length];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Centres the row on the screen's middle whatever the count: four tabs 275 apart stand
            // at -412.5, -137.5, 137.5 and 412.5.
            float x = (i - (kinds.Length - 1) * 0.5f) * TabStep;
            tabs[i] = UpgradeTabNodes.Build(screen, TabNames[i], new Vector2(x, TabsY), kinds[i], icons[i], upgrades,
                locked: kinds[i] == WeaponUpgradeType.Underbarrel);
        }
        return tabs;
    }

    /// <summary>A clipped view from under the tabs to the foot of the screen, its content hanging from its top middle.</summary>
    private static (ScrollView View, UiBox Holder) Grid(Node screen, string name)
    {
        UiBox view = screen.AddBox(name, Anchor.Stretch, Vector2.Zero, Vector2.Zero);
        view.AnchorMin = new Vector2(0.5f, 0f);
        view.AnchorMax = new Vector2(0.5f, 1f);
        view.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's height, so the y size is added to that height: -915 - 40 =
        // -955. In a parent 1920 tall the view is 965 tall and runs from 915 to 1880 below the
        // top, leaving the 40 margin at the foot.
        view.Size = new Vector2(GridWidth, GridTop - GridMargin);
        view.Position = new Vector2(0f, GridTop);
        view.Node.AddComponent<ClipRect>();
        // An unseen graphic over the view, so a drag that starts between cards still has something
        // to land on.
        view.Node.AddComponent(new Image { color = Color.Clear });
        UiBox content = view.Node.AddBox("Content", Anchor.Top, Vector2.Zero, new Vector2(GridWidth, 650f));
        content.Pivot = new Vector2(0.5f, 1f);
        ScrollView scroll = view.Node.AddComponent(new ScrollView { content = content, vertical = true, horizontal = false });
        // The three grids fill the same rectangle, so each starts switched off and only the open
        // tab's should be active.
        view.Node.Active = false;
        return (scroll, content);
    }

    private static void CloseButton(Node screen, Action onClick)
    {
        Button button = screen.AddButton(CloseButtonName, Anchor.TopRight, new Vector2(-40f, -40f), new Vector2(130f, 120f), UiPalette.Ink, onClick);
        button.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 6f), new Vector2(64f), Icons.Close).raycastTarget = false;
    }
}
