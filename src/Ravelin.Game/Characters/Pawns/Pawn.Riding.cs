namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>The vehicle the pawn rides; none on foot. While mounted, its moves drive the vehicle.</summary>
    public Vehicle? mountedVehicle { get; private set; }

    public Vehicle? Vehicle => mountedVehicle;

    /// <summary>Sits on the seat, at its origin, and takes the seat's pose set.</summary>
    public virtual void MountVehicle(Vehicle vehicle, int seatId)
    {
        VehicleSeat seat = vehicle.seats[seatId];
        mountedVehicle = vehicle;
        vehicle.passanger = this;
        vehicle.passangerAlive = true;
        Transform.SetParent(seat.Node, false);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        if (weapon is not null) skinModel?.SetAnimationController(seat.pawnAnimationId);
    }

    /// <summary>Steps off where it is, back under its stage and on its feet.</summary>
    public virtual void UnmountVehicle()
    {
        if (mountedVehicle is null) return;
        if (mountedVehicle.Exists() && mountedVehicle.passanger == this) mountedVehicle.passanger = null;
        mountedVehicle = null;
        Transform.SetParent(Stage.Exists() ? Stage.Node : null, true);
        if (weapon is not null) skinModel?.SetAnimationController(0);
    }

    public Routine? GoToVehicleCover(CoverPoint cover, float speedMultiplier) =>
        pawnMover.GoToVehicleCover(cover, speedMultiplier);

    public Routine? GoToVehiclePosition(Vector3 goalPosition, Quaternion goalRotation, float speedMultiplier) =>
        pawnMover.GoToVehiclePosition(goalPosition, goalRotation, speedMultiplier);
}
