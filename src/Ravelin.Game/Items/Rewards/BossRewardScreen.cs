namespace Ravelin.Items;

/// <summary>
/// The case screen: a case drops and opens on two reward cards, one of which the player takes for free. After a
/// mission (the silver case) the other then goes for a rewarded ad; a case bought in the menu (the gold one) may
/// leave it free. Continue reports the offer, counts the case as opened and hands back to the screen that opened it.
/// </summary>
public sealed partial class BossRewardScreen : MenuScreen
{
    public const float CaseDropDelaySeconds = 0.5f;
    public const float CardsDelaySeconds = 1.5f;
    public const float FirstAttentionSeconds = 0.75f;
    public const float AttentionStepSeconds = 0.5f;
    public const float AdAttentionSeconds = 0.5f;
    public const float ContinueAfterTakeSeconds = 1.5f;
    public const float ContinueWhenEmptySeconds = 0.5f;

    public static readonly int DropTrigger = Animator.Id("Drop");
    public static readonly int HideTrigger = Animator.Id("Hide");
    public static readonly int AttentionFlag = Animator.Id("Attention");

    /// <summary>The backdrop of a bought case; after a mission the level-complete screen lies beneath instead.</summary>
    public Image? fadeImage;

    public Node? bossRewardTitle;
    public Node? mysteryBoxTitle;
    public Animator? silverCaseAnimator;
    public Animator? goldCaseAnimator;
    public Animator? cardHolderAnimator;
    public GadgetSelectElement[] gadgetCards = [];
    public Animator? bossRewardAnimator;
    public Animator? continueButtonAnimator;

    public int gadgetCardCountToUse = 2;

    /// <summary>A card may be taken now.</summary>
    public bool canSelect;

    /// <summary>Opened after a mission rather than for a bought case.</summary>
    public bool isLevelCompleteBossReward;

    /// <summary>After the first take the cards left go for an ad.</summary>
    public bool restRewardsOpenForAd;

    public bool buttonsInteractable;

    public Routine? continueButtonRoutine;
    public Routine? continueButtonAttentionRoutine;

    private Routine? caseRoutine;

    private static GameLogic.GameState State => The.gameLogic?.currentGameState ?? GameLogic.GameState.None;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        isLevelCompleteBossReward = State == GameLogic.GameState.LevelComplete;
        if (fadeImage is not null) fadeImage.Enabled = !isLevelCompleteBossReward;
        closePreviousMenu = !isLevelCompleteBossReward;
        if (bossRewardTitle is not null) bossRewardTitle.Active = isLevelCompleteBossReward;
        if (mysteryBoxTitle is not null) mysteryBoxTitle.Active = !isLevelCompleteBossReward;
        base.Open(useAnimation, setPreviousMenu);

        canSelect = false;
        The.offerEventTracker?.ResetData();
        foreach (Animator? part in (ReadOnlySpan<Animator?>)[silverCaseAnimator, goldCaseAnimator, cardHolderAnimator, continueButtonAnimator])
            if (part is not null) part.Node.Active = false;
        Node.Active = true;
        InitGadgetCards();
        restRewardsOpenForAd = isLevelCompleteBossReward || ZinKit.gameConfig.shopCaseSecondRewardOpenForAd != 0;
        StopRoutine(caseRoutine);
        caseRoutine = Run(CaseSequence());
        buttonsInteractable = true;
    }

    public override void Close(bool useAnimation)
    {
        bool wasOpen = open;
        base.Close(useAnimation);
        if (!wasOpen || !useAnimation) return;
        Animator? shownCase = silverCaseAnimator?.Node.Active == true ? silverCaseAnimator : goldCaseAnimator;
        if (shownCase?.Node.Active == true) shownCase.SetTrigger(HideTrigger);
        cardHolderAnimator?.SetTrigger(CLOSE_TRIGGER);
        bossRewardAnimator?.SetTrigger(CLOSE_TRIGGER);
        continueButtonAnimator?.SetTrigger(CLOSE_TRIGGER);
    }

    /// <summary>Fills the cards with this case's rewards and tells the tracker what is offered.</summary>
    private void InitGadgetCards()
    {
        RewardItem?[] rewards = GetRewards();
        int count = Math.Min(Math.Min(rewards.Length, gadgetCards.Length), gadgetCardCountToUse);
        RealignGadgetCards(gadgetCardCountToUse);
        for (int i = 0; i < count; i++)
        {
            GadgetSelectElement card = gadgetCards[i];
            if (rewards[i] is { } reward)
            {
                card.Initialize(reward.gadget, reward.isUpgrade);
                card.EnableButton();
            }
            else card.InitializeEmpty();
            card.SetIsInteractable(rewards[i] is not null);
        }
        foreach (RewardItem? reward in rewards)
            if (reward is not null) The.offerEventTracker?.AddOfferedGadget(OfferedName(reward));
        if (Array.TrueForAll(rewards, r => r is null)) ShowContinueButtonDelayed(ContinueWhenEmptySeconds, false);
    }

    private static string OfferedName(RewardItem reward) =>
        reward.isUpgrade && reward.gadget is WeaponGadget ? reward.gadget.gadgetName + GadgetSelectElement.MagazineUpgradeSuffix : reward.gadget.gadgetName;

    /// <summary>Spreads the cards in a centred row, a little smaller when there are three or more.</summary>
    public void RealignGadgetCards(int count)
    {
        count = Math.Clamp(count, 0, gadgetCards.Length);
        foreach (GadgetSelectElement card in gadgetCards) card.Node.Active = false;
        if (count == 0) return;
        float width = gadgetCards[0].rootRectTransform.Size.X;
        float scale = count < 3 ? 1f : count == 3 ? 0.9f : 0.75f;
        float step = scale * (width + CardGap);
        for (int i = 0; i < count; i++)
        {
            UiBox box = gadgetCards[i].rootRectTransform;
            box.Position = box.Position with { X = step * i - step * (count - 1) / 2f };
            gadgetCards[i].Node.LocalScale = Vector3.One * scale;
            gadgetCards[i].Node.Active = true;
        }
    }

    /// <summary>Canvas units between two cards.</summary>
    public const float CardGap = 60f;

    public void PlayPopSound() => Audio.PlayClip(The.resources?.sounds.gadgetCard, 1f, 1f, false);
}
