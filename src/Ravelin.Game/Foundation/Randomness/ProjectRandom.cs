namespace Ravelin.Foundation;

/// <summary>
/// Seeds from the progress counters, so that a level lays out and plays the same on every run. Each call seeds the
/// global generator and returns the state it replaced, for <see cref="RandomExt.RestoreState"/>. Products wrap on
/// overflow, as 32-bit integers do.
/// </summary>
public static class ProjectRandom
{
    /// <summary>Stage indices are spread by this so that neighbouring stages draw far-apart sequences.</summary>
    private const int StageIndexSpread = 7;

    private static Var.LevelPack LevelPack => Var.gameSaveData.levelPack;

    public static RandomState SetToOverallLevel() => RandomExt.InitState(LevelPack.overallLevel + 1);

    public static RandomState SetToGameLevel() => SetToGameLevel(LevelPack.currentGameLevel);

    public static RandomState SetToGameLevel(int gameLevel) => RandomExt.InitState(gameLevel + 1);

    /// <summary>
    /// The seed of enemy, cover and turret-place picks: it moves on with each enemy the stage has spawned. Without a
    /// stage the current one is used; the wave does not enter the seed.
    /// </summary>
    public static RandomState SetToStageEnemyCount(Stage? stage, Wave? wave = null)
    {
        stage ??= CurrentStage();
        int spawned = stage is null ? 0 : stage.StageTotalSpawnedEnemies;
        return RandomExt.InitState(unchecked((spawned + 1) * (LevelPack.overallLevel + 1) * GetIndexOfStageForRandom(stage)));
    }

    public static RandomState SetToCurrentSpawnedEnemyCount(Stage? stage, int spawnedEnemyCount) =>
        RandomExt.InitState(unchecked((LevelPack.overallLevel + 1) * (spawnedEnemyCount + 1) * GetIndexOfStageForRandom(stage)));

    public static RandomState SetToStageIndex(Stage? stage) =>
        RandomExt.InitState(unchecked((LevelPack.overallLevel + 1) * GetIndexOfStageForRandom(stage)));

    /// <summary>The stage's place in the mission, spread; a stage the world does not know counts as the first.</summary>
    public static int GetIndexOfStageForRandom(Stage? stage)
    {
        if (stage is null) return 1;
        int index = The.world?.GetIndexOfStage(stage) ?? -1;
        return Math.Max(index, 0) * StageIndexSpread + StageIndexSpread;
    }

    private static Stage? CurrentStage() => The.gameLogic?.currentStage is { } stage && stage.Exists() ? stage : null;
}
