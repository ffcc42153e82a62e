using Ravelin.Content.Screens.Weapons;

namespace Ravelin.Content.Screens.Upgrades;

/// <summary>
/// A part's card on the upgrades screen, the size of a weapon card: a two-tone face in the colours of its rounds, the
/// part's model in the middle, its size or tier along the foot, the gold frame while it is fitted and the red "new"
/// tag while it is new. The fillers and titles of its grid are the weapons screen's.
/// </summary>
internal static class UpgradeCardNodes
{
    public static Vector2 CardSize => WeaponCardNodes.CardSize;

    /// <summary>Canvas units a unit of the part's card model spans here: the models are oriented for larger cards.</summary>
    private const float ModelScale = 1f;

    public static UpgradeSelectButton Card(Node parent)
    {
        UiBox root = parent.AddBox("Upgrade Card", Anchor.Top, Vector2.Zero, CardSize);
        root.Pivot = new Vector2(0f, 1f);
        UiGroup group = root.Node.AddComponent(new UiGroup());
        Animator animator = root.Node.AddComponent(new Animator { Controller = WeaponClips.Cell("Upgrade Card", "Pose") });
        Node pose = root.Node.AddFill("Pose").Node;
        pose.AddImage("Hit", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Color.Clear);
        Button button = pose.AddComponent(new Button());
        Image outer = pose.AddImage("Outer", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Panels.Rounded(Color.White, lip: 14f), kind: ImageKind.Sliced);
        outer.raycastTarget = false;
        Image inner = pose.AddImage("Inner", Anchor.Stretch, new Vector2(0f, 30f), new Vector2(-36f, -104f),
            Panels.Rounded(Color.White, radius: 20f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        inner.raycastTarget = false;
        Node model = pose.AddBox("Model", Anchor.Center, new Vector2(0f, 40f), Vector2.Zero).Node;
        model.LocalScale = new Vector3(ModelScale);
        (Node emptyLogo, Image kindIcon) = EmptyLogo(pose);
        (Label ammo, Image round) = AmmoRow(pose);
        Label level = pose.AddLabel("Level", Anchor.Bottom, new Vector2(0f, 26f), new Vector2(CardSize.X - 30f, 56f), "", Fonts.Title, 40f);
        level.outline = 6f;
        level.bestFit = true;
        level.maxSize = 40f;
        level.minSize = 24f;
        Image outline = pose.AddImage("Fitted", Anchor.Stretch, Vector2.Zero, new Vector2(16f), WeaponArt.SelectFrame, kind: ImageKind.Sliced);
        outline.raycastTarget = false;
        outline.Node.Active = false;
        Node mark = WeaponCardNodes.NewMark(pose, new Vector2(-6f, 6f));
        var card = root.Node.AddComponent(new UpgradeSelectButton
        {
            rectTransform = root,
            animator = animator,
            canvasGroup = group,
            modelHolder = model,
            selectOutline = outline.Node,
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

    /// <summary>What a card without a model shows: the icon of its kind on a dim disc.</summary>
    private static (Node Logo, Image Icon) EmptyLogo(Node card)
    {
        Image disc = card.AddImage("Empty Logo", Anchor.Center, new Vector2(0f, 30f), new Vector2(150f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.4f), 75f), kind: ImageKind.Sliced);
        disc.raycastTarget = false;
        Image icon = disc.Node.AddImage("Kind", Anchor.Center, Vector2.Zero, new Vector2(110f), WeaponArt.Silencer);
        icon.raycastTarget = false;
        disc.Node.Active = false;
        return (disc.Node, icon);
    }

    /// <summary>The magazine's rounds along the foot: the round's icon and the count.</summary>
    private static (Label Count, Image Round) AmmoRow(Node card)
    {
        Image round = card.AddImage("Round", Anchor.Bottom, new Vector2(-52f, 52f), new Vector2(56f));
        round.raycastTarget = false;
        Label count = card.AddLabel("Ammo", Anchor.Bottom, new Vector2(26f, 26f), new Vector2(120f, 60f), "", Fonts.Title, 52f);
        count.outline = 6f;
        return (count, round);
    }
}
