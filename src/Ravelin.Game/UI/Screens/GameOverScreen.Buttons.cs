namespace Ravelin.UI;

public sealed partial class GameOverScreen
{
    public void ContinueForAdButton()
    {
        if (continueForAdButton is not null && !continueForAdButton.AdAvailable())
        {
            continueForAdButton.PlayAdNotReady();
            return;
        }
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        AskForContinue(continueForAdButton, RevivePlayer, () => buttonsInteractable = true);
    }

    public void RestartMissionButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        ClickFeedback();
        RestartMission();
    }

    /// <summary>Play goes on where the player fell; leaving the mission later keeps its finished parts.</summary>
    private void RevivePlayer()
    {
        Save.playerDiedAndDidntWatchAdToContinue = false;
        Save.Save();
        Strip?.StopGameOverBlinking();
        if (The.gameLogic.Exists()) The.gameLogic.RevivePlayer();
        Close(true);
    }

    /// <summary>A restart, or first the second chance: once a save outside boss stages, on every boss stage, never on the first mission.</summary>
    private void RestartMission()
    {
        if (!SecondChanceDue())
        {
            RestartThroughInterstitial(Restart);
            return;
        }
        if (progressOffer is not null) progressOffer.Active = false;
        popUp?.Open();
    }

    private static bool SecondChanceDue()
    {
        if (OverallLevel <= 0) return false;
        bool bossStage = The.gameLogic.Exists() && The.gameLogic.currentStage.Exists()
            && The.gameLogic.currentStage.missionBossStage is not null;
        return !Save.firstLose || bossStage;
    }

    /// <summary>Reports the level failed and reloads the scene at the mission's first part.</summary>
    public static void Restart()
    {
        ZinKit.trackLevelFailed(OverallLevel + 1, 0);
        Save.levelPack.levelCompletedParts = 0;
        Save.playerRevivedInThisMission = false;
        Save.Save();
        if (The.gameLogic.Exists()) The.gameLogic.RestartScene(RestartFadeSeconds);
    }

    /// <summary>The game-over interstitial, when its gate allows it, then the restart.</summary>
    internal static void RestartThroughInterstitial(Action restart)
    {
        if (InterstitialDependenceJson.CheckInterstisial(RestartPlacement, OverallLevel))
            SaferInterstitials.ShowInterstitial(RestartPlacement, restart, disableInput: true);
        else restart();
    }

    /// <summary>Asks for the rewarded continue; an ad that gave no reward lets the button look for another.</summary>
    internal static void AskForContinue(WatchAdButton? adButton, Action onRewarded, Action onRefused)
    {
        ClickFeedback();
        ZinKit.showRewarded(ContinuePlacement, rewarded =>
        {
            if (rewarded)
            {
                onRewarded();
                return;
            }
            if (adButton.Exists()) adButton.CheckAd(false);
            onRefused();
        });
    }

    private static void ClickFeedback()
    {
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
    }
}
