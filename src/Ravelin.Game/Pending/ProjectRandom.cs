/*
 * Seeds the shared random helper so that equal seeds can repeat a sequence.
 */
namespace Ravelin.Foundation;

public static class ProjectRandom
{
    /// <summary>
    /// The seed is 0 for any stage or wave.
    /// </summary>
    public static RandomState SetToStageEnemyCount(Stage? stage, Wave? wave = null) => RandomExt.InitState(0);

    public static RandomState SetToCurrentSpawnedEnemyCount(Stage? stage, int spawnedEnemyCount) => RandomExt.InitState(spawnedEnemyCount);
}
