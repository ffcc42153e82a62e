using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Content.Screens.Upgrades;

/// <summary>
/// A tab of the upgrades screen: an ink button whose face takes the colour of the fitted magazine on the magazine
/// tab, the fitted part's model on it or, with none, the kind's icon; a gold outline while open, a point below it for
/// the screen's pointer, and a "soon" badge with a lock for what has nothing to open.
/// </summary>
internal static class UpgradeTabNodes
{
    public static readonly Vector2 TabSize = new(250f, 210f);

    /// <summary>How far below its tab's middle the pointer stands.</summary>
    private const float PointerDrop = 130f;

    private const float ModelScale = 0.9f;

    public static UpgradeTabButton Build(Node parent, string name, Vector2 position, WeaponUpgradeType kind,
        Sprite? kindIcon, UpgradesScreen screen, bool locked = false)
    {
        Button button = parent.AddButton(name, Anchor.Top, position, TabSize, UiPalette.Ink);
        Node node = button.Node;
        Image fill = node.AddImage("Fill", Anchor.Stretch, new Vector2(0f, 4f), new Vector2(-24f, -32f),
            Panels.Rounded(Color.White, radius: 20f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        fill.raycastTarget = false;
        Node empty = node.AddFill("Empty").Node;
        if (kindIcon is not null)
            empty.AddImage("Kind", Anchor.Center, new Vector2(0f, 6f), new Vector2(110f), kindIcon, Color.White.WithAlpha(0.8f)).raycastTarget = false;
        Node filled = node.AddFill("Filled").Node;
        filled.AddImage("Gloss", Anchor.Top, new Vector2(0f, -18f), new Vector2(TabSize.X - 44f, 50f),
            Panels.Pill(Color.White.WithAlpha(0.18f), 25f), kind: ImageKind.Sliced).raycastTarget = false;
        filled.Active = false;
        Node model = node.AddBox("Model", Anchor.Center, new Vector2(0f, 6f), Vector2.Zero).Node;
        model.LocalScale = new Vector3(ModelScale);
        Image frame = node.AddImage("Open", Anchor.Stretch, Vector2.Zero, new Vector2(16f), Weapons.WeaponArt.SelectFrame, kind: ImageKind.Sliced);
        frame.raycastTarget = false;
        frame.Node.Active = false;
        Node outline = frame.Node;
        Node point = node.AddBox("Pointer Point", Anchor.Center, new Vector2(0f, -PointerDrop), Vector2.Zero).Node;
        var tab = node.AddComponent(new UpgradeTabButton
        {
            locked = locked,
            selectedOutline = outline,
            emptyGraphics = empty,
            filledGraphics = filled,
            pointerPoint = point,
            fillImage = fill,
            upgradeType = kind,
            modelHolder = model,
            upgradesScreen = screen,
            comingSoonAnimator = SoonBadge(node),
        });
        button.onClick = tab.ButtonPressed;
        if (locked) LockLook(node, fill);
        return tab;
    }

    /// <summary>The kind still to come: a slate face with a lock in place of a model.</summary>
    private static void LockLook(Node tab, Image fill)
    {
        fill.color = UiPalette.Slate;
        tab.AddImage("Lock", Anchor.Center, new Vector2(0f, 6f), new Vector2(90f), Icons.Lock, Color.White.WithAlpha(0.7f)).raycastTarget = false;
    }

    private static Animator SoonBadge(Node tab)
    {
        Image badge = tab.AddPanel("Soon", Anchor.Top, new Vector2(0f, 34f), new Vector2(200f, 70f), UiPalette.Red, lip: 0f);
        badge.raycastTarget = false;
        badge.Node.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        badge.Node.AddImage("Lock", Anchor.Center, new Vector2(0f, 2f), new Vector2(46f), Icons.Lock).raycastTarget = false;
        return badge.Node.AddComponent(new Animator { Controller = Weapons.WeaponClips.ComingSoon("Soon") });
    }

    /// <summary>The gold arrow under the open tab.</summary>
    public static Node Pointer(Node parent)
    {
        Image arrow = parent.AddImage("Pointer", Anchor.Top, new Vector2(0f, -760f), new Vector2(70f, 46f), AttachmentArt.Pointer);
        arrow.raycastTarget = false;
        return arrow.Node;
    }
}
