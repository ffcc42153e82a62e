namespace Ravelin.GameWorld;

public partial class MissionStage
{
    /// <summary>The player's vehicle on a part ridden through (<see cref="travesalMode"/> <c>Vehicle</c>).</summary>
    public Vehicle? playerVehicle;
}
