namespace Ravelin.GameWorld;

/// <summary>How a modular boss of one vehicle kind comes into a background: where it appears, its way in, its cover.</summary>
public struct BossEntranceData
{
    public VehicleType vehicleType;
    public Node? modularBossSpawnPoint;
    public Node[] modularBossWayPoints;
    public CoverPoint? modularBossCoverPoint;

    /// <summary>A scripted entrance drives a way in from a spawn point of its own.</summary>
    public readonly bool IsScripted => modularBossSpawnPoint is not null && modularBossWayPoints is { Length: > 0 };
}
