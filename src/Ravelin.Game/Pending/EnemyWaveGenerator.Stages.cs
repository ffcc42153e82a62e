/*
 * Takes a stage, its waves and a running enemy total, and leaves list and total unchanged.
 */
namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveGenerator
{
    public static void GenerateEnemyWaves(Stage stage, List<Wave> waves, ref int totalStageEnemies)
    {
    }
}
