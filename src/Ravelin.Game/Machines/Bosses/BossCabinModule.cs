namespace Ravelin.Machines;

/// <summary>The boss's cabin: it turns to face the player, shields the pilot, and opens once his guns are gone.</summary>
public sealed class BossCabinModule : BossModule
{
    public static readonly int OPEN_TRIGGER = Animator.Id("Open");

    /// <summary>Seconds the shield stays up after the cabin starts opening, so the lid is seen to move first.</summary>
    public const float ShieldDropDelay = 0.5f;

    /// <summary>The glass or hatch that swings open, and its turn when open; the animator does the swinging.</summary>
    public Node? cabinGlass;

    public Vector3 cabinOpenRotation;

    /// <summary>The pilot's seat.</summary>
    public VehicleSeat? vehicleSeat;

    /// <summary>What stops shots before the cabin opens.</summary>
    public Collider? cabinCollider;

    [Runtime]
    public bool opened;

    public override void UpdateModule()
    {
        if (The.player.Exists()) SetDirectionTarget(The.player.Node.Position);
        UpdateRotationByDirection();
    }

    public void OpenBossCabin()
    {
        if (opened) return;
        opened = true;
        animator?.SetTrigger(OPEN_TRIGGER);
        Run(CabinOpening.DropShield(cabinCollider, ShieldDropDelay));
    }
}
