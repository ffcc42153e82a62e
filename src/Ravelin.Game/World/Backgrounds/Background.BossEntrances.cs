namespace Ravelin.GameWorld;

public partial class Background
{
    /// <summary>The ways a modular boss comes in, one per vehicle kind.</summary>
    public BossEntranceData[] bossEntrancesData = [];

    /// <summary>The first entrance for that vehicle kind; the empty record when there is none.</summary>
    public BossEntranceData BossEntranceFor(VehicleType vehicleType) =>
        TryGetBossEntrance(vehicleType, out BossEntranceData entrance) ? entrance : default;

    public bool TryGetBossEntrance(VehicleType vehicleType, out BossEntranceData entrance)
    {
        foreach (BossEntranceData each in bossEntrancesData)
        {
            if (each.vehicleType != vehicleType) continue;
            entrance = each;
            return true;
        }
        entrance = default;
        return false;
    }
}
