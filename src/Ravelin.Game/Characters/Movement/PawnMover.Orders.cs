namespace Ravelin.Characters;

public sealed partial class PawnMover
{
    /// <summary>
    /// Takes the cover as the pawn's own, then runs there and hides. On foot the speed multiplier plays no part; a
    /// dead pawn goes nowhere, and none is returned.
    /// </summary>
    public Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding,
        List<PathCollider>? ignorePathColliders)
    {
        if (!owner.Alive) return null;
        owner.SetCurrentCoverReference(cover);
        if (owner.mountedVehicle is not null) return GoToVehicleCover(cover, speedMultiplier);
        return RunToCover(cover, usePathfinding, ignorePathColliders);
    }

    public Routine? GoToPosition(Node goalTransform, float speedMultiplier, bool usePathfinding) =>
        GoToPosition(goalTransform.Position, goalTransform.Rotation, speedMultiplier, usePathfinding);

    public Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding)
    {
        var positions = new Vector3[goalTransforms.Length];
        var rotations = new Quaternion[goalTransforms.Length];
        for (int i = 0; i < goalTransforms.Length; i++)
        {
            positions[i] = goalTransforms[i].Position;
            rotations[i] = goalTransforms[i].Rotation;
        }
        return GoToPosition(positions, rotations, speedMultiplier, usePathfinding);
    }

    /// <summary>On foot the pawn ends facing its cover direction, whatever rotation is asked; a vehicle takes it.</summary>
    public Routine? GoToPosition(Vector3 goalPosition, Quaternion goalRotation, float speedMultiplier,
        bool usePathfinding)
    {
        if (!owner.Alive) return null;
        if (owner.mountedVehicle is not null) return GoToVehiclePosition(goalPosition, goalRotation, speedMultiplier);
        return RunToPosition(goalPosition, usePathfinding, null);
    }

    /// <summary>A vehicle drives to the first point only.</summary>
    public Routine? GoToPosition(Vector3[] goalPositions, Quaternion[] goalRotations, float speedMultiplier,
        bool usePathfinding)
    {
        if (!owner.Alive) return null;
        if (owner.mountedVehicle is not null && goalPositions.Length > 0)
            return GoToVehiclePosition(goalPositions[0], goalRotations[0], speedMultiplier);
        return RunToPosition(goalPositions, usePathfinding, null);
    }

    public Routine? RunToCover(CoverPoint cover, bool usePathfinding, List<PathCollider>? ignorePathColliders) =>
        StartGoTo(RunToCoverSequence(cover, usePathfinding, ignorePathColliders));

    public Routine? RunToPosition(Vector3 goalPosition, bool usePathfinding, List<PathCollider>? ignorePathColliders) =>
        RunToPosition([goalPosition], usePathfinding, ignorePathColliders);

    public Routine? RunToPosition(Vector3[] goalPositions, bool usePathfinding, List<PathCollider>? ignorePathColliders) =>
        StartGoTo(RunToPositionSequence(goalPositions, usePathfinding, null, ignorePathColliders));

    /// <summary>
    /// Places the pawn at once, ending any run or vault. A run or vault cut off here ends for good, so its flag is
    /// cleared too: a flag left standing would refuse every later hide.
    /// </summary>
    public void SetPosition(Vector3 position)
    {
        if (goToRoutine is { IsRunning: true }) goingToPoint = false;
        if (vaultingRoutine is { IsRunning: true }) vaulting = false;
        StopGoToRoutine();
        StopVaultingRoutine();
        if (owner.mountedVehicle is { } vehicle) vehicle.Transform.Position = position;
        else owner.Transform.Position = position;
    }

    public void SetPosition(Node? positionTransform)
    {
        if (positionTransform is not null) SetPosition(positionTransform.Position);
    }

    /// <summary>Back to standing still: no run, no vault.</summary>
    public void Reset()
    {
        StopGoToRoutine();
        StopVaultingRoutine();
        vaulting = false;
        goingToPoint = false;
    }

    public void StopGoToRoutine() => StopRoutine(goToRoutine);

    public void StopVaultingRoutine() => StopRoutine(vaultingRoutine);

    private Routine StartGoTo(IEnumerator<Wait> run)
    {
        StopGoToRoutine();
        goToRoutine = Run(run);
        return goToRoutine;
    }
}
