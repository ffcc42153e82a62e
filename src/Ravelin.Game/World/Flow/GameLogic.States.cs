namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>How fast the ambience goes quiet when play stops.</summary>
    public const float AmbienceStopFadeSeconds = 0.5f;

    /// <summary>Every change of state goes through here, so that the UI and the current stage hear of it.</summary>
    public void SwitchState(GameState newState)
    {
        previousGameState = currentGameState;
        currentGameState = newState;
        GameStateSwitched(newState);
    }

    private void GameStateSwitched(GameState newState)
    {
        ResourceManager.Sounds? sounds = The.resources?.sounds;
        switch (newState)
        {
            case GameState.Gameplay:
                if (previousGameState == GameState.StageComplete || !IsMusicPlaying()) musicController?.SetGamePlayMusic();
                break;
            case GameState.GameOver:
                EndPlayWith(sounds?.gameOver);
                break;
            case GameState.LevelComplete:
                EndPlayWith(sounds?.levelComplete);
                break;
            case GameState.StageComplete:
                PlayJingle(sounds?.stageComplete);
                break;
            case GameState.GadgetGirl:
                musicController?.SetGadgetGirlMusic();
                ambientController?.FadeMusic(0f, AmbienceStopFadeSeconds);
                break;
        }
        LiveUI?.GameStateSwitched(newState);
        LiveStage?.GameStageChanged(newState);
    }

    /// <summary>The jingle of an ending, over music and ambience that fade away.</summary>
    private void EndPlayWith(AudioGroup? jingle)
    {
        PlayJingle(jingle);
        musicController?.FadeOutMusic();
        ambientController?.FadeMusic(0f, AmbienceStopFadeSeconds);
    }

    private static void PlayJingle(AudioGroup? jingle) => Audio.PlayClip(jingle, 1f, 1f, false);

    private bool IsMusicPlaying() => musicController?.IsPlaying ?? false;
}
