namespace Ravelin.GameWorld;

/// <summary>The run-time record of one wave: enemies to come, enemies alive and the covers of its pattern.</summary>
public sealed partial class Wave
{
    public Pattern? pattern;

    /// <summary>Entries not yet spawned, front first; the wave generator fills it and the spawner takes from it.</summary>
    public List<IMissionEnemy> enemiesToSpawn = [];

    /// <summary>The weapon and armour bought for each queued entry, parallel to <see cref="enemiesToSpawn"/>.</summary>
    public List<EnemySpawnData> enemySpawnDatas = [];

    /// <summary>Covers reserved in advance for the queued entries, front first.</summary>
    public List<CoverPoint> coversToTake = [];

    /// <summary>The wave's live enemies.</summary>
    public List<IEnemy> enemies = [];

    public int spawnedEnemyCount;

    public CoverPoint? playerCover;

    /// <summary>The pattern's covers meant for enemies, in pattern order.</summary>
    public List<CoverPoint> enemyCovers = [];

    /// <summary>Enemy covers in use: raised when an enemy takes one, lowered when it dies.</summary>
    public int occupiedEnemyCovers;

    /// <summary>What was bought for one queued entry.</summary>
    public sealed class EnemySpawnData(Weapon? weapon, int armorCount)
    {
        public Weapon? weapon = weapon;
        public int armorCount = armorCount;
    }
}
