namespace Ravelin.Characters;

public sealed partial class PawnMover
{
    /// <summary>
    /// Drives the ridden vehicle to a stand point of the cover, turned as the cover is. The rider does not hide on
    /// arrival: a vehicle stops beside its cover, it does not crouch behind it.
    /// </summary>
    public Routine? GoToVehicleCover(CoverPoint cover, float speedMultiplier)
    {
        Node standPoint = owner.GetCoverPoint(cover) ?? cover.Node;
        return StartGoTo(DriveSequence(standPoint.Position, cover.Node.Rotation, speedMultiplier));
    }

    public Routine? GoToVehiclePosition(Vector3 goalPosition, Quaternion goalRotation, float speedMultiplier) =>
        StartGoTo(DriveSequence(goalPosition, goalRotation, speedMultiplier));

    private IEnumerator<Wait> DriveSequence(Vector3 goalPosition, Quaternion goalRotation, float speedMultiplier)
    {
        goingToPoint = true;
        if (owner.mountedVehicle is { } vehicle)
            yield return Wait.For(vehicle.GoToPoint(goalPosition, goalRotation, speedMultiplier));
        goingToPoint = false;
    }
}
