namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Plans one wave with <paramref name="budget"/>, and hands back what it leaves. A boss stage's every wave is its
    /// boss alone.
    /// </summary>
    public static void GenerateEnemyWave(Stage stage, Wave wave, int waveIndex, List<IMissionEnemy> baseEnemyList,
        ref int totalStageEnemies, ref int budget)
    {
        MissionStage missionStage = stage.missionStage!;
        if (baseEnemyList.Count == 0)
        {
            Log.Error($"Stage {stage.Node.Name} has no enemies in the list!");
            return;
        }
        if (BossOf(baseEnemyList[0]) is { } boss)
        {
            QueueBoss(stage, wave, baseEnemyList[0], boss, ref totalStageEnemies);
            return;
        }

        WavePlan plan = new(stage, missionStage, wave, waveIndex, WithoutTurretsWhenRidden(missionStage, CreateEnemyListForWave(waveIndex, baseEnemyList)), budget);
        PreSpawnVantagePointEnemies(plan);
        plan.CollectAllowedTypes();
        wave.enemiesToSpawn = [];
        wave.coversToTake = [];
        wave.vehiclesToSpawn = [];
        if (wave.enemies.Count < missionStage.maxOpponentsInScene)
        {
            Pick(plan);
            ReleaseReservedCovers(wave);
            if (wave.enemies.Count == 0 && wave.enemiesToSpawn.Count == 0 && Cheapest(plan.WaveList, pawnsOnly: true) is { } fallback)
            {
                plan.usedDifficulty = 0;
                TryToSpawnPawnEnemy(plan, (MissionStageEnemyData)fallback);
            }
        }

        totalStageEnemies += wave.enemiesToSpawn.Count + wave.enemies.Count;
        budget = plan.budget;
        stage.EnemiesLeft = totalStageEnemies;
    }

    private static MissionStageBoss? BossOf(IMissionEnemy entry) =>
        entry is MissionStageEnemyData { missionStageEnemy: MissionStageBoss boss } ? boss : null;

    /// <summary>
    /// The boss alone, with a weapon of the boss part's boss. A boss on a stage without a boss part (a mini boss in
    /// a fight) carries one of its own.
    /// </summary>
    private static void QueueBoss(Stage stage, Wave wave, IMissionEnemy entry, MissionStageBoss boss, ref int totalStageEnemies)
    {
        MissionStageBoss armedBy = stage.missionBossStage?.stageBoss ?? boss;
        wave.enemiesToSpawn.Add(entry);
        wave.enemySpawnDatas.Add(new Wave.EnemySpawnData(armedBy.weapons.GetRandomOrDefault(), 0));
        totalStageEnemies++;
        stage.StageTotalSpawnedEnemies++;
        stage.EnemiesLeft = totalStageEnemies;
    }

    /// <summary>Covers are held only while the stage is planned, so that two entries of a wave never share one.</summary>
    private static void ReleaseReservedCovers(Wave wave)
    {
        foreach (CoverPoint cover in wave.coversToTake) cover.isFree = true;
    }
}
