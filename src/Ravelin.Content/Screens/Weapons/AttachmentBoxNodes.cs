/*
 * Builds the node tree of the attachment box and hands its parts to the components that run it.
 * Build lays out the root, its moving "Pose" child and one Slot per entry of Kinds, then gathers
 * the slots into a WeaponDataBox. Slot in turn draws on KindIcon for the pictures and ComingSoon
 * for the tag. WeaponsNodes calls Build and afterwards sets weaponsScreen on the box and on each
 * slot, so the result is not fully wired when Build returns.
 */
namespace Ravelin.Content.Screens.Weapons;

/// <summary>
/// The attachment box of the selected weapon: three round-cornered slots side by side, the magazine, the scope and
/// the silencer, each with the drawn kind on its empty face, the fitted part's model when there is one, a "new" mark,
/// and a "soon" tag that pops when there is nothing to choose.
/// </summary>
internal static class AttachmentBoxNodes
{
    public static readonly Vector2 SlotSize = new(210f, 190f);

    /// <summary>Canvas units a unit of an attachment's card model spans in a slot.</summary>
    private const float ModelScale = 0.85f;

    /// <summary>
    /// Centre to centre: with slots 210 wide this leaves a gap of 30 between neighbours.
    /// </summary>
    private const float SlotSpacing = 240f;

    /// <summary>
    /// The order here is the order from left to right, and each name becomes the node name of that
    /// slot's button.
    /// </summary>
    private static readonly (WeaponUpgradeType Kind, string Name)[] Kinds =
        [(WeaponUpgradeType.Magazine, "Magazine"), (WeaponUpgradeType.Scope, "Scope"), (WeaponUpgradeType.Silencer, "Silencer")];

    public static WeaponDataBox Build(Node parent, Vector2 at)
    {
        UiBox root = parent.AddBox("Attachments", Anchor.Bottom, at, new Vector2(760f, 230f));
        // The box clips animate alpha on the root itself, so the group belongs here and not on
        // "Pose"; it must also exist before GetComponent fetches it below.
        root.Node.AddComponent(new UiGroup());
        // The name must match the one passed to WeaponClips.Box, whose clips move this node's
        // position.y while the root stays at its place.
        Node pose = root.Node.AddFill("Pose").Node;
        Image back = pose.AddPanel("Back", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Ink.WithAlpha(0.82f), lip: 0f);
        back.raycastTarget = false;
        var slots = new WeaponUpgradeSlot[Kinds.Length];
        // Subtracting 1 centres exactly three slots, at x = -240, 0 and 240; they span 690 of the
        // root's 760. Another entry in Kinds would need a new offset and a wider root.
        for (int i = 0; i < Kinds.Length; i++)
            slots[i] = Slot(pose, Kinds[i].Kind, Kinds[i].Name, new Vector2((i - 1) * SlotSpacing, 0f));
        Animator animator = root.Node.AddComponent(new Animator { Controller = WeaponClips.Box("Pose") });
        return root.Node.AddComponent(new WeaponDataBox
        {
            animator = animator,
            canvasGroup = root.Node.GetComponent<UiGroup>(),
            upgradeSlots = [.. slots],
        });
    }

    private static WeaponUpgradeSlot Slot(Node box, WeaponUpgradeType kind, string name, Vector2 at)
    {
        Button button = box.AddButton(name, Anchor.Center, at, SlotSize, UiPalette.Lip(UiPalette.Slate));
        Node node = button.Node;
        Image fill = node.AddImage("Fill", Anchor.Stretch, new Vector2(0f, 4f), new Vector2(-24f, -32f),
            Panels.Rounded(Color.White, radius: 18f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        fill.raycastTarget = false;
        Node empty = node.AddFill("Empty").Node;
        Image icon = empty.AddImage("Kind", Anchor.Center, new Vector2(0f, 4f), new Vector2(110f), KindIcon(kind),
            Color.White.WithAlpha(0.55f));
        icon.raycastTarget = false;
        Node filled = node.AddFill("Filled").Node;
        Image badge = filled.AddImage("Kind", Anchor.BottomLeft, new Vector2(16f, 22f), new Vector2(48f), KindIcon(kind),
            Color.White.WithAlpha(0.8f));
        badge.raycastTarget = false;
        Node modelBox = node.AddBox("Model Box", Anchor.Center, new Vector2(0f, 8f), new Vector2(180f, 140f)).Node;
        Node model = modelBox.AddChild("Model");
        model.AddComponent<UiBox>();
        model.LocalScale = new Vector3(ModelScale);
        Node mark = WeaponCardNodes.NewMark(node, new Vector2(16f, 16f));
        Animator soon = ComingSoon(node);
        var slot = node.AddComponent(new WeaponUpgradeSlot
        {
            upgradeType = kind,
            emptyGraphics = empty,
            filledGraphics = filled,
            fillImage = fill,
            breadcrumb = mark,
            modelHolder = model,
            comingSoonAnimator = soon,
        });
        // Wired last because the handler is a method of the slot component, which has to exist
        // first.
        button.onClick = slot.ButtonPressed;
        return slot;
    }

    private static Sprite KindIcon(WeaponUpgradeType kind) => kind switch
    {
        WeaponUpgradeType.Scope => WeaponArt.Scope,
        WeaponUpgradeType.Silencer => WeaponArt.Silencer,
        _ => WeaponArt.Magazine,
    };

    private static Animator ComingSoon(Node slot)
    {
        Image tag = slot.AddImage("Coming Soon", Anchor.Center, new Vector2(0f, 0f), new Vector2(190f, 64f),
            Panels.Rounded(UiPalette.Ink, radius: 24f, outline: 5f, lip: 0f), kind: ImageKind.Sliced);
        tag.raycastTarget = false;
        // Starts transparent, as the "Hidden" state keeps it until "Pop", and lets presses through
        // to the slot's button beneath.
        tag.Node.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        Label text = tag.Node.AddLabel("Text", Anchor.Stretch, new Vector2(0f, 2f), new Vector2(-16f, -10f), "SOON", Fonts.Title, 34f);
        text.outline = 4f;
        text.Node.AddComponent(new ZinKitLocalizedText { key = "comingSoon", text = text, textTransformation = Localization.TextTransformation.ToUpper });
        return tag.Node.AddComponent(new Animator { Controller = WeaponClips.ComingSoon("Coming soon") });
    }
}
