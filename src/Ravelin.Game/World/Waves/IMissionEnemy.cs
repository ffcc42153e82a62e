namespace Ravelin.GameWorld;

/// <summary>An entry the wave generator can buy for a wave.</summary>
public partial interface IMissionEnemy
{
    MissionEnemyType EnemyType { get; }

    /// <summary>How often the entry may be placed; may be absent.</summary>
    EnemySpawnLimitData? EnemySpawnLimitData { get; }

    /// <summary>Its price in a wave's difficulty budget.</summary>
    int Difficulty { get; }
}
