namespace Ravelin.GameWorld;

/// <summary>How a spawn limit is counted.</summary>
public enum EnemySpawnLimitType
{
    None = 0,
    ConstantForAllWaves = 1,
    IndividualPerWave = 2,
}
