namespace Ravelin.GameWorld;

/// <summary>The game scene's centre: the game state, the flow of play from stage to stage, and the run-time lists of targets and projectiles.</summary>
public sealed partial class GameLogic : Component
{
    public enum GameState
    {
        None = 0,
        MainMenu = 1,
        Gameplay = 2,
        GameOver = 3,
        LevelComplete = 4,
        LuckyBox = 5,
        StageComplete = 6,
        Shop = 7,
        GadgetGirl = 8,
    }
}
