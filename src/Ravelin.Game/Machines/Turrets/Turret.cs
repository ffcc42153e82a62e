namespace Ravelin.Machines;

/// <summary>
/// A stationary enemy gun of a wave: on a turret place of a pattern or on a vantage point. The spawner makes it from
/// the turret template and calls <see cref="Init"/>; its stage switches it on with its wave. From then on it idles,
/// and at random intervals opens up, fires a series of shots at the player's character (or a decoy drone) and folds
/// back. Only while it fires is it exposed; the rest of the time its armour takes most of a hit. It dies like an
/// enemy and counts towards the wave, but pays no reward.
/// </summary>
public sealed partial class Turret : Component, IEnemy, IStageMember, IHittable, IDamageable, IRendereable, ITargetable,
    IShooter, IPassenger, ICameraTarget, ICoverUser
{
    /// <summary>Metres above the target's position that a low shot at a hiding player aims at, and an ordinary one.</summary>
    public const float VERTICAL_OFFSET_WHEN_TARGET_IS_COVERED = 0.2f;

    public const float VERTICAL_OFFSET_WHEN_TARGET_IS_UNCOVERED = 1.5f;

    /// <summary>Camera weight of a turret, and of one on a vantage point that the camera must keep in view.</summary>
    public const float CameraTargetWeight = 5f;

    public const float VantageCameraWeight = 50f;

    /// <summary>The yaw a new turret faces: back down the stage, towards the player.</summary>
    public const float FacingPlayer = 180f;

    public required Collider collider;

    /// <summary>The node the skin is made under; the rotator turns it.</summary>
    public required Node graphicsHolder;

    public required ShotController shotController;
    public required HealthController healthController;
    public RendererController? rendererController;
    public required ObjectRotator turretRotator;

    /// <summary>Seconds a mounted turret rests between two cover changes.</summary>
    public float coverChangeTime = 5f;

    /// <summary>Delay of the first attack after activation.</summary>
    public RangeF startAttackDelay = new(3f, 4.5f);

    /// <summary>Damage factor while not exposed.</summary>
    public float shieldedTurretDamageModifier = 0.3f;

    public GameEffect? hitEffect;
    public GameEffect? destroyExplosion;
    public AudioGroup? hitSound;
    public AudioGroup? destroySound;

    /// <summary>True from the end of the opening step to the end of the closing step.</summary>
    [Runtime]
    public bool isExposed;

    [Runtime]
    public Animator? animator;

    [Runtime]
    public TurretSkin? turretSkin;

    [Runtime]
    public CoverPoint? currentCover;

    /// <summary>Game time of the next attack.</summary>
    [Runtime]
    public float nextAttackTime;

    /// <summary>Game time of the next cover change of a mounted turret.</summary>
    [Runtime]
    public float nextCoverChangeTime;

    [Runtime]
    public TurretAttackSequence? attackSequence;

    [Runtime]
    public Routine? attackRoutine;

    [Runtime]
    public TurretState turretState = TurretState.ChangingCover;

    [Runtime]
    public bool isVantagePointTurret;

    public Routine? CameraTargetRoutine { get; set; }

    public bool IsActivated { get; private set; }

    /// <summary>Reserved: the data's own flag decides whether the turret aims at a hiding player.</summary>
    public bool CanAttackCover => true;

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    public TurretData? TurretData { get; private set; }

    public bool GoingToPoint { get; set; }

    public bool ComingInFromSpawner { get; set; }

    /// <summary>The muzzle of the last shot.</summary>
    public Node? LastUsedGunpoint { get; set; }

    public MissionEnemyType EnemyType => MissionEnemyType.Turret;

    public CoverUserType CoverUserType => CoverUserType.Turret;

    public CoverPoint? CurrentCover => currentCover;

    Collider? IEnemy.Collider => collider;

    public bool Alive
    {
        get => healthController.alive;
        set => healthController.alive = value;
    }

    public HealthController HealthController => healthController;

    public RendererController? RendererController => rendererController;

    public ShotController? ShotController => shotController;

    public Node CameraTargetTransform => turretSkin?.cameraTargetTransform ?? Node;

    /// <summary>The skin's muzzles, as a copy.</summary>
    public Node[] gunpoints => turretSkin is null ? [] : [.. turretSkin.gunPoints];

    /// <summary>A mounted turret needs its vehicle's kind of cover; one on its own mount stands on no cover.</summary>
    public PawnEntityType GetEntityType() => Vehicle.Exists() ? Vehicle!.GetPawnEntityType() : PawnEntityType.Turret;

    public Vector3 GetCrosshairPoint() => turretSkin?.crosshairPoint?.Position ?? Transform.Position;

    /// <summary>A turret wears no armour: the whole amount passes.</summary>
    public float TakeArmorDamage(float amount, Vector3 hitVector) => amount;

    /// <summary>A turret keeps firing through a revival; it has nothing to put away.</summary>
    public void PlayerRevived() { }

    /// <summary>A turret raises no alarm.</summary>
    public void StartAlarm(Action callback, float timeToAlarm) { }

    public void Shoot(Vector3 targetPoint) => shotController.Shoot(targetPoint);

    public void OccupyCover(CoverPoint? cover)
    {
        currentCover = cover;
        if (cover is not null) cover.Occupant = this;
    }

    public void DeoccupyCover()
    {
        if (currentCover is null) return;
        currentCover.Occupant = null;
        currentCover = null;
    }

    protected override void OnCreate() => Transform = Node;
}
