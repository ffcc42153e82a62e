namespace Ravelin.GameWorld;

/// <summary>A turret entry of a fighting part: the kind of turret and how often it may come.</summary>
public sealed class TurretSpawnData : IMissionEnemy
{
    public TurretData? turretData;

    public EnemySpawnLimitData? enemySpawnLimitData;

    public TurretSpawnData()
    {
    }

    /// <summary>An entry on the same turret and the same limit record, not copies of them.</summary>
    public TurretSpawnData(TurretSpawnData other)
    {
        turretData = other.turretData;
        enemySpawnLimitData = other.enemySpawnLimitData;
    }

    public MissionEnemyType EnemyType => MissionEnemyType.Turret;

    public EnemySpawnLimitData? EnemySpawnLimitData => enemySpawnLimitData;

    public int Difficulty => turretData?.difficulty ?? 0;
}
