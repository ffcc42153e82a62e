namespace Ravelin.Items;

/// <summary>
/// A money card of the shop. The timed card pays its sum for free once a period; the ad card pays it for a rewarded
/// ad, from a stock of claims that refills one at a time. Every clock is the server's, and what is due lives in the
/// progress save, so the cards carry their waits across reloads and launches.
/// </summary>
public sealed partial class ShopBucksButton : Component
{
    public enum CardType
    {
        FreeByPeriod = 1,
        FreeForAd = 2,
    }

    /// <summary>The ad placement of the money for an ad.</summary>
    public const string AdPlacement = ZinKitApp.AD_REWARDED_SHOP_GETMONEY;

    /// <summary>Drawn after the flat graphics of the card, so that the model sits on it.</summary>
    public const int ModelRenderQueue = 4900;

    public const float ModelHolderSpeed = 2.5f;

    /// <summary>Game seconds between two looks at the clock while a countdown runs.</summary>
    public const float TickSeconds = 1f;

    public const int MaxFlyingCoins = 40;

    public const string ItemEventName = "item";
    public const string ItemSource = "shop";
    public const string TimedItemName = "shopMoneyByTime";
    public const string AdItemName = "shopMoneyForAD";

    private static readonly int AppearTrigger = Animator.Id("Appear");

    /// <summary>The card can be claimed now; the shop reads it to choose the card that pulses.</summary>
    public bool readyToClaim;

    public CardType cardType = CardType.FreeByPeriod;

    /// <summary>The money gadget the card pays and shows.</summary>
    public ConsumableGadget? rewardGadget;

    /// <summary>The placement the ad button gets when the card is prepared.</summary>
    public string watchAdKey = "";

    public Image? backgroundFree;
    public Image? backgroundInactive;

    /// <summary>The claim button of the timed card.</summary>
    public Button? regularButton;

    public WatchAdButton? watchAdButton;

    /// <summary>The timed card's countdown plate, its claim plate and the countdown on the plate.</summary>
    public Image? freeInTimerButton;

    public Image? freeInClaimButton;
    public Label? freeInTimerText;

    /// <summary>The ad card's countdown plate, shown while its stock is empty, and the countdown on it.</summary>
    public Image? freeInTimerButtonRewarded;

    public Label? freeInTimerTextRewarded;

    /// <summary>The ad card's stock, as "x3".</summary>
    public Label? availableNumberOfAdsText;

    /// <summary>The sum the card pays.</summary>
    public Label? headerText;

    /// <summary>The holder of the 3D model ("Appear", "Hide"); the model is made under its node.</summary>
    public Animator? modelHolderAnimator;

    /// <summary>The card's face, which pulses on "Attention" and rests on "Idle".</summary>
    public Animator? contentAnimator;

    public InventoryItem? inventoryGadgetTemplate;
    public InventoryItem? inventoryGadgetInstance;

    /// <summary>The claim or ad button acts.</summary>
    public bool isInteractable;

    private Routine? freeInButtonUpdaterRoutine;
    private Routine? freeInButtonUpdaterRewardedRoutine;
    private Routine? addBucksForAdRoutine;

    /// <summary>The ad card's refill timer is running.</summary>
    public bool RefillTimerRuns => addBucksForAdRoutine is not null;

    /// <summary>The sum the card pays, after the remote overrides; none without a gadget.</summary>
    public int PaidSum => rewardGadget is null ? 0 : RavelinInitializer.GetOverridenShopMoneyGadgetAmount(rewardGadget);

    /// <summary>The cards' timers outlive the shop: they run on the game logic, and end with the scene.</summary>
    private static Component? TimerHost => The.gameLogic.Exists() ? The.gameLogic : null;

    private static ShopScreen? Shop => The.gameUI?.shopScreen;

