namespace Ravelin.GameWorld;

/// <summary>
/// A place of a pattern where a turret may stand, with the kinds it takes and the exact spots it may stand on. A
/// place that belongs to a cover takes a turret only while that cover is free; once a turret stands on it, it stays
/// taken for the life of the scene.
/// </summary>
public sealed class TurretSpawnPoint : Component
{
    public List<TurretType> allowedTurretTypes = [TurretType.HeavyGun, TurretType.MachineGun, TurretType.Missile, TurretType.Laser];

    /// <summary>Where the turret may stand; none means the place's own position.</summary>
    public Node[] spawnPoints = [];

    /// <summary>The place is usable only while <see cref="coverPoint"/> is free.</summary>
    public bool attachedToCoverPoint;

    public CoverPoint? coverPoint;

    public bool IsOccupied { get; set; }

    public bool CanBeOccupiedByTurret(TurretData turretData)
    {
        if (IsOccupied || !allowedTurretTypes.Contains(turretData.turretType)) return false;
        return !attachedToCoverPoint || coverPoint is { isFree: true };
    }

    public bool Occupy()
    {
        IsOccupied = true;
        return true;
    }

    /// <summary>One of the spots, drawn from the current stage's seed, so that a level lays out the same every time.</summary>
    public Vector3 GetRandomSpawnPointPosition()
    {
        ProjectRandom.SetToStageEnemyCount(null);
        if (spawnPoints.Length == 0) return Node.Position;
        return spawnPoints.GetRandomOrDefault()!.Position;
    }
}
