/*
 * Builds the node tree of one gadget button and returns the ActiveGadgetElement that holds
 * references to its parts. Build adds the children back to front: the four status faces, the
 * background and model holder, the two fill overlays, then the texts, icons and flash. The helpers
 * give each kind of child its shared settings, and everything that depends on a status starts off,
 * empty or transparent, so a fresh button shows no status until one is set. Node names matter
 * here, because the clips of HudClips.GadgetButton find their targets by path.
 */
namespace Ravelin.Content.Hud;

/// <summary>
/// The template of a gadget button: a card whose face tells its status (slate when ready, gold in hand, dark while it
/// cools down, grey when offers hold it), the item's 3D model on it, and the rounds or uses left in its corner.
/// </summary>
public static class GadgetButtonNode
{
    private static readonly Color CooldownFace = Color.Hex("#2B3757");
    private static readonly Color DisabledFace = Color.Hex("#7C8293");

    public static ActiveGadgetElement Build(Node bar)
    {
        UiBox box = bar.AddBox("GadgetButton", Anchor.Center, Vector2.Zero, GadgetBarNodes.SlotSize);
        // The "Pop" clip fades "alpha" on the button's own node, and this group is what carries
        // that value; the clip's path is empty, so the group has to sit here and not on Content.
        box.Node.AddComponent<UiGroup>();
        Node content = box.Node.AddFill("Content").Node;
        Node available = Face(content, "Available", UiPalette.Slate);
        Node active = Face(content, "Active", UiPalette.Gold);
        Node cooldown = Face(content, "Cooldown", CooldownFace);
        Node disabled = Face(content, "Disabled", DisabledFace);
        // A stretched size is a difference from the parent: 28 narrower and 36 shorter. Raised by
        // 6, the picture keeps 24 free at the bottom and 12 at the top, leaving the card's lower
        // edge visible.
        Image background = content.AddImage("Background", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-28f, -36f));
        background.raycastTarget = false;
        background.Enabled = false;
        Node model = content.AddChild("Model");
        model.AddComponent<UiBox>().Position = new Vector2(0f, 36f);
        // Both overlays are added after the faces, so they tint whichever face is on.
        Image reload = Overlay(content, "Reload", Color.White.WithAlpha(0.35f), FillMethod.Vertical);
        Image cooling = Overlay(content, "CooldownOverlay", UiPalette.Ink.WithAlpha(0.6f), FillMethod.Radial);
        Label name = Text(content, "Name", Anchor.Top, new Vector2(0f, -16f), new Vector2(220f, 48f), Fonts.Body, 34f);
        // A character's own weapon has a long name, which must shrink to its button rather than run off it.
        name.bestFit = true;
        // Best fit may also enlarge a text; capping it at the label's own 34 lets long names
        // shrink while short ones stay at the normal size.
        name.maxSize = name.fontSize;
        // The counter and the infinity mark share the bottom right corner and would overlap, so
        // only one of them should be visible at a time.
        Label counter = Text(content, "Counter", Anchor.BottomRight, new Vector2(-22f, 20f), new Vector2(130f, 86f), Fonts.Title, 76f);
        counter.align = TextAlign.Right;
        Image round = Picture(content, "Round", Anchor.BottomLeft, new Vector2(24f, 30f), new Vector2(62f), HudArt.Round);
        Image infinite = Picture(content, "Infinite", Anchor.BottomRight, new Vector2(-22f, 30f), new Vector2(110f, 66f), HudArt.Infinity);
        // The star is a child of this badge, so switching the badge's node on or off takes the
        // star with it.
        Image once = Picture(content, "RemoveWhenUsed", Anchor.TopRight, new Vector2(12f, 12f), new Vector2(64f),
            Panels.Rounded(UiPalette.Red, radius: 24f, lip: 4f));
        once.kind = ImageKind.Sliced;
        Picture(once.Node, "One", Anchor.Center, new Vector2(0f, 2f), new Vector2(40f), Icons.Star);
        // Added last to cover the whole card. The "Ready" clip drives "color.a" at "Content/Flash"
        // from 0.85 to 0, so renaming this node or Content would stop the flash.
        Image flash = Picture(content, "Flash", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Panels.Rounded(Color.White, lip: 0f, outline: 0f));
        flash.kind = ImageKind.Sliced;
        flash.color = Color.White.WithAlpha(0f);
        Animator animator = box.Node.AddComponent(new Animator { Controller = HudClips.GadgetButton() });
        Button button = box.Node.AddComponent(new Button());
        return box.Node.AddComponent(new ActiveGadgetElement
        {
            modelHolder = model,
            animator = animator,
            gadgetButton = button,
            activeGraphics = active,
            availableGraphics = available,
            disabledGraphics = disabled,
            onCooldownGraphics = cooldown,
            removeWhenUsedGraphics = once.Node,
            content = content,
            background = background,
            cooldownOverlay = cooling,
            reloadOverlay = reload,
            projectileIcon = round,
            infiniteIcon = infinite.Node,
            rectTransform = box,
            useCounter = counter,
            gadgetName = name,
        });
    }

    /// <summary>A card face; the face of the status the button is in is the one switched on.</summary>
    private static Node Face(Node content, string name, Color face)
    {
        Image panel = content.AddPanel(name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, face, lip: 14f);
        // Faces start off, so exactly one can be switched on without first clearing a default.
        panel.Node.Active = false;
        return panel.Node;
    }

    private static Image Overlay(Node content, string name, Color color, FillMethod method)
    {
        Image overlay = content.AddImage(name, Anchor.Stretch, new Vector2(0f, 7f), new Vector2(-16f, -22f),
            Panels.Rounded(Color.White, radius: 22f, outline: 0f, lip: 0f), color, ImageKind.Filled);
        overlay.fillMethod = method;
        // The radial cooldown sweeps from the top like a clock hand, while the vertical reload
        // rises from the bottom.
        overlay.fillOrigin = method == FillMethod.Radial ? FillOrigin.Top : FillOrigin.Bottom;
        // At zero nothing of the overlay is drawn; it appears only as its amount is raised towards
        // 1.
        overlay.fillAmount = 0f;
        overlay.raycastTarget = false;
        return overlay;
    }

    private static Label Text(Node content, string name, Anchor anchor, Vector2 at, Vector2 size, FontFace font, float fontSize)
    {
        Label label = content.AddLabel(name, anchor, at, size, "", font, fontSize);
        // The outline grows with the text to keep the same weight: 34 gives about 3.7, and 76
        // about 8.4.
        label.outline = fontSize * 0.11f;
        label.wrap = false;
        return label;
    }

    private static Image Picture(Node parent, string name, Anchor anchor, Vector2 at, Vector2 size, Sprite sprite)
    {
        Image picture = parent.AddImage(name, anchor, at, size, sprite);
        // Decoration must not take the touches meant for the button it lies on.
        picture.raycastTarget = false;
        return picture;
    }
}
