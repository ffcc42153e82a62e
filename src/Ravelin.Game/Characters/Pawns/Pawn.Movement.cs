/*
 * Hands movement orders to the PawnMover and returns its routine; a null result leaves the caller
 * nothing to wait on. The virtual methods let a kind of pawn change how it moves, while the
 * others, such as VaultOver and the stops, work alike for every pawn. The mover's state is read
 * back through GoingToPoint and vaulting, and Die clears it through RestartPawn.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public virtual Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding,
        List<PathCollider>? ignorePathColliders) =>
        pawnMover.GoToCover(cover, speedMultiplier, usePathfinding, ignorePathColliders);

    /// <summary>
    /// Reads the node's position and rotation once, at the call, so a node that moves later is not
    /// followed. The call goes on to the virtual overload that takes a position and a rotation, so
    /// an override of that one catches this too.
    /// </summary>
    public virtual Routine? GoToPosition(Node goalTransform, float speedMultiplier, bool usePathfinding) =>
        GoToPosition(goalTransform.Position, goalTransform.Rotation, speedMultiplier, usePathfinding);

    public virtual Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) =>
        pawnMover.GoToPosition(goalTransforms, speedMultiplier, usePathfinding);

    public virtual Routine? GoToPosition(Vector3 goalPosition, Quaternion goalRotation, float speedMultiplier,
        bool usePathfinding) =>
        pawnMover.GoToPosition(goalPosition, goalRotation, speedMultiplier, usePathfinding);

    public virtual Routine? GoToPosition(Vector3[] goalPositions, Quaternion[] goalRotations, float speedMultiplier,
        bool usePathfinding) =>
        pawnMover.GoToPosition(goalPositions, goalRotations, speedMultiplier, usePathfinding);

    public virtual Routine? RunToCover(CoverPoint cover, bool usePathfinding, List<PathCollider>? ignorePathColliders) =>
        pawnMover.RunToCover(cover, usePathfinding, ignorePathColliders);

    public Routine? RunToPosition(Vector3 goalPosition, bool usePathfinding, List<PathCollider>? ignorePathColliders) =>
        pawnMover.RunToPosition(goalPosition, usePathfinding, ignorePathColliders);

    public Routine? RunToPosition(Vector3[] goalPositions, bool usePathfinding, List<PathCollider>? ignorePathColliders) =>
        pawnMover.RunToPosition(goalPositions, usePathfinding, ignorePathColliders);

    public virtual void SetPosition(Vector3 position) => pawnMover.SetPosition(position);

    public void SetPosition(Node? positionTransform) => pawnMover.SetPosition(positionTransform);

    /// <summary>
    /// Both arms leave aiming before the mover is told to vault. Nothing here turns aiming on
    /// again; that takes ToggleProceduralAiming(true), which needs a weapon.
    /// </summary>
    public void VaultOver()
    {
        ToggleProceduralAiming(false);
        pawnMover.VaultOver();
    }

    /// <summary>Stops any run or vault and clears both flags.</summary>
    public void RestartPawn() => pawnMover.Reset();

    public void StopGoToRoutine() => pawnMover.StopGoToRoutine();

    public void StopVaultingRoutine() => pawnMover.StopVaultingRoutine();
}
