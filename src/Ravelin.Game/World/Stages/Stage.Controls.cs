namespace Ravelin.GameWorld;

/// <summary>A switch for trying a stage out: nothing in the game's own flow calls it.</summary>
public sealed partial class Stage
{
    public void DeactivateEnemies()
    {
        if (CurrentWave is null) return;
        foreach (IEnemy enemy in CurrentWave.enemies.ToArray()) enemy.Deactivate();
    }
}
