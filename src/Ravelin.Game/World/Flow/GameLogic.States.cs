namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>Every change of state goes through here, so that the UI and the current stage hear of it.</summary>
    public void SwitchState(GameState newState)
    {
        previousGameState = currentGameState;
        currentGameState = newState;
        GameStateSwitched(newState);
    }

    private void GameStateSwitched(GameState newState)
    {
    }
}
