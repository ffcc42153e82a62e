namespace Ravelin.Content.Screens.Weapons;

/// <summary>
/// A weapon's card in the grid: a slate face with the weapon's name across the top, its model in the middle and its
/// magazine size at the foot; a locked weapon sits on an ink face under a padlock. A gold frame shows the selection
/// and a red "new" disc bobs at the corner.
/// </summary>
public static class WeaponCardNodes
{
    public static readonly Vector2 CardSize = new(255f, 300f);

    /// <summary>Node name of the card's button, which the playtest presses; the card itself is named after its weapon.</summary>
    public const string ButtonName = "Weapon Card";

    /// <summary>Node name of a "new" mark, by which the playtest sees what is new.</summary>
    public const string MarkName = "New";

    /// <summary>Canvas units a unit of the weapon's card model spans here: the models are oriented for larger cards.</summary>
    private const float ModelScale = 1.12f;

    public static WeaponSelectButton Build(Node parent)
    {
        UiBox root = Cell(parent, "Weapon Card", ButtonName);
        Node pose = root.Node.AddFill(ButtonName).Node;
        Image hit = pose.AddImage("Hit", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Color.Clear);
        Button button = pose.AddComponent(new Button());

        Node enabled = pose.AddPanel("Unlocked", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Slate, lip: 14f).Node;
        Gloss(enabled);
        Node disabled = Locked(pose);
        Node model = ModelHolder(pose);
        Node names = pose.AddFill("Name Group").Node;
        Label name = names.AddLabel("Name", Anchor.Top, new Vector2(0f, -16f), new Vector2(CardSize.X - 64f, 56f), "", Fonts.Title, 38f);
        Fit(name, 5f);
        (Node ammo, Label count, Image icon) = Ammo(pose);
        Node outline = pose.AddImage("Selected", Anchor.Stretch, Vector2.Zero, new Vector2(16f), WeaponArt.SelectFrame,
            kind: ImageKind.Sliced).Node;
        outline.GetComponent<Image>()!.raycastTarget = false;
        Node mark = NewMark(pose, new Vector2(24f, 22f), side: 54f);

        var card = root.Node.AddComponent(new WeaponSelectButton
        {
            rectTransform = root,
            canvasGroup = root.Node.GetComponent<UiGroup>(),
            animator = root.Node.GetComponent<Animator>(),
            modelHolder = model,
            enabledGraphics = enabled,
            disabledGraphics = disabled,
            selectOutline = outline,
            nameGraphics = names,
            ammoGraphics = ammo,
            breadcrumb = mark,
            weaponName = name,
            ammoCount = count,
            ammoIcon = icon,
        });
        button.onClick = card.ButtonPressed;
        hit.raycastTarget = true;
        return card;
    }

    /// <summary>A filler of the same size: a dim hollow where a card could be.</summary>
    public static EmptySlot Empty(Node parent)
    {
        UiBox root = Cell(parent, "Empty Slot", "Pose");
        Node pose = root.Node.AddFill("Pose").Node;
        Image hollow = pose.AddImage("Hollow", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.3f), lip: 0f, outline: 5f, outlineColor: UiPalette.Slate.WithAlpha(0.55f)),
            kind: ImageKind.Sliced);
        hollow.raycastTarget = false;
        return root.Node.AddComponent(new EmptySlot { rectTransform = root, animator = root.Node.GetComponent<Animator>() });
    }

    /// <summary>The menu's red "new" disc, bobbing for as long as it shows.</summary>
    public static Node NewMark(Node parent, Vector2 corner, float side = 64f)
    {
        Image mark = parent.AddImage(MarkName, Anchor.TopRight, corner, new Vector2(side), Shop.ShopArt.NewMark);
        mark.raycastTarget = false;
        mark.Node.AddComponent(new Animator { Controller = WeaponClips.Mark("New mark") });
        mark.Node.Active = false;
        return mark.Node;
    }

    /// <summary>A cell of the grid: its pivot at its top left, so that the grid's cursor is its corner.</summary>
    private static UiBox Cell(Node parent, string name, string pose)
    {
        UiBox root = parent.AddBox(name, Anchor.Top, Vector2.Zero, CardSize);
        root.Pivot = new Vector2(0f, 1f);
        root.Node.AddComponent(new UiGroup());
        root.Node.AddComponent(new Animator { Controller = WeaponClips.Cell(name, pose) });
        return root;
    }

    private static void Gloss(Node face)
    {
        Image gloss = face.AddImage("Gloss", Anchor.Top, new Vector2(0f, -10f), new Vector2(CardSize.X - 22f, 92f),
            Panels.Rounded(Color.White.WithAlpha(0.1f), lip: 0f, outline: 0f), kind: ImageKind.Sliced);
        gloss.raycastTarget = false;
    }

    private static Node Locked(Node pose)
    {
        Image face = pose.AddPanel("Locked", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Color.Hex("#2A3147"), lip: 14f);
        face.raycastTarget = false;
        Image padlock = face.Node.AddImage("Padlock", Anchor.Bottom, new Vector2(0f, 30f), new Vector2(70f), Icons.Lock,
            Color.Hex("#8A93AD"));
        padlock.raycastTarget = false;
        return face.Node;
    }

    private static Node ModelHolder(Node pose)
    {
        Node box = pose.AddBox("Model Box", Anchor.Center, new Vector2(0f, 4f), new Vector2(230f, 150f)).Node;
        Node model = box.AddChild("Model");
        model.AddComponent<UiBox>();
        model.LocalScale = new Vector3(ModelScale);
        return model;
    }

    private static (Node Group, Label Count, Image Icon) Ammo(Node pose)
    {
        Node group = pose.AddBox("Ammo Group", Anchor.Bottom, new Vector2(0f, 24f), new Vector2(200f, 56f)).Node;
        Image icon = group.AddImage("Icon", Anchor.Left, new Vector2(18f, 0f), new Vector2(52f), Hud.HudArt.Round);
        icon.raycastTarget = false;
        Label count = group.AddLabel("Count", Anchor.Left, new Vector2(80f, 2f), new Vector2(120f, 56f), "0", Fonts.Title, 46f);
        count.align = TextAlign.Left;
        count.outline = 5f;
        return (group, count, icon);
    }

    private static void Fit(Label label, float outline)
    {
        label.outline = outline;
        label.wrap = false;
        label.bestFit = true;
        label.maxSize = label.fontSize;
        label.minSize = label.fontSize * 0.55f;
    }
}
