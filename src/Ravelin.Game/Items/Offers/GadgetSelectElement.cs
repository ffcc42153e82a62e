namespace Ravelin.Items;

/// <summary>
/// One card of an offer: a gadget with its 3D model, its name and a value line, taken for free or, as an ad card,
/// after a rewarded ad. The gadget offers fly a taken weapon or ability into the gadget bar and use anything else at
/// once; the boss-reward and case screens hand the taken reward to the card's <see cref="bossRewardHandler"/>. The
/// character offer and the skin selection show a skin's weapon on a card without its take buttons.
/// </summary>
public sealed partial class GadgetSelectElement : Component
{
    public enum UsageScreen
    {
        GadgetSelect = 0,
        BossReward = 1,
    }

    public GadgetSelectScreen? gadgetSelectScreen;
    public required BossRewardElementHandler bossRewardHandler;
    public UsageScreen usageScreen = UsageScreen.GadgetSelect;

    public required UiBox rootRectTransform;
    public required Animator animator;

    /// <summary>Plays the ammunition gain of a magazine upgrade flying onto the count; its "UpgradeFlyFinish" ends it.</summary>
    public Animator? upgradeFlyIn;

    /// <summary>What stays behind once the content has flown off to the gadget bar.</summary>
    public required Node emptyContent;

    public required Node content;
    public required UiBox contentRect;

    public Color nameActiveColor = Color.White;
    public Color namePassiveColor = Color.White;
    public Color valueActiveColor = Color.White;
    public Color valuePassiveColor = Color.White;

    public required Node nonSelectedGraphics;
    public required Node selectedGraphics;
    public required Node upgradeGraphics;
    public required Node unlockedGraphics;
    public required Image background;

    public required Label gadgetName;
    public required Label upgradeName;
    public required Label gadgetValue;
    public required Label upgradeAmount;
    public required Label priceTag;
    public required Node gadgetValueObject;

    public required Image valueIcon;
    public Image? upgradeValueIcon;
    public required Image infinitySign;
    public required Image priceBackground;
    public Image? unlockButton;
    public Image? upgradeButton;
    public Image? takeButton;
    public Image? upgradeBackgroundOuterImage;
    public Image? upgradeBackgroundInnerImage;

    public Animator? valueAnimator;
    public Animator? iconAnimator;
    public Animator? notEnoughCoinsAnimator;

    public required Node modelHolder;

    /// <summary>The free take.</summary>
    public required Button button;

    public required WatchAdButton watchAdButton;
    public Node? adButtonUseText;
    public Node? adButtonTakeText;

    /// <summary>The touch areas; a card that must not be taken switches all three off.</summary>
    public Button? mainTrigger;

    public Button? buttonTrigger;
    public Button? watchAdButtonTrigger;

    public InventoryItem? representingModel;

    /// <summary>Taken, or no longer to be taken, for the rest of the offer.</summary>
    public bool used;

    public Gadget? gadget;

    /// <summary>The card wears the "FREE" tag: the free middle card of its offer.</summary>
    public bool buttonMode;

    /// <summary>Taken through a rewarded ad.</summary>
    public bool isAd;

    public WeaponOverride? weaponOverride;

    private Routine? attentionRoutine;
    private Routine? takeRoutine;
    private Routine? popRoutine;

    /// <summary>The render order of models on cards.</summary>
    public const int ModelRenderQueue = 4900;

    public const string FreePriceTag = "FREE";
    public const string BossRewardAdPlacement = ZinKitApp.AD_REWARDED_BOSSREWARD_GADGET;
    public const string ShopCaseAdPlacement = ZinKitApp.AD_REWARDED_SHOP_CASE_ITEM;
    public const string GadgetRoomAdPlacement = ZinKitApp.AD_REWARDED_ADDITIONAL_GADGET;
    public const string IntroOfferAdPlacement = ZinKitApp.AD_REWARDED_ADDITIONAL_INITIAL_GADGET;

    public const string MagazineUpgradeSuffix = " Magazine Upgrade";

    /// <summary>Seconds between attention pulses of an ad card or a "FREE" card, and of any other.</summary>
    public const float SlowAttentionSeconds = 5f;

    public const float QuickAttentionSeconds = 3f;

    public static readonly int IdleTrigger = Animator.Id("Idle");
    public static readonly int AttentionTrigger = Animator.Id("Attention");
    public static readonly int HideTrigger = Animator.Id("Hide");
    public static readonly int FlyInTrigger = Animator.Id("FlyIn");
    public static readonly int PopTrigger = Animator.Id("Pop");
    public static readonly int TuckTrigger = Animator.Id("Tuck");
    public static readonly int IsAdBool = Animator.Id("IsAd");
    public static readonly int IsMoneyBool = Animator.Id("IsMoney");

    private BossRewardScreen? BossScreen => bossRewardHandler.screen;

    /// <summary>The three touch areas take touches exactly when asked to.</summary>
    public void SetIsInteractable(bool isInteractable)
    {
        foreach (Button? area in (ReadOnlySpan<Button?>)[mainTrigger, buttonTrigger, watchAdButtonTrigger])
            if (area is not null) area.interactable = isInteractable;
    }

    public bool GetIsInteractable() =>
        mainTrigger?.interactable == true || buttonTrigger?.interactable == true || watchAdButtonTrigger?.interactable == true;

    public Gadget? GetButtonCurrentGadget() => gadget;

    /// <summary>The card pulses now and then to draw the eye, until it is taken.</summary>
    public bool CallsForAttention => attentionRoutine is { IsRunning: true };

    public void StopAttentionRoutine()
    {
        StopRoutine(attentionRoutine);
        attentionRoutine = null;
    }

    /// <summary>Pulses the card after a delay, and again every few seconds until it is taken.</summary>
    public void DelayedSimpleAttention(float delay)
    {
        StopAttentionRoutine();
        attentionRoutine = Run(Attention(delay));
    }

    private IEnumerator<Wait> Attention(float delay)
    {
        while (true)
        {
            yield return Wait.Seconds(delay);
            if (used) yield break;
            animator.SetBool(IsMoneyBool, buttonMode && !isAd);
            animator.SetTrigger(AttentionTrigger);
            delay = isAd || buttonMode ? SlowAttentionSeconds : QuickAttentionSeconds;
        }
    }

    /// <summary>
    /// Tucks the whole card out of sight at once and pops it in after <paramref name="delay"/>; the offer's opening
    /// calls it, and only that, so a card taken or turned into an ad card later stays as it is.
    /// </summary>
    public void PopIn(float delay)
    {
        StopRoutine(popRoutine);
        animator.SetTrigger(TuckTrigger);
        popRoutine = Run(PopAfter(delay));
    }

    private IEnumerator<Wait> PopAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        animator.SetTrigger(PopTrigger);
        popRoutine = null;
    }

    /// <summary>The end of the magazine's fly-in: its gain gives way to the new count.</summary>
    public void UpgradeFlyFinish()
    {
        upgradeAmount.Node.Active = false;
        if (bossRewardHandler.magazineUpgrade is { } magazine) gadgetValue.text = $"{magazine.AmmoCount}";
    }

    public void PlayNotEnoughCoins()
    {
        if (notEnoughCoinsAnimator is null) return;
        if (!notEnoughCoinsAnimator.Node.Active) notEnoughCoinsAnimator.Node.Active = true;
        notEnoughCoinsAnimator.SetTrigger(PopTrigger);
    }
}
