namespace Ravelin.GameWorld;

public partial class MissionStageEnemy
{
    /// <summary>The kind of vehicle a rider comes with; the organisation supplies the vehicle itself.</summary>
    public VehicleType vehicleType = VehicleType.None;
}
