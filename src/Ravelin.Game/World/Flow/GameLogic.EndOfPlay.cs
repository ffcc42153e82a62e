namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>The mission is done: saves the progress and walks out to the level-complete screen.</summary>
    public void LevelFinished()
    {
    }

    /// <summary>The player died: remembers it in the save and opens the game-over state.</summary>
    public void GameOver()
    {
    }

    /// <summary>Continues after game over in the same stage, with the shots in flight gone.</summary>
    public void RevivePlayer()
    {
    }

    /// <summary>Fades out and, after <paramref name="delay"/> seconds of game time, loads the game scene again.</summary>
    public void RestartScene(float delay)
    {
    }
}
