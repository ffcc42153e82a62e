namespace Ravelin.GameWorld;

/// <summary>How many more of one enemy entry a given wave may still receive.</summary>
public sealed class WaveSpawnLimitData
{
    /// <summary>The wave it applies to, counted from 0.</summary>
    public int waveIndex;

    /// <summary>Lowered by the wave generator at each pick of the entry for that wave.</summary>
    public int spawnLimit;
}
