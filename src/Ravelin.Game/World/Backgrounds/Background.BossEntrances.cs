namespace Ravelin.GameWorld;

public partial class Background
{
    /// <summary>The ways a modular boss comes in, one per vehicle kind.</summary>
    public BossEntranceData[] bossEntrancesData = [];

    /// <summary>The first entrance for that vehicle kind; the empty record when there is none.</summary>
    public BossEntranceData BossEntranceFor(VehicleType vehicleType)
    {
        foreach (BossEntranceData entrance in bossEntrancesData)
            if (entrance.vehicleType == vehicleType) return entrance;
        return default;
    }
}
