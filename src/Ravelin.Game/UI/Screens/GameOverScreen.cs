namespace Ravelin.UI;

/// <summary>
/// The screen after the player's death: a continue for a rewarded ad, and a restart of the mission, which from the
/// second mission on first offers a second chance in <see cref="popUp"/>. The progression strip shows the parts
/// reached, blinking.
/// </summary>
public sealed partial class GameOverScreen : MenuScreen
{
    public const string ContinuePlacement = ZinKitApp.AD_REWARDED_GAMEOVER_CONTINUE;
    public const string RestartPlacement = ZinKitApp.AD_INTERSTITIAL_GAME_OVER;

    /// <summary>Game seconds after the screen opens before the progression strip comes in.</summary>
    public const float ProgressionDelaySeconds = 1.15f;

    /// <summary>Game seconds of the fade before the scene reloads for a restart.</summary>
    public const float RestartFadeSeconds = 0.75f;

    public Button? restartButton;

    /// <summary>Where the progression strip stands on this screen.</summary>
    public Node? progressionPoint;

    public WatchAdButton? continueForAdButton;

    /// <summary>The restart shown on the first mission, which offers no continue.</summary>
    public Node? tutorialRestartButton;

    /// <summary>The continue offer with its restart, shown from the second mission on.</summary>
    public Node? progressOffer;

    public GameOverPopUp? popUp;

    /// <summary>The buttons react; a press locks them, and an ad that gave no reward unlocks them.</summary>
    public bool buttonsInteractable { get; private set; } = true;

    private Routine? screenOpenSequence;

    private static Var.GameSaveData Save => Var.gameSaveData;

    private static int OverallLevel => Save.levelPack.overallLevel;

    private static ProgressionUI? Strip => The.gameUI.Exists() ? The.gameUI.progressionUi : null;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        base.Open(useAnimation, setPreviousMenu);
        popUp?.Close();
        bool firstMission = OverallLevel <= 0;
        if (tutorialRestartButton is not null) tutorialRestartButton.Active = firstMission;
        if (progressOffer is not null) progressOffer.Active = !firstMission;
        StopRoutine(screenOpenSequence);
        screenOpenSequence = Run(OpenSequence());
        buttonsInteractable = true;
        if (The.gameUI.Exists()) The.gameUI.SetLowerFadeLevel(1, true, 1f);
    }

    public override void Close(bool useAnimation)
    {
        StopRoutine(screenOpenSequence);
        screenOpenSequence = null;
        Strip?.Hide(false, true);
        base.Close(useAnimation);
        if (The.gameUI.Exists()) The.gameUI.SetLowerFadeLevel(0, true, 0f);
    }

    private IEnumerator<Wait> OpenSequence()
    {
        yield return Wait.Seconds(ProgressionDelaySeconds);
        Strip?.Show(progressionPoint);
        Strip?.StartGameOverBlinking();
        screenOpenSequence = null;
    }
}
