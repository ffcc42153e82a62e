namespace Ravelin.Machines;

public sealed partial class Turret
{
    /// <summary>The vehicle the turret is mounted on; none on its own mount.</summary>
    public Vehicle? Vehicle { get; private set; }

    /// <summary>Bolted to the seat, facing the player; the vehicle knows it from now on as its rider.</summary>
    public void MountVehicle(Vehicle vehicle, int seatID)
    {
        Vehicle = vehicle;
        Node seat = seatID >= 0 && seatID < vehicle.seats.Length ? vehicle.seats[seatID].Node : vehicle.Node;
        Node.SetParent(seat, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = Quaternion.Identity;
        turretRotator.SetDirection(FacingPlayer);
        vehicle.Passenger = this;
        vehicle.passangerAlive = true;
    }

    /// <summary>The vehicle hears that its gunner is gone, and carries no one from now on.</summary>
    public void UnmountVehicle()
    {
        if (!Vehicle.Exists()) return;
        Vehicle!.PassangerDied();
        Vehicle.Passenger = null;
    }

    /// <summary>Places the turret at once, or its vehicle when it rides one.</summary>
    public void SetPosition(Vector3 position)
    {
        if (Vehicle.Exists()) Vehicle!.Transform.Position = position;
        else Transform.Position = position;
    }

    /// <summary>A mounted turret's vehicle drives to the first point; one on its own mount cannot go anywhere.</summary>
    public Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding)
    {
        if (!Vehicle.Exists() || goalTransforms.Length == 0) return null;
        return Vehicle!.GoToPoint(goalTransforms[0].Position, goalTransforms[0].Rotation, speedMultiplier);
    }

    /// <summary>A mounted turret drives to the cover and idles there; one on its own mount cannot change cover.</summary>
    public Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, List<PathCollider>? ignorePathColliders)
    {
        if (!Vehicle.Exists()) return null;
        return Run(DriveToCoverAndSettle(cover, speedMultiplier));
    }

    private IEnumerator<Wait> DriveToCoverAndSettle(CoverPoint cover, float speedMultiplier)
    {
        turretState = TurretState.ChangingCover;
        Run(CoverChange(cover, speedMultiplier));
        while (turretState != TurretState.Idling) yield return Wait.Frame;
    }

    /// <summary>
    /// A free cover of the wave for the vehicle's kind, and the drive there. With none free, the turret idles where it
    /// is and looks again after its rest; a cover change without a cover would leave it stuck between states.
    /// </summary>
    private void StartCoverChange()
    {
        nextCoverChangeTime = Time.Elapsed + coverChangeTime;
        if (Stage?.CurrentWave is not { } wave || Stage.GetFreeRandomEnemyCover(wave, GetEntityType()) is not { } cover) return;
        turretState = TurretState.ChangingCover;
        Run(CoverChange(cover, 1f));
    }

    private IEnumerator<Wait> CoverChange(CoverPoint cover, float speedMultiplier)
    {
        if (cover != currentCover)
        {
            DeoccupyCover();
            OccupyCover(cover);
        }
        Node stand = cover.skin?.GetRandomEnemyCoverPoint() ?? cover.Node;
        if (Vehicle.Exists() && Vehicle!.GoToPoint(stand.Position, cover.Node.Rotation, speedMultiplier) is { } drive)
            yield return Wait.For(drive);
        GoingToPoint = false;
        turretState = TurretState.Idling;
        nextCoverChangeTime = Time.Elapsed + coverChangeTime;
    }
}
