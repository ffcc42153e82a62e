namespace Ravelin.Characters;

public sealed partial class Boss
{
    [Runtime]
    public Routine? rideRoutine;

    /// <summary>The pilot's seat is his place: he takes it in the cabin, and the machine answers for him.</summary>
    public void MountMachine(Vehicle vehicle)
    {
        Node seat = vehicle.seats.Length > 0 && vehicle.seats[0].Exists() ? vehicle.seats[0].Node : Node.Parent ?? Node;
        Node.SetParent(seat, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        vehicle.passanger = this;
        vehicle.Passenger = this;
        vehicle.passangerAlive = true;
    }

    private Vehicle? Machine => modularBossController.Exists() ? modularBossController!.vehicle : null;

    /// <summary>Seated, the pilot is placed by placing his machine.</summary>
    public override void SetPosition(Vector3 position)
    {
        if (Machine is { } vehicle) vehicle.Transform.Position = position;
        else base.SetPosition(position);
    }

    public override Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding,
        List<PathCollider>? ignorePathColliders)
    {
        if (Machine is not { } vehicle) return base.GoToCover(cover, speedMultiplier, usePathfinding, ignorePathColliders);
        assignedCover = cover;
        SetCurrentCoverReference(cover);
        return Ride(vehicle, [cover.Node.Position], speedMultiplier, cover);
    }

    public override Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding)
    {
        if (Machine is not { } vehicle) return base.GoToPosition(goalTransforms, speedMultiplier, usePathfinding);
        return Ride(vehicle, Array.ConvertAll(goalTransforms, goal => goal.Position), speedMultiplier, null);
    }

    /// <summary>The machine drives the way in and on to its cover in one ride.</summary>
    public Routine? GoToCoverVia(Node[] wayPoints, CoverPoint cover)
    {
        if (Machine is not { } vehicle) return GoToCover(cover, 1f, false, null);
        assignedCover = cover;
        SetCurrentCoverReference(cover);
        Vector3[] points = [.. Array.ConvertAll(wayPoints, point => point.Position), cover.Node.Position];
        return Ride(vehicle, points, 1f, cover);
    }

    /// <summary>The machine goes through the points in turn, ending each move turned toward the player.</summary>
    private Routine Ride(Vehicle vehicle, Vector3[] points, float speedMultiplier, CoverPoint? cover)
    {
        RoutineExt.Stop(ref rideRoutine, this);
        rideRoutine = Run(RideSequence(vehicle, points, speedMultiplier, cover));
        return rideRoutine;
    }

    private IEnumerator<Wait> RideSequence(Vehicle vehicle, Vector3[] points, float speedMultiplier, CoverPoint? cover)
    {
        GoingToPoint = true;
        foreach (Vector3 point in points)
            yield return Wait.For(vehicle.GoToPoint(point, FacingPlayer.From(point), speedMultiplier));
        GoingToPoint = false;
        if (cover is null) yield break;
        CoverReached();
        TakeCover(true);
    }
}
