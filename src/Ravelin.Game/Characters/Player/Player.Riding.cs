namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>
    /// Riding, the hero ducks with a two-handed weapon held aside in the left hand, and takes it in the right to lean
    /// out and fire.
    /// </summary>
    private bool RidesWithTwoHandedWeapon => mountedVehicle is not null && weapon?.hand == Weapon.HandBoneType.Both;

    /// <summary>The player's own vehicle cannot be shot from under the player.</summary>
    public override void MountVehicle(Vehicle vehicle, int seatId)
    {
        base.MountVehicle(vehicle, seatId);
        vehicle.destructibe = false;
    }
}
