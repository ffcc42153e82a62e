/*
 * Exposes a shared spawner that may be null; SpawnNextEnemy answers false.
 */
namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveSpawner
{
    public static EnemyWaveSpawner? Instance { get; private set; }

    public bool SpawnNextEnemy(Wave wave, bool activateEnemy) => false;
}
