namespace Ravelin.GameWorld;

public sealed partial class Wave
{
    public Pattern? pattern;
    public List<IMissionEnemy> enemiesToSpawn = [];
    public List<EnemySpawnData> enemySpawnDatas = [];
    public List<CoverPoint> coversToTake = [];
    public List<IEnemy> enemies = [];
    public List<CoverPoint> enemyCovers = [];
    public int occupiedEnemyCovers;

    public sealed class EnemySpawnData(Weapon? weapon, int armorCount)
    {
        public Weapon? weapon = weapon;
        public int armorCount = armorCount;
    }
}
