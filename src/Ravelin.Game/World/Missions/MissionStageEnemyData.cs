namespace Ravelin.GameWorld;

/// <summary>One entry of a stage's enemy list: the kind and its spawn limits.</summary>
public partial class MissionStageEnemyData : IMissionEnemy
{
    public MissionStageEnemy? missionStageEnemy;

    /// <summary>How often the entry may come; none means no limit.</summary>
    public EnemySpawnLimitData? enemySpawnLimitData;

    public MissionStageEnemyData()
    {
    }

    /// <summary>An entry on the same kind and the same limit record, not copies of them.</summary>
    public MissionStageEnemyData(MissionStageEnemyData other)
    {
        missionStageEnemy = other.missionStageEnemy;
        enemySpawnLimitData = other.enemySpawnLimitData;
    }

    public MissionEnemyType EnemyType => MissionEnemyType.Pawn;

    public EnemySpawnLimitData? EnemySpawnLimitData => enemySpawnLimitData;

    public int Difficulty => missionStageEnemy?.difficulty ?? 0;
}
