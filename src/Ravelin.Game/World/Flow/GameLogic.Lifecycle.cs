namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    protected override void OnCreate()
    {
        The.gameLogic = this;
        Time.Scale = 1f;
        Time.TargetFrameRate = TargetFrameRate;
        if (!LoadingScreen.passed && !GameInitializer.initialized)
        {
            ZinKitApp.Init();
            GameInitializer.InitializeOnce();
        }
        // The world dresses itself for the saved part at its first frame, which comes before ours, so a death
        // without a continue must take the mission back to its first part now.
        RestartMissionAfterDeath();
        SetupGadgetData();
    }

    protected override void OnStart()
    {
        AudioManager.Mute = !Var.settingsSaveData.audioEnabled;
        audioMixer?.SetFloat(GAMEPLAY_GROUP_VOLUME_PARAMETER, MAX_VOLUME_BOUND);
        if (Var.gameSaveData.levelPack.overallLevel <= 0)
        {
            StartGame(false);
            return;
        }
        musicController?.SetMainMenuMusic();
        SwitchState(GameState.MainMenu);
    }

    protected override void OnUpdate()
    {
        if (BackKey.Pressed) LiveUI?.ToggleEscape();
        if (Device.IsDevelopmentBuild) ApplyDebugTimeScale();
    }

    /// <summary>A player who died and did not continue starts the mission again from its first part.</summary>
    private static void RestartMissionAfterDeath()
    {
        Var.GameSaveData save = Var.gameSaveData;
        if (!save.playerDiedAndDidntWatchAdToContinue) return;
        save.levelPack.levelCompletedParts = 0;
        save.playerDiedAndDidntWatchAdToContinue = false;
        save.Save();
    }
}
