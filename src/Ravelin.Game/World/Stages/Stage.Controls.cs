namespace Ravelin.GameWorld;

/// <summary>Switches for trying a stage out: nothing in the game's own flow calls them.</summary>
public sealed partial class Stage
{
    public void DeactivateEnemies()
    {
    }

    public void KillAliveEnemies()
    {
    }

    public void KillPlayer()
    {
    }
}
