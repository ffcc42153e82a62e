namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public GameState currentGameState;
    public Stage? currentStage;
}
