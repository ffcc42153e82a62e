using Ravelin.Content.Screens;

namespace Ravelin.Content.Rewards;

/// <summary>
/// An offer card: a slate card with the item's name across the top, its 3D model in the middle and its value at the
/// bottom, a gold take button below and, in its place once the card goes for an ad, a take button with an ad badge.
/// Upgrade cards wear a two-tone face in the colours of the attachment; a taken reward wears a green "taken" ribbon.
/// </summary>
public static class OfferCardNodes
{
    public static readonly Vector2 CardSize = new(400f, 500f);
    private static readonly Vector2 TakeSize = new(330f, 130f);

    /// <summary>How much larger than on the gadget bar a model shows on a card.</summary>
    private const float ModelScale = 1.45f;

    private static readonly Color Faded = Color.Hex("#B8C2DC");

    /// <summary>Node names of the two take buttons, which the playtest presses.</summary>
    public const string TakeButtonName = "Take";

    public const string TakeAdButtonName = "Take Ad";

    /// <summary>The whole card with its take buttons, which pops in as the offer opens; the face wobbles on its own within.</summary>
    public const string BodyName = "Body";

    /// <summary>A card under <paramref name="parent"/>; the screen sets its usage and tells its handler of itself.</summary>
    public static GadgetSelectElement Build(Node parent, string name, Vector2 position, GadgetSelectElement.UsageScreen usage,
        string placement)
    {
        UiBox root = parent.AddBox(name, Anchor.Center, position, CardSize);
        Node body = root.Node.AddFill(BodyName).Node;
        Node pose = body.AddFill("Pose").Node;
        Node empty = EmptyLook(pose);
        UiBox contentRect = pose.AddFill("Content");
        Node content = contentRect.Node;

        Image face = content.AddPanel("Face", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Slate, lip: 16f);
        face.raycastTarget = false;
        Node notTaken = Gloss(content);
        (Node upgrade, Image outer, Image inner) = UpgradeFace(content);
        Node chosen = Frame(content, "Chosen", UiPalette.Gold);
        Node taken = TakenRibbon(content);

        Label title = content.AddLabel("Name", Anchor.Top, new Vector2(0f, -52f), new Vector2(350f, 70f), "", Fonts.Title, 50f);
        FitLabel(title, 6f);
        Label upgradeName = content.AddLabel("Upgrade Name", Anchor.Top, new Vector2(0f, -108f), new Vector2(330f, 44f), "",
            Fonts.Title, 34f, UiPalette.Gold);
        FitLabel(upgradeName, 5f);

        Node icon = content.AddBox("Icon", Anchor.Center, new Vector2(0f, 10f), new Vector2(300f, 220f)).Node;
        Animator iconAnimator = icon.AddComponent(new Animator { Controller = RewardClips.Pop("Card model") });
        Node model = icon.AddChild("Model");
        model.AddComponent<UiBox>();
        model.LocalScale = new Vector3(ModelScale);
        Image flash = Flash(icon);

        (Node valueRow, Image valueIcon, Label value, Image infinity, Animator valueAnimator) = ValueRow(content);
        (Label amount, Image gainRound, Animator flyIn) = Gain(valueRow);
        (Image priceBackground, Label price) = PriceTag(content);

        Button take = TakeButton(body, usage);
        (WatchAdButton ad, Node useText, Node takeText) = AdButton(body, placement);

        Animator animator = root.Node.AddComponent(new Animator { Controller = RewardClips.Card() });
        var handler = root.Node.AddComponent(new BossRewardElementHandler
        {
            selectElement = null!,
            muzzleFlashAnimator = flash.Node.GetComponent<Animator>(),
        });
        var card = root.Node.AddComponent(new GadgetSelectElement
        {
            bossRewardHandler = handler,
            usageScreen = usage,
            rootRectTransform = root,
            animator = animator,
            upgradeFlyIn = flyIn,
            emptyContent = empty,
            content = content,
            contentRect = contentRect,
            nameActiveColor = Color.White,
            namePassiveColor = Faded,
            valueActiveColor = Color.White,
            valuePassiveColor = Faded,
            nonSelectedGraphics = notTaken,
            selectedGraphics = chosen,
            upgradeGraphics = upgrade,
            unlockedGraphics = taken,
            background = face,
            gadgetName = title,
            upgradeName = upgradeName,
            gadgetValue = value,
            upgradeAmount = amount,
            priceTag = price,
            gadgetValueObject = valueRow,
            valueIcon = valueIcon,
            upgradeValueIcon = gainRound,
            infinitySign = infinity,
            priceBackground = priceBackground,
            takeButton = take.Node.GetComponent<Image>(),
            upgradeBackgroundOuterImage = outer,
            upgradeBackgroundInnerImage = inner,
            valueAnimator = valueAnimator,
            iconAnimator = iconAnimator,
            modelHolder = model,
            button = take,
            watchAdButton = ad,
            adButtonUseText = useText,
            adButtonTakeText = takeText,
            buttonTrigger = take,
            watchAdButtonTrigger = ad.Node.GetComponent<Button>(),
        });
        handler.selectElement = card;
        take.onClick = card.GadgetButton;
        ad.Node.GetComponent<Button>()!.onClick = card.GadgetForAddButton;
        flyIn.Node.AddComponent(new CardClipEvents { card = card });
        root.Node.AddComponent(new CardClipEvents { card = card });
        return card;
    }

