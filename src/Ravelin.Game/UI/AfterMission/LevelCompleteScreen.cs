namespace Ravelin.UI;

/// <summary>
/// The screen after a won mission, and the chain it runs: the mission-complete banner, the case, a character offer
/// when one is due, then the rate-us screen (once a save) or the level-complete interstitial, and the reload into
/// the next mission.
/// </summary>
public sealed class LevelCompleteScreen : MenuScreen
{
    public const string InterstitialPlacement = ZinKitApp.AD_INTERSTITIAL_LEVEL_COMPLETED;
    public const string MissionNumberKey = "missionX";

    public const float BannerSeconds = 3.2f;
    public const float BannerCloseSeconds = 0.4f;
    public const float OfferDelaySeconds = 0.4f;
    public const float ReloadFadeSeconds = 0.75f;

    /// <summary>While set, the case screen reports no offer when it locks its buttons.</summary>
    public static bool IS_BOSS_REWARD_DEBUG;

    public Animator? missionCompleteAnimator;
    public Image? bossIcon;

    /// <summary>What frames the boss's face, hidden with it.</summary>
    public Node? bossIconFrame;
    public Label? missionNumberText;
    public Label? missionNameText;

    private Routine? sequenceRoutine;

    private static Var.GameSaveData Save => Var.gameSaveData;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        if (missionCompleteAnimator is not null) missionCompleteAnimator.Node.Active = false;
        // The last hint of play must not stay over the celebration.
        The.gameUI?.inGameTutorial?.InstantHide();
        ShowBossIcon();
        if (missionNumberText is not null)
            missionNumberText.text = Localization.Transform(
                ZinKitLocalizedText.GetLocalizedValue(MissionNumberKey, $"{Save.levelPack.overallLevel}"),
                Localization.TextTransformation.ToUpper);
        if (missionNameText is not null && The.gameLogic?.mission?.levelData.title is { Length: > 0 } title)
            missionNameText.text = ZinKitLocalizedText.GetLocalizedValue(title);
        base.Open(useAnimation, setPreviousMenu);
        QuorinOfferScreen.playerSkinData = The.resources?.GetPlayerSkinOffer(true);
        StopRoutine(sequenceRoutine);
        sequenceRoutine = Run(MissionCompleteSequence());
    }

    /// <summary>
    /// The face of the boss just beaten, or the drawn one when the organisation has no portrait of him; a mission
    /// without a boss record shows none.
    /// </summary>
    private void ShowBossIcon()
    {
        if (bossIcon is null) return;
        GameLogic? logic = The.gameLogic;
        int index = Save.levelPack.currentMission - 1;
        MissionStageBoss? boss = logic is not null && index >= 0 && index < logic.levelBosses.Length ? logic.levelBosses[index] : null;
        Node shown = bossIconFrame ?? bossIcon.Node;
        shown.Active = boss is not null;
        if (boss is not null && The.world?.organization?.GetBossIcon(boss.bossSkinTypes) is { } icon) bossIcon.sprite = icon;
    }

    public IEnumerator<Wait> MissionCompleteSequence()
    {
        if (missionCompleteAnimator is not null)
        {
            missionCompleteAnimator.Node.Active = true;
            missionCompleteAnimator.SetTrigger(OPEN_TRIGGER);
        }
        yield return Wait.Seconds(BannerSeconds);
        missionCompleteAnimator?.SetTrigger(CLOSE_TRIGGER);
        yield return Wait.Seconds(BannerCloseSeconds);
        Vibration.Vibrate(HapticKind.LightImpact);
        sequenceRoutine = null;
        The.gameUI?.bossReward?.Open(true, true);
    }

    /// <summary>The case was left: on to the character offer when one is due, else to the end of the chain.</summary>
    public void CloseBossReward()
    {
        if (QuorinOfferScreen.playerSkinData is not null && The.gameUI?.quorinOffer is not null)
        {
            StopRoutine(sequenceRoutine);
            sequenceRoutine = Run(QuorinOfferSequence());
        }
        else CloseScreen();
    }

    public IEnumerator<Wait> QuorinOfferSequence()
    {
        The.gameUI?.bossReward?.Close(true);
        yield return Wait.Seconds(OfferDelaySeconds);
        sequenceRoutine = null;
        The.gameUI?.quorinOffer?.Open(true, true);
    }

    public void OnQuorinOfferClosed() => CloseScreen();

    /// <summary>The rate-us screen when it is due, else the interstitial when its gate allows, then the next state.</summary>
    public void CloseScreen()
    {
        if (Save.ShouldShowRateUs())
        {
            ShowRateUs();
            return;
        }
        if (InterstitialDependenceJson.CheckInterstisial(InterstitialPlacement, Save.levelPack.overallLevel))
            SaferInterstitials.ShowInterstitial(InterstitialPlacement, NextState, disableInput: true);
        else NextState();
    }

    public bool ShowRateUs()
    {
        Close(false);
        if (The.gameUI?.rateUsScreen is { } rateUs && The.gameLogic is { } logic) logic.Run(rateUs.OpenAfterClosedPrevious(true, true));
        else NextState();
        return true;
    }

    /// <summary>After a won mission the scene reloads into the next one; otherwise play goes on with a new stage.</summary>
    public void NextState()
    {
        if (The.gameLogic is not { } logic) return;
        if (logic.nextMissionAvailable)
        {
            logic.RestartScene(ReloadFadeSeconds);
            return;
        }
        Close(true);
        logic.Run(logic.OpenNewStageSequence());
    }
}
