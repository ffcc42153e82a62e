using Ravelin.Content.Resources;

namespace Ravelin.Content.Screens.Shop;

/// <summary>
/// A money card of the shop: the sum across the top, the bank notes in 3D in the middle, and at the foot either the
/// way to get them (a green claim or watch button) or a dark plate counting down to when they come back. The ad card
/// shows its stock of claims on a badge in its corner.
/// </summary>
public static class ShopCardNodes
{
    public static readonly Vector2 CardSize = new(500f, 660f);
    private static readonly Vector2 FootSize = new(400f, 130f);
    private static readonly Vector2 FootAt = new(0f, 105f);

    /// <summary>How much larger than on an offer card the notes show here.</summary>
    private const float ModelScale = 1.4f;

    private static readonly Color Waiting = Color.Hex("#2E3D63");

    /// <summary>Node names of the cards' buttons, which the playtest presses.</summary>
    public const string ClaimButtonName = "Claim";

    public const string WatchAdButtonName = "Watch Ad";

    public static ShopBucksButton Timed(Node parent, Vector2 position) =>
        Build(parent, "Timed Money", position, ShopBucksButton.CardType.FreeByPeriod, GadgetRecords.MoneyFreeByPeriod,
            "freeMoney", "Free cash");

    public static ShopBucksButton ForAd(Node parent, Vector2 position) =>
        Build(parent, "Ad Money", position, ShopBucksButton.CardType.FreeForAd, GadgetRecords.MoneyFreeForAd,
            "bonusMoney", "Bonus cash");

    private static ShopBucksButton Build(Node parent, string name, Vector2 position, ShopBucksButton.CardType type,
        string gadgetName, string titleKey, string title)
    {
        UiBox root = parent.AddBox(name, Anchor.Top, position, CardSize);
        Node pose = root.Node.AddFill("Pose").Node;
        Animator content = pose.AddComponent(new Animator { Controller = ShopClips.Attention(name, "") });

        Image free = pose.AddPanel("Free Face", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Slate, lip: 16f);
        free.raycastTarget = false;
        Image inactive = pose.AddPanel("Waiting Face", Anchor.Stretch, Vector2.Zero, Vector2.Zero, Waiting, lip: 16f);
        inactive.raycastTarget = false;
        Image gloss = pose.AddImage("Gloss", Anchor.Top, new Vector2(0f, -12f), new Vector2(CardSize.X - 24f, 170f),
            Panels.Rounded(Color.White.WithAlpha(0.09f), radius: 26f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        gloss.raycastTarget = false;

        ScreenWidgets.Text(pose, "Title", Anchor.Top, new Vector2(0f, -50f), new Vector2(440f, 60f), titleKey, title, 46f);
        Label header = pose.AddLabel("Sum", Anchor.Top, new Vector2(0f, -122f), new Vector2(440f, 90f), "", Fonts.Title, 76f);
        header.outline = 7f;
        header.bestFit = true;
        header.sprites = [Icons.Money];

        Node scaler = pose.AddBox("Model Scale", Anchor.Center, new Vector2(0f, -5f), Vector2.Zero).Node;
        scaler.LocalScale = new Vector3(ModelScale);
        Node holder = scaler.AddBox("Model", Anchor.Center, Vector2.Zero, Vector2.Zero).Node;
        Animator holderAnimator = holder.AddComponent(new Animator { Controller = ShopClips.ModelHolder(name + " model") });

        var card = root.Node.AddComponent(new ShopBucksButton
        {
            cardType = type,
            rewardGadget = GadgetRecords.Load<ConsumableGadget>(gadgetName),
            backgroundFree = free,
            backgroundInactive = inactive,
            headerText = header,
            modelHolderAnimator = holderAnimator,
            contentAnimator = content,
        });
        if (type == ShopBucksButton.CardType.FreeByPeriod) TimedFoot(pose, card);
        else AdFoot(pose, card);
        return card;
    }

    /// <summary>The green claim button, and the plate that counts down in its place until the money is due.</summary>
    private static void TimedFoot(Node pose, ShopBucksButton card)
    {
        Button claim = pose.AddButton(ClaimButtonName, Anchor.Bottom, FootAt, FootSize, UiPalette.Green, card.CardRegularButton);
        ScreenWidgets.Text(claim.Node, "Label", Anchor.Stretch, new Vector2(0f, 7f), new Vector2(-60f, -46f), "claim", "Claim", 60f);
        claim.Node.Active = false;
        card.regularButton = claim;
        card.freeInClaimButton = claim.Node.GetComponent<Image>();
        (card.freeInTimerButton, card.freeInTimerText) = Countdown(pose, "Countdown");
    }

    /// <summary>The watch button with its ad badge and spinner, the stock badge, and the plate shown while the stock is empty.</summary>
    private static void AdFoot(Node pose, ShopBucksButton card)
    {
        Button button = pose.AddButton(WatchAdButtonName, Anchor.Bottom, FootAt, FootSize, UiPalette.Green, card.CardWatchAdButton);
        Node face = button.Node.AddFill("Content").Node;
        ScreenWidgets.Text(face, "Label", Anchor.Center, new Vector2(-44f, 7f), new Vector2(260f, 84f), "watch", "Watch", 60f);
        Image badge = face.AddImage("Ad Badge", Anchor.Right, new Vector2(-34f, 7f), new Vector2(88f), ShopArt.AdBadge);
        badge.raycastTarget = false;

        (Node loading, Animator notReady) = ScreenWidgets.AdWaiting(button.Node, 96f, 440f);

        card.watchAdButton = button.Node.AddComponent(new WatchAdButton
        {
            adKey = ShopBucksButton.AdPlacement,
            loadingHolder = loading,
            contentHolder = face,
            adNotReadyAnimator = notReady,
        });
        card.watchAdKey = ShopBucksButton.AdPlacement;
        (card.freeInTimerButtonRewarded, card.freeInTimerTextRewarded) = Countdown(pose, "Ad Countdown");
        card.freeInTimerButtonRewarded.Node.Active = false;

        Image stock = pose.AddImage("Stock", Anchor.TopRight, new Vector2(22f, 22f), new Vector2(130f, 96f),
            Panels.Rounded(UiPalette.Gold, radius: 40f, lip: 7f), kind: ImageKind.Sliced);
        stock.raycastTarget = false;
        stock.Node.LocalEuler = new Vector3(0f, 0f, -8f);
        Label count = stock.Node.AddLabel("Count", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-20f, -24f), "x3", Fonts.Title, 58f,
            UiPalette.Ink);
        count.bestFit = true;
        card.availableNumberOfAdsText = count;
    }

    /// <summary>A dark plate with a clock and the time left.</summary>
    private static (Image Plate, Label Time) Countdown(Node pose, string name)
    {
        Image plate = pose.AddImage(name, Anchor.Bottom, FootAt, FootSize, Panels.Pill(UiPalette.Ink.WithAlpha(0.8f), 60f),
            kind: ImageKind.Sliced);
        plate.raycastTarget = false;
        Image clock = plate.Node.AddImage("Clock", Anchor.Left, new Vector2(40f, 0f), new Vector2(74f), ShopArt.Clock, UiPalette.Gold);
        clock.raycastTarget = false;
        Label time = plate.Node.AddLabel("Time", Anchor.Center, new Vector2(40f, 3f), new Vector2(270f, 90f), "0:00:00", Fonts.Title, 64f);
        time.outline = 6f;
        time.bestFit = true;
        return (plate, time);
    }
}
