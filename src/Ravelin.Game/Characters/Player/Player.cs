namespace Ravelin.Characters;

/// <summary>
/// The user's character, registered as <see cref="The.player"/>. One finger plays it: while the pointer is held it
/// leans out of cover, turns to the target nearest the touch and fires; when the finger lifts it hides again.
/// </summary>
public sealed partial class Player : Pawn, IShooter, IDamageable
{
    /// <summary>Seconds between two draws of the sideways jitter of the fallback aim point.</summary>
    public const float dummyTargetTimeLimit = 0.5f;

    /// <summary>The character's firing component, a <see cref="PawnShotController"/>.</summary>
    public ShotController? shotController;

    /// <summary>The point the game camera follows when the character dies.</summary>
    public Node? deathCameraPoint;

    public PlayerGadgetController? playerGadgetController;

    /// <summary>The umbrella shown while the character floats down into its first cover.</summary>
    public Animator? introUmbrellaAnimator;

    /// <summary>A shooting turn is under way: set on every held frame, cleared when the finger lifts.</summary>
    [Runtime]
    public bool shooting;

    /// <summary>What the character aims at this frame: a real target, or the cover that stands in for one.</summary>
    [Runtime]
    public ITargetable? targetElement;

    /// <summary>The smoothed aim point, in the world.</summary>
    [Runtime]
    public Vector3 targetPosition;

    /// <summary>False while the cooldown after a shot runs.</summary>
    [Runtime]
    public bool canShoot = true;

    /// <summary>Game time at which the current cooldown ends.</summary>
    [Runtime]
    public float cantShootUntilTime;

    /// <summary>The sideways jitter of the fallback aim point, in the cover's units; none drawn yet at first.</summary>
    [Runtime]
    public float lastDummyTargetOffset = float.NaN;

    [Runtime]
    public float nextDummyTargetTime;

    [Runtime]
    public PlayerSkinData? playerSkinData;

    /// <summary>The gadgets the character carries in this mission part, filled by the gadget controller.</summary>
    [Runtime]
    public List<Gadget> gadgets = [];

    /// <summary>The pending return to the initial gadget after a weapon gadget ran dry; it runs on the game logic.</summary>
    [Runtime]
    public Routine? delayedWeaponChange;

    private Routine? shootRoutine;
    private Weapon? currentWeapon;

    public ShotController? ShotController => shotController;

    /// <summary>True while the shot controller fires a burst; the character hides only once it is over.</summary>
    public bool isBurstShooting => shotController is { isBurstShooting: true };

    public int currentWeaponAmmo
    {
        get => shotController?.currentWeaponAmmo ?? 0;
        set
        {
            if (shotController is not null) shotController.currentWeaponAmmo = value;
        }
    }

    /// <summary>The weapon in hand; a shooting pawn hands it to its shot controller too.</summary>
    public override Weapon? weapon
    {
        get => currentWeapon;
        set
        {
            currentWeapon = value;
            if (pawnType is PawnType.Player or PawnType.Enemy && shotController is not null) shotController.weapon = value;
        }
    }
}
