namespace Ravelin.GameWorld;

/// <summary>
/// Plans, once for the whole stage, which enemies each wave brings: the stage's difficulty total becomes a budget per
/// wave, spent on enemy entries, their weapons and armour. Every draw comes from the global generator reseeded from
/// the saved progress and the stage's counters, so a level lays out the same enemies on every run. It keeps no state
/// and runs while the stage being built is the current stage.
/// </summary>
public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Fills every wave of the stage and adds the planned enemies up into <paramref name="totalStageEnemies"/>. A
    /// stage without a fight (a gadget room) only gets its enemy count.
    /// </summary>
    public static void GenerateEnemyWaves(Stage stage, List<Wave> waves, ref int totalStageEnemies)
    {
        MissionStage? missionStage = stage.missionStage;
        if (missionStage is not null) GenerateFight(stage, missionStage, waves, ref totalStageEnemies);
        stage.EnemiesLeft = totalStageEnemies;
    }

    private static void GenerateFight(Stage stage, MissionStage missionStage, List<Wave> waves, ref int totalStageEnemies)
    {
        int levelsPastGroups = Var.gameSaveData.levelPack.currentGameLevel - SequentialGroupCount();
        if (levelsPastGroups >= 0) missionStage.instanceTotalDifficulty = DifficultyPastGroups(levelsPastGroups, ZinKit.gameConfig);

        List<IMissionEnemy> baseList = CreateBaseEnemyList(missionStage);
        if (missionStage.waveCount <= 0) return;
        int perWave = missionStage.instanceTotalDifficulty / missionStage.waveCount;
        int leftover = 0;
        for (int waveIndex = 0; waveIndex < missionStage.waveCount; waveIndex++)
        {
            // An overspent wave hands nothing on; what a wave leaves joins the next one's share.
            int budget = perWave + Math.Max(leftover, 0);
            GenerateEnemyWave(stage, waves[waveIndex], waveIndex, baseList, ref totalStageEnemies, ref budget);
            leftover = budget;
        }
    }

    /// <summary>
    /// The stage total once the authored level groups are behind the player: a ramp from the default to the maximum
    /// over <c>levelsToFinalDifficulty</c> levels, with a saw-tooth of <c>difficultyVariance</c> on top so that
    /// easier levels come between harder ones. Computed in single precision, rounded half to even.
    /// </summary>
    public static int DifficultyPastGroups(int levelsPastGroups, ZinKitGameConfig config)
    {
        float start = config.defaultStageDifficulty;
        float max = config.maxStageDifficulty;
        float rampLevels = config.levelsToFinalDifficulty;
        float period = config.difficultyVariancePeriod;
        float variance = config.difficultyVariance;
        float level = levelsPastGroups;

        float ramp = rampLevels <= 0f ? max : MathF.Min((max - start) / rampLevels * level + start, max);
        float saw = period <= 0f ? 0f : level % period * variance / period;
        return (int)MathF.Round(ramp + saw, MidpointRounding.ToEven);
    }

    private static int SequentialGroupCount() =>
        The.resources.Exists() ? The.resources.GetSequentialLevelGroups().Count : 0;

    /// <summary>
    /// One entry per enemy of the stage's list, then per turret, in order, sharing the records and the limit records
    /// with the stage's own entries so that the limits fall for the whole stage.
    /// </summary>
    public static List<IMissionEnemy> CreateBaseEnemyList(MissionStage missionStage)
    {
        List<IMissionEnemy> baseList = new(missionStage.enemyList.Count + missionStage.turrets.Count);
        foreach (MissionStageEnemyData entry in missionStage.enemyList) baseList.Add(new MissionStageEnemyData(entry));
        foreach (TurretSpawnData entry in missionStage.turrets) baseList.Add(new TurretSpawnData(entry));
        return baseList;
    }

    /// <summary>
    /// The base entries allowed in this wave; when none is, the single cheapest one, so that every wave can field
    /// something.
    /// </summary>
    public static List<IMissionEnemy> CreateEnemyListForWave(int waveIndex, List<IMissionEnemy> baseList)
    {
        List<IMissionEnemy> waveList = [];
        foreach (IMissionEnemy entry in baseList)
            if (entry.EnemySpawnLimitData?.CanBeSpawnedInWave(waveIndex) ?? true) waveList.Add(entry);
        if (waveList.Count == 0 && Cheapest(baseList) is { } cheapest) waveList.Add(cheapest);
        return waveList;
    }

    /// <summary>Counts one placement of the entry and tells whether its limit is reached for the wave.</summary>
    public static bool EnemyLimitReached(int waveIndex, IMissionEnemy missionEnemy) =>
        missionEnemy.EnemySpawnLimitData?.CountPlacement(waveIndex) ?? false;

    /// <summary>The entry of lowest difficulty, the earliest among equals; none for an empty list.</summary>
    private static IMissionEnemy? Cheapest(List<IMissionEnemy> entries, bool pawnsOnly = false)
    {
        IMissionEnemy? cheapest = null;
        foreach (IMissionEnemy entry in entries)
        {
            if (pawnsOnly && entry.EnemyType != MissionEnemyType.Pawn) continue;
            if (cheapest is null || entry.Difficulty < cheapest.Difficulty) cheapest = entry;
        }
        return cheapest;
    }
}
