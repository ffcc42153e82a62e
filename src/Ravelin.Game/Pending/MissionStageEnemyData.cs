/*
 * Adapts an enemy definition and its spawn limit to the mission enemy interface.
 */
namespace Ravelin.GameWorld;

public partial class MissionStageEnemyData : IMissionEnemy
{
    public MissionStageEnemy? missionStageEnemy;
    public EnemySpawnLimitData? enemySpawnLimitData;

    public MissionStageEnemyData()
    {
    }

    /// <summary>
    /// Copies references, so both entries share one enemy definition and limit.
    /// </summary>
    public MissionStageEnemyData(MissionStageEnemyData other)
    {
        missionStageEnemy = other.missionStageEnemy;
        enemySpawnLimitData = other.enemySpawnLimitData;
    }

    public MissionEnemyType EnemyType => MissionEnemyType.Pawn;
    public EnemySpawnLimitData? EnemySpawnLimitData => enemySpawnLimitData;
    /// <summary>
    /// A missing definition counts as 0, not the definition's default of 50.
    /// </summary>
    public int Difficulty => missionStageEnemy?.difficulty ?? 0;
}
