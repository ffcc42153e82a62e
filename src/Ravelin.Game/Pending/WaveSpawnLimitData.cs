namespace Ravelin.GameWorld;

/// <summary>How many more of an entry one wave may receive.</summary>
public sealed class WaveSpawnLimitData
{
    public int waveIndex;
    public int spawnLimit;
}