    private static void FitLabel(Label label, float outline)
    {
        label.outline = outline;
        label.wrap = true;
        label.lineSpacing = 0.9f;
        label.bestFit = true;
        label.maxSize = label.fontSize;
        label.minSize = label.fontSize * 0.5f;
    }

    /// <summary>Left behind when the content flies off: a dim hollow of the card's shape.</summary>
    private static Node EmptyLook(Node pose)
    {
        Image hollow = pose.AddImage("Empty", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.35f), lip: 0f, outline: 6f, outlineColor: UiPalette.Ink.WithAlpha(0.6f)),
            kind: ImageKind.Sliced);
        hollow.raycastTarget = false;
        hollow.Node.Active = false;
        return hollow.Node;
    }

    /// <summary>A lighter band across the top of a card not yet taken, so that it reads as a raised face.</summary>
    private static Node Gloss(Node content)
    {
        Image gloss = content.AddImage("Gloss", Anchor.Top, new Vector2(0f, -12f), new Vector2(CardSize.X - 24f, 150f),
            Panels.Rounded(Color.White.WithAlpha(0.09f), radius: 26f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        gloss.raycastTarget = false;
        return gloss.Node;
    }

    private static (Node Face, Image Outer, Image Inner) UpgradeFace(Node content)
    {
        Image outer = content.AddImage("Upgrade Face", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Panels.Rounded(Color.White, lip: 16f), kind: ImageKind.Sliced);
        outer.raycastTarget = false;
        Image inner = outer.Node.AddImage("Inner", Anchor.Stretch, new Vector2(0f, 10f), new Vector2(-36f, -56f),
            Panels.Rounded(Color.White, radius: 24f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        inner.raycastTarget = false;
        Image badge = outer.Node.AddImage("Badge", Anchor.TopLeft, new Vector2(-14f, 14f), new Vector2(96f),
            Panels.Rounded(UiPalette.Green, radius: 48f, lip: 5f), kind: ImageKind.Sliced);
        badge.raycastTarget = false;
        badge.Node.AddImage("Plus", Anchor.Center, new Vector2(0f, 3f), new Vector2(58f), Icons.Plus).raycastTarget = false;
        outer.Node.Active = false;
        return (outer.Node, outer, inner);
    }

    private static Node Frame(Node content, string name, Color color)
    {
        Image frame = content.AddImage(name, Anchor.Stretch, Vector2.Zero, new Vector2(16f),
            Panels.Rounded(Color.White.WithAlpha(0f), outline: 10f, lip: 0f, outlineColor: color), kind: ImageKind.Sliced);
        frame.raycastTarget = false;
        frame.Node.Active = false;
        return frame.Node;
    }

    /// <summary>The item is the player's: a green frame and a round green tick on the card's corner.</summary>
    private static Node TakenRibbon(Node content)
    {
        Node taken = content.AddFill("Taken").Node;
        Image frame = taken.AddImage("Frame", Anchor.Stretch, Vector2.Zero, new Vector2(12f),
            Panels.Rounded(Color.White.WithAlpha(0f), outline: 9f, lip: 0f, outlineColor: UiPalette.Green), kind: ImageKind.Sliced);
        frame.raycastTarget = false;
        Image badge = taken.AddImage("Badge", Anchor.TopLeft, new Vector2(-18f, 18f), new Vector2(100f),
            Panels.Rounded(UiPalette.Green, radius: 50f, lip: 6f), kind: ImageKind.Sliced);
        badge.raycastTarget = false;
        badge.Node.AddImage("Tick", Anchor.Center, new Vector2(0f, 4f), new Vector2(60f), Icons.Check).raycastTarget = false;
        taken.Active = false;
        return taken;
    }

    /// <summary>A burst of yellow at the muzzle of a weapon whose card is taken.</summary>
    private static Image Flash(Node icon)
    {
        Image flash = icon.AddImage("Muzzle Flash", Anchor.Center, Vector2.Zero, new Vector2(150f), RewardArt.Flash);
        flash.raycastTarget = false;
        flash.Node.AddComponent(new Animator { Controller = RewardClips.MuzzleFlash() });
        flash.Node.Active = false;
        return flash;
    }

    private static (Node Row, Image Icon, Label Value, Image Infinity, Animator Pop) ValueRow(Node content)
    {
        Image plate = content.AddImage("Value", Anchor.Bottom, new Vector2(0f, 62f), new Vector2(300f, 92f),
            Panels.Pill(UiPalette.Ink.WithAlpha(0.55f), 46f), kind: ImageKind.Sliced);
        plate.raycastTarget = false;
        Node row = plate.Node;
        Animator pop = row.AddComponent(new Animator { Controller = RewardClips.Pop("Card value") });
        Image icon = row.AddImage("Icon", Anchor.Left, new Vector2(58f, 0f), new Vector2(78f, 62f), Icons.Money);
        icon.raycastTarget = false;
        Label value = row.AddLabel("Number", Anchor.Center, new Vector2(36f, 2f), new Vector2(170f, 80f), "", Fonts.Title, 64f);
        FitLabel(value, 6f);
        Image infinity = row.AddImage("Infinite", Anchor.Center, new Vector2(36f, 0f), new Vector2(110f, 66f), Hud.HudArt.Infinity);
        infinity.raycastTarget = false;
        infinity.Node.Active = false;
        return (row, icon, value, infinity, pop);
    }

    /// <summary>
    /// What a magazine gains, in green beside the count with the round it adds, and the fly-in that carries both onto
    /// the count. The round wears a black outline: it stands over the card's coloured face, not on the dark plate.
    /// </summary>
    private static (Label Amount, Image Round, Animator FlyIn) Gain(Node row)
    {
        Node holder = row.AddBox("Gain", Anchor.Right, new Vector2(60f, 40f), new Vector2(130f, 70f)).Node;
        Label amount = holder.AddLabel("Amount", Anchor.Left, Vector2.Zero, new Vector2(84f, 70f), "", Fonts.Title, 52f, UiPalette.Green);
        FitLabel(amount, 6f);
        amount.align = TextAlign.Right;
        Image round = amount.Node.AddImage("Round", Anchor.Right, new Vector2(50f, 2f), new Vector2(48f), Screens.Weapons.WeaponArt.RoundOutlined);
        round.raycastTarget = false;
        amount.Node.Active = false;
        Animator flyIn = holder.AddComponent(new Animator { Controller = RewardClips.UpgradeFlyIn("Amount") });
        return (amount, round, flyIn);
    }

    /// <summary>The gold "FREE" tag in the top corner, for the free card of an offer.</summary>
    private static (Image Background, Label Text) PriceTag(Node content)
    {
        Image tag = content.AddImage("Price", Anchor.TopRight, new Vector2(18f, 22f), new Vector2(150f, 70f),
            Panels.Rounded(UiPalette.Gold, radius: 30f, lip: 6f), kind: ImageKind.Sliced);
        tag.raycastTarget = false;
        tag.Node.LocalEuler = new Vector3(0f, 0f, -8f);
        Label text = tag.Node.AddLabel("Label", Anchor.Center, new Vector2(0f, 4f), new Vector2(130f, 56f), "FREE", Fonts.Title, 44f,
            UiPalette.Ink);
        FitLabel(text, 0f);
        tag.Node.Active = false;
        return (tag, text);
    }

    private static Button TakeButton(Node card, GadgetSelectElement.UsageScreen usage)
    {
        Button take = card.AddButton(TakeButtonName, Anchor.Bottom, new Vector2(0f, -TakeSize.Y * 0.5f - 30f), TakeSize, UiPalette.Gold);
        string key = usage == GadgetSelectElement.UsageScreen.BossReward ? "take" : "use";
        ScreenWidgets.Text(take.Node, "Label", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-40f, -40f), key,
            usage == GadgetSelectElement.UsageScreen.BossReward ? "Take" : "Use", 62f);
        return take;
    }

    /// <summary>The take for an ad: its words and an ad badge, a spinner while no ad is ready, and a note when pressed too soon.</summary>
    private static (WatchAdButton Button, Node UseText, Node TakeText) AdButton(Node card, string placement)
    {
        Button button = card.AddButton(TakeAdButtonName, Anchor.Bottom, new Vector2(0f, -TakeSize.Y * 0.5f - 30f), TakeSize, UiPalette.Green);
        Node content = button.Node.AddFill("Content").Node;
        Label take = ScreenWidgets.Text(content, "Take", Anchor.Center, new Vector2(-40f, 6f), new Vector2(200f, 80f), "take", "Take", 62f);
        Label use = ScreenWidgets.Text(content, "Use", Anchor.Center, new Vector2(-40f, 6f), new Vector2(200f, 80f), "use", "Use", 62f);
        Image badge = content.AddImage("Ad Badge", Anchor.Right, new Vector2(-30f, 6f), new Vector2(84f),
            Panels.Pill(UiPalette.Ink, 42f), kind: ImageKind.Sliced);
        badge.raycastTarget = false;
        badge.Node.AddImage("Play", Anchor.Center, new Vector2(4f, 0f), new Vector2(50f), Icons.Play).raycastTarget = false;

        (Node loading, Animator notReady) = ScreenWidgets.AdWaiting(button.Node, 90f, 420f);

        var ad = button.Node.AddComponent(new WatchAdButton
        {
            adKey = placement,
            loadingHolder = loading,
            contentHolder = content,
            adNotReadyAnimator = notReady,
        });
        button.Node.Active = false;
        return (ad, use.Node, take.Node);
    }
}
