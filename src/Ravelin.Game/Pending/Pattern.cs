namespace Ravelin.GameWorld;

public sealed partial class Pattern
{
    public bool canUseBackgrondSpawnPoint = true;
    public int chanceToSpawnEnemyInsideVantagePoint = 60;
    public Stage? stage;
    public CoverPoint[] coverPoints = [];
    public EnemySpawner[] enemySpawners = [];
}
