/*
 * Describes a wave entry by kind, difficulty and optional spawn limit.
 */
namespace Ravelin.GameWorld;

public partial interface IMissionEnemy
{
    MissionEnemyType EnemyType { get; }
    EnemySpawnLimitData? EnemySpawnLimitData { get; }
    int Difficulty { get; }
}
