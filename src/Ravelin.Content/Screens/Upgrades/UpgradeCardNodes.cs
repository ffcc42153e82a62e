using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Content.Screens.Upgrades;

/// <summary>
/// The templates of the upgrades screen's grid: a part's card in the colours of its rounds, with the part's model,
/// its size or tier along the bottom, a gold outline while fitted and a red mark while new; the dim filler of an
/// empty cell; and a section's title.
/// </summary>
internal static class UpgradeCardNodes
{
    public static readonly Vector2 CardSize = new(240f, 300f);

    /// <summary>How much of the card the part's model spans, against the span every item model is fitted to.</summary>
    private const float ModelScale = 1.05f;

    /// <summary>Cards hang from their top left corner, from the top middle of the grid.</summary>
    private static readonly Vector2 TopLeftPivot = new(0f, 1f);

    public static UpgradeSelectButton Card(Node parent)
    {
        Button button = parent.AddButton("Upgrade Card", Anchor.Top, Vector2.Zero, CardSize, UiPalette.Ink);
        UiBox box = button.Node.GetComponent<UiBox>()!;
        box.Pivot = TopLeftPivot;
        Node node = button.Node;
        UiGroup group = node.AddComponent(new UiGroup());
        Image outer = node.AddImage("Outer", Anchor.Stretch, Vector2.Zero, new Vector2(-12f),
            Panels.Rounded(Color.White, radius: 22f, outline: 0f, lip: 8f), kind: ImageKind.Sliced);
        outer.raycastTarget = false;
        Image inner = node.AddImage("Inner", Anchor.Stretch, new Vector2(0f, 26f), new Vector2(-40f, -100f),
            Panels.Rounded(Color.White, radius: 18f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        inner.raycastTarget = false;
        Node model = node.AddBox("Model", Anchor.Center, new Vector2(0f, 30f), Vector2.Zero).Node;
        model.LocalScale = new Vector3(ModelScale);
        (Node emptyLogo, Image kindIcon) = EmptyLogo(node);
        (Label ammo, Image round) = AmmoRow(node);
        Label level = node.AddLabel("Level", Anchor.Bottom, new Vector2(0f, 22f), new Vector2(200f, 56f), "", Fonts.Title, 40f);
        level.outline = 6f;
        level.bestFit = true;
        level.maxSize = 40f;
        level.minSize = 24f;
        Node outline = Frame(node, "Fitted", UiPalette.Gold);
        Node mark = NewMark(node);
        var card = node.AddComponent(new UpgradeSelectButton
        {
            animator = node.AddComponent(new Animator { Controller = UpgradeClips.Cell() }),
            canvasGroup = group,
            rectTransform = box,
            modelHolder = model,
            selectOutline = outline,
            breadcrumb = mark,
            emptyLogo = emptyLogo,
            ammoCount = ammo,
            levelText = level,
            cardInnerGraphics = inner,
            cardOuterGraphics = outer,
            projectileIcon = round,
            upgradeTypeIcon = kindIcon,
        });
        button.onClick = card.ButtonPressed;
        return card;
    }

    /// <summary>A dim hollow the size of a card.</summary>
    public static EmptySlot Filler(Node parent)
    {
        Image hollow = parent.AddImage("Empty Slot", Anchor.Top, Vector2.Zero, CardSize,
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.35f), radius: 22f, lip: 0f, outline: 6f, outlineColor: UiPalette.Ink.WithAlpha(0.55f)),
            kind: ImageKind.Sliced);
        hollow.raycastTarget = false;
        hollow.Box!.Pivot = TopLeftPivot;
        Node node = hollow.Node;
        node.AddComponent(new UiGroup());
        return node.AddComponent(new EmptySlot { animator = node.AddComponent(new Animator { Controller = UpgradeClips.Cell() }) });
    }

    public static CollectionTitle Title(Node parent)
    {
        UiBox box = parent.AddBox("Collection Title", Anchor.Top, Vector2.Zero, CollectionTitle.fullSize);
        box.Pivot = new Vector2(0.5f, 1f);
        Label title = box.Node.AddLabel("Title", Anchor.Top, new Vector2(0f, -20f), new Vector2(1000f, 90f), "", Fonts.Title, 70f);
        title.outline = 8f;
        Label subtitle = box.Node.AddLabel("Subtitle", Anchor.Top, new Vector2(0f, -112f), new Vector2(1000f, 56f), "", Fonts.Body, 40f,
            Color.Hex("#B8C2DC"));
        return box.Node.AddComponent(new CollectionTitle { rectTransform = box, title = title, subtitle = subtitle });
    }

    /// <summary>What a card without a model shows: the icon of its kind on a dim disc.</summary>
    private static (Node Logo, Image Icon) EmptyLogo(Node card)
    {
        Image disc = card.AddImage("Empty Logo", Anchor.Center, new Vector2(0f, 30f), new Vector2(150f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.4f), 75f), kind: ImageKind.Sliced);
        disc.raycastTarget = false;
        Image icon = disc.Node.AddImage("Kind", Anchor.Center, Vector2.Zero, new Vector2(110f), AttachmentArt.Silencer);
        icon.raycastTarget = false;
        disc.Node.Active = false;
        return (disc.Node, icon);
    }

    /// <summary>The magazine's rounds along the bottom: the round's icon and the count.</summary>
    private static (Label Count, Image Round) AmmoRow(Node card)
    {
        Image round = card.AddImage("Round", Anchor.Bottom, new Vector2(-50f, 50f), new Vector2(56f));
        round.raycastTarget = false;
        Label count = card.AddLabel("Ammo", Anchor.Bottom, new Vector2(24f, 22f), new Vector2(110f, 60f), "", Fonts.Title, 52f);
        count.outline = 6f;
        return (count, round);
    }

    public static Node Frame(Node parent, string name, Color color)
    {
        Image frame = parent.AddImage(name, Anchor.Stretch, Vector2.Zero, new Vector2(14f),
            Panels.Rounded(Color.White.WithAlpha(0f), radius: 26f, outline: 9f, lip: 0f, outlineColor: color), kind: ImageKind.Sliced);
        frame.raycastTarget = false;
        frame.Node.Active = false;
        return frame.Node;
    }

    /// <summary>The new mark: a red disc with a white star, on the card's top right corner.</summary>
    public static Node NewMark(Node parent)
    {
        Image mark = parent.AddImage("New", Anchor.TopRight, new Vector2(14f, 14f), new Vector2(64f),
            Panels.Rounded(UiPalette.Red, radius: 28f, outline: 5f, lip: 0f), kind: ImageKind.Sliced);
        mark.raycastTarget = false;
        mark.Node.AddImage("Star", Anchor.Center, Vector2.Zero, new Vector2(40f), Icons.Star).raycastTarget = false;
        mark.Node.Active = false;
        return mark.Node;
    }
}
