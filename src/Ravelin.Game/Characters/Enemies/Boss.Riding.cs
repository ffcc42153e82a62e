namespace Ravelin.Characters;

public sealed partial class Boss
{
    [Runtime]
    public Routine? rideRoutine;

    /// <summary>
    /// The machine drives the way in and on to its cover in one ride, each leg ending turned toward the player, so
    /// that the pilot counts as on his way until he is there; then he settles low in his seat.
    /// </summary>
    public Routine? GoToCoverVia(Node[] wayPoints, CoverPoint cover)
    {
        if (mountedVehicle is not { } vehicle) return GoToCover(cover, 1f, false, null);
        assignedCover = cover;
        SetCurrentCoverReference(cover);
        Vector3[] points = [.. Array.ConvertAll(wayPoints, point => point.Position), cover.Node.Position];
        RoutineExt.Stop(ref rideRoutine, this);
        rideRoutine = Run(RideSequence(vehicle, points, cover));
        return rideRoutine;
    }

    private IEnumerator<Wait> RideSequence(Vehicle vehicle, Vector3[] points, CoverPoint cover)
    {
        GoingToPoint = true;
        foreach (Vector3 point in points)
            yield return Wait.For(vehicle.GoToPoint(point, FacingPlayer.From(point), 1f));
        GoingToPoint = false;
        CoverReached();
        TakeCover(true);
    }
}
