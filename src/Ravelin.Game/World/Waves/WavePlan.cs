namespace Ravelin.GameWorld;

/// <summary>
/// The working values of one wave's generation: the entries still allowed, the budget left, what the current pick
/// has spent and how many entries the wave has got.
/// </summary>
internal sealed class WavePlan(Stage stage, MissionStage missionStage, Wave wave, int waveIndex, List<IMissionEnemy> waveList, int budget)
{
    public Stage Stage { get; } = stage;
    public MissionStage MissionStage { get; } = missionStage;
    public Wave Wave { get; } = wave;
    public int WaveIndex { get; } = waveIndex;

    /// <summary>Entries leave it when their limit is reached.</summary>
    public List<IMissionEnemy> WaveList { get; } = waveList;

    /// <summary>Left to spend on the wave; may fall below zero.</summary>
    public int budget = budget;

    /// <summary>What the current pick has spent.</summary>
    public int usedDifficulty;

    /// <summary>Entries added to the wave so far, vantage points included.</summary>
    public int addedEnemyCount;

    /// <summary>The kinds the wave's enemy covers admit, in order of first appearance.</summary>
    public List<PawnEntityType> AvailablePawnEntityTypes { get; } = [];

    /// <summary>Live enemies and queued entries: what counts against the wave's maximum.</summary>
    public int EnemyCount => Wave.enemies.Count + Wave.enemiesToSpawn.Count;

    public bool IsFull => EnemyCount >= MissionStage.maxOpponentsInScene;

    public void Charge(int amount)
    {
        budget -= amount;
        usedDifficulty += amount;
    }

    /// <summary>Takes one occurrence of the entry out of the wave when its limit is reached.</summary>
    public void CountPlacement(IMissionEnemy entry)
    {
        if (EnemyWaveGenerator.EnemyLimitReached(WaveIndex, entry)) WaveList.Remove(entry);
    }

    public void CollectAllowedTypes()
    {
        foreach (CoverPoint cover in Wave.enemyCovers)
            foreach (PawnEntityType type in cover.allowedTypes)
                if (!AvailablePawnEntityTypes.Contains(type)) AvailablePawnEntityTypes.Add(type);
    }
}
