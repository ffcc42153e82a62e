namespace Ravelin.GameWorld;

public sealed partial class Wave
{
    /// <summary>The pattern's turret places, in pattern order.</summary>
    public List<TurretSpawnPoint> turretSpawnPoints = [];
}