    public void Initialize()
    {
        isInteractable = true;
        Show(backgroundFree, true);
        Show(backgroundInactive, false);
        if (watchAdButton is not null) watchAdButton.adKey = watchAdKey;
        bool timed = cardType == CardType.FreeByPeriod;
        if (regularButton is not null) regularButton.Node.Active = timed;
        if (watchAdButton is not null) watchAdButton.Node.Active = !timed;
        Show(freeInTimerButton, timed);
        Show(freeInClaimButton, false);
        if (rewardGadget is not null)
        {
            inventoryGadgetTemplate = rewardGadget.isSecretBox
                ? The.resources?.LoadSecretBoxTemplateByName(rewardGadget.secretBoxTemplateName)
                : The.resources?.LoadGadgetTemplateByName(rewardGadget.gadgetTemplateName);
            UpdateItemModel();
        }
        if (headerText is not null) headerText.text = rewardGadget is null ? "" : $"<sprite=0> {PaidSum}";
        if (modelHolderAnimator is not null) modelHolderAnimator.speed = ModelHolderSpeed;
    }

    /// <summary>Puts a fresh copy of the reward's model on the card, posed for it and made fit for the menu.</summary>
    public void UpdateItemModel()
    {
        if (modelHolderAnimator is null) return;
        Node holder = modelHolderAnimator.Node;
        holder.DestroyChildren();
        inventoryGadgetInstance = null;
        if (inventoryGadgetTemplate is null) return;
        inventoryGadgetInstance = CardModels.Put(inventoryGadgetTemplate, holder, ModelRenderQueue);
    }

    public void Enable()
    {
        if (cardType == CardType.FreeByPeriod)
        {
            if (freeInButtonUpdaterRoutine is null) freeInButtonUpdaterRoutine = StartTimer(FreeInButtonUpdater());
        }
        else EnableAdCard();
        ShowModel();
    }

    public void ShowModel()
    {
        if (inventoryGadgetInstance.Exists()) modelHolderAnimator?.SetTrigger(AppearTrigger);
    }

    public void HideModel()
    {
        if (inventoryGadgetInstance.Exists()) modelHolderAnimator?.SetTrigger(AnimIds.Hide);
    }

    /// <summary>Pays the sum: coins burst from the card into the counter, which saves the wallet as they land.</summary>
    public void ReceiveActualPrize()
    {
        if (rewardGadget is null || !rewardGadget.IsMoney()) return;
        Audio.PlayClip(The.resources?.sounds.receiveMoney, 1f, 1f, false);
        The.gameUI?.currency?.PlayCurrencyAnimation(Var.CurrencyType.Dollars, PaidSum, Node, false, MaxFlyingCoins, true);
    }

    private static void TrackItem(int kind, string name) =>
        ZinKit.trackEvent(ItemEventName, Var.itemSaveData.unlockedPlayerSkins.Count, kind, name, ItemSource);

    /// <summary>
    /// Starts a timer on the game logic. One that is over at once (its wait had run out already) leaves no handle,
    /// so that a handle is set exactly while its timer runs.
    /// </summary>
    private static Routine? StartTimer(IEnumerator<Wait> routine) => TimerHost?.Run(routine) is { IsRunning: true } running ? running : null;

    private static void StopTimer(ref Routine? handle)
    {
        if (TimerHost is { } host) RoutineExt.Stop(ref handle, host);
        else handle = null;
    }

    private static void Show(UiGraphic? graphic, bool shown)
    {
        if (graphic is not null) graphic.Node.Active = shown;
    }

    /// <summary>Hours, minutes and seconds of a wait, as "3:59:59"; whole days are not shown.</summary>
    public static string CountdownText(long seconds)
    {
        long left = Math.Max(0, seconds);
        long hours = left / 3600 % 24;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{hours}:{left / 60 % 60:00}:{left % 60:00}");
    }

    /// <summary>A period of the remote configuration, in seconds; one that is not positive counts as one second.</summary>
    public static int Period(int seconds) => Math.Max(1, seconds);

    private static int ServerTime => ZinKitServerTime.GetLastLiveServerTime();
}
