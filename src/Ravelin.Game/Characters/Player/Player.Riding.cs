namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>The player's own vehicle cannot be shot from under the player.</summary>
    public override void MountVehicle(Vehicle vehicle, int seatId)
    {
        base.MountVehicle(vehicle, seatId);
        vehicle.destructibe = false;
    }
}
