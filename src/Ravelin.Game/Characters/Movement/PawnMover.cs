namespace Ravelin.Characters;

/// <summary>
/// Moves a pawn through a stage: it runs along a chain of points, or along a path laid round the covers' obstacles,
/// at a fixed speed, vaulting over low props across its way; a run to a cover ends with the pawn hiding there. Runs
/// are interpolated along straight legs, not pushed by physics, and one runs at a time.
/// </summary>
public sealed partial class PawnMover : Component
{
    public const float RUN_SPEED = 8f;
    public const float VAULT_SPEED = 3f;

    /// <summary>The pawn on this node; found there when not set.</summary>
    public Pawn owner = null!;

    public Routine? goToRoutine { get; private set; }
    public Routine? vaultingRoutine { get; private set; }

    /// <summary>True from the start of a vault until it has landed.</summary>
    public bool vaulting { get; private set; }

    /// <summary>True while a run is under way.</summary>
    public bool goingToPoint { get; set; }

    public Node? currentCoverPoint
    {
        get => owner.pawnCoverController.currentCoverPoint;
        set => owner.pawnCoverController.currentCoverPoint = value;
    }

    private Func<bool> isVaulting = null!;

    protected override void OnCreate()
    {
        owner ??= GetComponent<Pawn>()!;
        isVaulting = () => vaulting;
    }

    /// <summary>The yaw of the stand point the pawn uses, in degrees; 0 without one.</summary>
    public float GetCoverDirection() => currentCoverPoint?.Euler.Y ?? 0f;
}
