namespace Ravelin.GameWorld;

/// <summary>
/// How often an enemy entry may appear in a stage and its waves. The record is shared by every copy of its entry made
/// for one stage's generation, so the counts fall for as long as that stage lives.
/// </summary>
public partial class EnemySpawnLimitData
{
    public EnemySpawnLimitType spawnLimitType = EnemySpawnLimitType.None;

    /// <summary>What is left of a limit for all waves; lowered at each placement of the entry.</summary>
    public int constantSpawnLimit;

    /// <summary>What is left of a limit per wave; an empty or absent list puts the entry in every wave.</summary>
    public WaveSpawnLimitData[]? individualSpawnLimitData;

    /// <summary>Whether the entry belongs in the wave at all: only a per-wave limit can leave it out.</summary>
    public bool CanBeSpawnedInWave(int waveIndex) =>
        spawnLimitType != EnemySpawnLimitType.IndividualPerWave || SpawnLimitCheck(waveIndex);

    /// <summary>True when no wave is named, or the wave is.</summary>
    public bool SpawnLimitCheck(int waveIndex)
    {
        if (individualSpawnLimitData is null || individualSpawnLimitData.Length == 0) return true;
        foreach (WaveSpawnLimitData record in individualSpawnLimitData)
            if (record.waveIndex == waveIndex) return true;
        return false;
    }

    /// <summary>
    /// Counts one placement of the entry in wave <paramref name="waveIndex"/> and tells whether its limit is now
    /// reached. A per-wave limit without a record for that wave is never reached.
    /// </summary>
    public bool CountPlacement(int waveIndex)
    {
        switch (spawnLimitType)
        {
            case EnemySpawnLimitType.ConstantForAllWaves:
                return --constantSpawnLimit <= 0;
            case EnemySpawnLimitType.IndividualPerWave:
                WaveSpawnLimitData? record = RecordOf(waveIndex);
                return record is not null && --record.spawnLimit <= 0;
            default:
                return false;
        }
    }

    private WaveSpawnLimitData? RecordOf(int waveIndex)
    {
        if (individualSpawnLimitData is null) return null;
        foreach (WaveSpawnLimitData record in individualSpawnLimitData)
            if (record.waveIndex == waveIndex) return record;
        return null;
    }
}
