namespace Ravelin.Items;

public sealed partial class BossRewardScreen
{
    /// <summary>The case drops and opens, and the cards come up to be taken.</summary>
    private IEnumerator<Wait> CaseSequence()
    {
        bossRewardAnimator?.SetTrigger(OPEN_TRIGGER);
        yield return Wait.Seconds(CaseDropDelaySeconds);
        Animator? shownCase = State == GameLogic.GameState.LevelComplete ? silverCaseAnimator : goldCaseAnimator;
        if (shownCase is not null)
        {
            shownCase.Node.Active = true;
            shownCase.SetTrigger(DropTrigger);
        }
        Audio.PlayClip(The.resources?.sounds.bossReward, 1f, 1f, false);
        yield return Wait.Seconds(CardsDelaySeconds);
        if (cardHolderAnimator is not null)
        {
            cardHolderAnimator.Node.Active = true;
            cardHolderAnimator.SetTrigger(OPEN_TRIGGER);
        }
        PlayPopSound();
        for (int i = 0; i < gadgetCards.Length; i++)
            gadgetCards[i].DelayedSimpleAttention(FirstAttentionSeconds + AttentionStepSeconds * i);
        canSelect = true;
        caseRoutine = null;
    }

    /// <summary>
    /// A card was taken. With the rest open for an ad, the cards left turn into ad cards and continue comes up a
    /// moment later; otherwise continue waits until every card is taken.
    /// </summary>
    public void GadgetSelected()
    {
        if (State == GameLogic.GameState.LevelComplete && The.gameUI?.levelCompleteScreen?.open != true) return;
        canSelect = false;
        bool untakenLeft = false;
        for (int i = 0; i < Math.Min(gadgetCardCountToUse, gadgetCards.Length); i++)
        {
            GadgetSelectElement card = gadgetCards[i];
            if (card.gadget is null || card.used) continue;
            untakenLeft = true;
            if (!restRewardsOpenForAd) continue;
            card.StopAttentionRoutine();
            card.InitializeAdButton(AdAttentionSeconds, true);
        }
        if (restRewardsOpenForAd) ShowContinueButtonDelayed(ContinueAfterTakeSeconds, !untakenLeft);
        else if (!untakenLeft) ShowContinueButtonDelayed(0f, true);
    }

    /// <summary>Brings continue up after the delay, unless it is up already; the last call also makes it pulse, once a screen.</summary>
    public void ShowContinueButtonDelayed(float delay, bool last)
    {
        StopRoutine(continueButtonRoutine);
        continueButtonRoutine = null;
        if (continueButtonAnimator is null) return;
        if (!continueButtonAnimator.Node.Active) continueButtonRoutine = Run(ShowContinueButton(delay));
        if (last && continueButtonAttentionRoutine is null) continueButtonAttentionRoutine = Run(PulseContinueButton());
    }

    private IEnumerator<Wait> ShowContinueButton(float delay)
    {
        if (delay > 0f) yield return Wait.Seconds(delay);
        continueButtonAnimator!.Node.Active = true;
        continueButtonAnimator.SetTrigger(OPEN_TRIGGER);
        continueButtonRoutine = null;
    }

    private IEnumerator<Wait> PulseContinueButton()
    {
        yield return Wait.Until(() => continueButtonAnimator!.Node.Active);
        continueButtonAnimator!.SetBool(AttentionFlag, true);
    }

    public void ContinueButton()
    {
        if (!buttonsInteractable) return;
        SetButtonsInteractable(false);
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        CloseScreen();
    }

    /// <summary>Locking the buttons is leaving the case: that is when its offer is reported.</summary>
    public void SetButtonsInteractable(bool isInteractable)
    {
        if (!isInteractable && !LevelCompleteScreen.IS_BOSS_REWARD_DEBUG)
        {
            if (isLevelCompleteBossReward) The.offerEventTracker?.TrackOfferEvent_BossReward(restRewardsOpenForAd);
            else The.offerEventTracker?.TrackOfferEvent_MysteryBox(restRewardsOpenForAd);
        }
        buttonsInteractable = isInteractable;
        for (int i = 0; i < Math.Min(gadgetCardCountToUse, gadgetCards.Length); i++)
            gadgetCards[i].SetIsInteractable(isInteractable && gadgetCards[i].gadget is not null);
    }

    /// <summary>Counts the case as opened and hands back to the screen that opened it, which closes this one.</summary>
    public void CloseScreen()
    {
        Var.gameSaveData.totalOpenedBossRewards++;
        Var.gameSaveData.Save();
        if (State == GameLogic.GameState.LevelComplete) The.gameUI?.levelCompleteScreen?.CloseBossReward();
        // The upgrades screen never becomes the screen to go back to, so a case bought on the weapons screen after a
        // visit to it still names the weapons screen here.
        else if (State == GameLogic.GameState.MainMenu && previousMenu is WeaponsScreen weapons) weapons.CloseBossReward();
        else if (State == GameLogic.GameState.MainMenu) The.gameUI?.shopScreen?.CloseBossReward();
    }
}
