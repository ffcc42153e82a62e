namespace Ravelin.UI;

/// <summary>
/// A screen that stops the game while it is open: time stands still and the sounds of play go quiet, and both come
/// back when it closes, to the volume the mixer held when the screen was made.
/// </summary>
public abstract class PausingScreen : MenuScreen
{
    public const string GameplayGroupVolumeParameterName = GameLogic.GAMEPLAY_GROUP_VOLUME_PARAMETER;

    /// <summary>Holds the gameplay group's volume, "GameplayVolume".</summary>
    public Mixer? masterAudioMixer;

    /// <summary>The gameplay group's volume in decibels when the screen was made, which each close puts back.</summary>
    public float gameplayGroupDefaultVolumeValue { get; private set; }

    /// <summary>Opens the debug panel; shown only where the panel may open.</summary>
    public Node? debugButton;

    /// <summary>The hint, the progression strip and the money counter go while the screen is up, and come back after.</summary>
    protected virtual bool HidesPlayOverlays => true;

    protected static bool InMainMenu =>
        The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.MainMenu;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (masterAudioMixer is not null && masterAudioMixer.GetFloat(GameplayGroupVolumeParameterName, out float volume))
            gameplayGroupDefaultVolumeValue = volume;
    }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        base.Open(useAnimation, setPreviousMenu);
        if (HidesPlayOverlays) HidePlayOverlays();
        if (debugButton is not null) debugButton.Active = DebugMenu.IsAllowed;
        StopTheGame();
    }

    public override void Close(bool useAnimation)
    {
        if (!open) return;
        ResumeTheGame();
        if (HidesPlayOverlays) ShowPlayOverlays();
        base.Close(useAnimation);
    }

    /// <summary>Stops time and silences play.</summary>
    private void StopTheGame()
    {
        Time.Scale = 0f;
        masterAudioMixer?.SetFloat(GameplayGroupVolumeParameterName, GameLogic.MIN_VOLUME_BOUND);
    }

    /// <summary>Lets time run and brings the sounds of play back.</summary>
    protected void ResumeTheGame()
    {
        Time.Scale = 1f;
        RestoreGameplayVolume();
    }

    protected void RestoreGameplayVolume() => masterAudioMixer?.SetFloat(GameplayGroupVolumeParameterName, gameplayGroupDefaultVolumeValue);

    /// <summary>Passes the interstitial gate of a placement at the player's level, then goes on.</summary>
    protected static void AfterInterstitial(string placement, Action next)
    {
        if (InterstitialDependenceJson.CheckInterstisial(placement, Var.gameSaveData.levelPack.overallLevel))
            SaferInterstitials.ShowInterstitial(placement, next, disableInput: true);
        else next();
    }

    /// <summary>Hides what play shows over the screen: the hint, the progression strip, the money counter.</summary>
    private static void HidePlayOverlays()
    {
        if (!The.gameUI.Exists()) return;
        The.gameUI.inGameTutorial?.InstantHide();
        The.gameUI.progressionUi?.Hide(false, true);
        The.gameUI.HideCurrency(true);
    }

    /// <summary>Brings the money counter back and, in play, the shooting hint a little later.</summary>
    private static void ShowPlayOverlays()
    {
        if (!The.gameUI.Exists()) return;
        if (!InMainMenu) The.gameUI.inGameTutorial?.DelayedTutorialShow(InGameTutorial.TutorialType.Shoot, ShootHintDelaySeconds);
        The.gameUI.UnhideCurrency();
    }

    /// <summary>Game seconds after play resumes before the shooting hint comes back.</summary>
    public const float ShootHintDelaySeconds = 3.5f;

    protected static void Feedback()
    {
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
    }

    /// <summary>The way back to the main menu from play: time runs again and the scene is built anew.</summary>
    protected void ReloadToMenu()
    {
        ResumeTheGame();
        if (The.gameLogic.Exists()) The.gameLogic.RestartScene(0f);
    }
}
