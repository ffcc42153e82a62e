/*
 * Shares the running stage, wave, game state and cutscene flags as writable fields.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    public Stage? currentStage;
    public Wave? currentWave;
    public bool cutscene;
    public GameState currentGameState;
    public bool backgroundCutscene;
}
