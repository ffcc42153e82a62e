namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    public Background? background;
    public MissionStage? missionStage;
    public MissionGadgetShop? missionGadgetShop;
    public MissionBossConfig? missionBossStage;

    public Wave? CurrentWave { get; set; }

    public void GameStageChanged(GameLogic.GameState newState)
    {
    }

    public void ActivateEnemies(bool snapEnemiesToCover)
    {
    }

    public void RefreshProgress(bool trySpawnNextEnemy)
    {
    }

    public Node[] GetExitPoints() => [];
}
