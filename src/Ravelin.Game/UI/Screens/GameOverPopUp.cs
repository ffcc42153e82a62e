namespace Ravelin.UI;

/// <summary>
/// The second chance over the game-over screen: the same continue for an ad, or a restart. Opening it spends the
/// save's one offer outside boss stages.
/// </summary>
public sealed class GameOverPopUp : Component
{
    /// <summary>Game seconds before the progression strip comes back at the pop-up's own place.</summary>
    public const float ProgressionDelaySeconds = 0.1f;

    /// <summary>Where the progression strip stands while the pop-up shows.</summary>
    public Node? progressTransform;

    public WatchAdButton? continueForAdButton;

    public bool buttonsInteractable { get; private set; }

    private static ProgressionUI? Strip => The.gameUI.Exists() ? The.gameUI.progressionUi : null;

    /// <summary>Marks the offer as made; the save that every way out of the pop-up makes writes it.</summary>
    public void Open()
    {
        buttonsInteractable = true;
        Var.gameSaveData.firstLose = true;
        Node.Active = true;
        Run(MoveStripHere());
    }

    public void Close() => Node.Active = false;

    public void ContinueForAdButton()
    {
        if (!buttonsInteractable) return;
        if (continueForAdButton is not null && !continueForAdButton.AdAvailable())
        {
            continueForAdButton.PlayAdNotReady();
            return;
        }
        buttonsInteractable = false;
        GameOverScreen.AskForContinue(continueForAdButton, RevivePlayer, () => buttonsInteractable = true);
    }

    public void RestartMissionButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        GameOverScreen.RestartThroughInterstitial(RestartMission);
    }

    private IEnumerator<Wait> MoveStripHere()
    {
        Strip?.Hide(false, false);
        yield return Wait.Seconds(ProgressionDelaySeconds);
        Strip?.Show(progressTransform);
    }

    private void RevivePlayer()
    {
        Var.gameSaveData.playerDiedAndDidntWatchAdToContinue = false;
        Var.gameSaveData.Save();
        GetComponentInParent<GameOverScreen>(includeInactive: true)?.Close(false);
        Strip?.StopGameOverBlinking();
        if (The.gameLogic.Exists()) The.gameLogic.RevivePlayer();
    }

    private static void RestartMission() => GameOverScreen.Restart();
}
