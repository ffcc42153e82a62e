namespace Ravelin.GameWorld;

public sealed partial class Pattern
{
    /// <summary>Run time: the pattern's turret places.</summary>
    public TurretSpawnPoint[] turretSpawnPoints = [];
}
