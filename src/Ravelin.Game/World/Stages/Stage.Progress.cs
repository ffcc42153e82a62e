namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>An enemy of this stage died: it leaves its wave and frees the cover it held.</summary>
    public void EnemyDied(IEnemy enemy)
    {
    }

    /// <summary>
    /// Decides what comes next after a death, a revival or a rocket gone: another enemy of the wave, the walk to the
    /// next wave, or the end of the stage, once.
    /// </summary>
    public void RefreshProgress(bool trySpawnNextEnemy)
    {
    }
}
