namespace Ravelin.Combat;

/// <summary>
/// The base of everything a weapon fires. A shot controller copies a template, tells it who fired and how
/// (<see cref="Setup"/>), and the projectile flies by physics, finds what it touches, lets that take the hit through
/// <see cref="IHittable.HitByProjectile"/>, and ends itself through <see cref="DisableProjectile"/>. What it hit reads
/// the damage from <see cref="GetHitDamage"/> and the status effects from <see cref="DamageEffects"/>.
/// </summary>
public abstract partial class Projectile : Component, IStageMember, ITargetable, ICacheTransform, ICameraTarget,
    ITriggerEnterHandler
{
    /// <summary>Seconds from creation to the end of its flight.</summary>
    public const float TRAVEL_LIFETIME = 3.5f;

    /// <summary>Seconds from creation until it can hit, so a shot never meets its own muzzle.</summary>
    public const float HARDNESS_DELAY = 0.05f;

    /// <summary>The point the camera follows while the projectile is one of its targets; its own node when unset.</summary>
    public Node? cameraTargetTransform;

    /// <summary>Its visible mesh; bullets hide it when they pin a body.</summary>
    public Renderer? renderer;

    public Collider? collider;
    public Body? body;

    /// <summary>The template's damage of one hit.</summary>
    public float hitDamage = 15f;

    /// <summary>Flies on after a hit instead of ending.</summary>
    public bool canPenetrate;

    /// <summary>Fired by an enemy, the player can aim at it and shoot it down.</summary>
    public bool canBeTargeted;

    /// <summary>A closed lid of a boss's rocket launcher may deflect it.</summary>
    public bool canBeRecocheted = true;

    /// <summary>When it is the player's target, the player's shots home on it.</summary>
    public bool tracable;

    /// <summary>May home on its <see cref="traceableObject"/>.</summary>
    public bool canTraceOther = true;

    /// <summary>The status effects set on the template.</summary>
    public List<DamageEffectModule> effectModules = [];

    [Runtime]
    public bool isCritical;

    /// <summary>Its blast, or its fire blast, has gone off; every kind sets off at most one.</summary>
    [Runtime]
    public bool exploded;

    [Runtime]
    public float timeOfBirth;

    [Runtime]
    public float timeOfDeath;

    [Runtime]
    public float timeOfGettingHard;

    /// <summary>An enemy has already taken this projectile's hit.</summary>
    [Runtime]
    public bool hitEnemy;

    /// <summary>What it touched last.</summary>
    [Runtime]
    public IHittable? hitElement;

    /// <summary>Its velocity when homing began, given back when the traced object goes away.</summary>
    [Runtime]
    public Vector3 traceStartVelocity;

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    /// <summary>The side that fired it: the player's, or the enemy's for everything else.</summary>
    public PawnType ownerType { get; protected set; } = PawnType.Enemy;

    /// <summary>The pawn that fired it; none for turret shots.</summary>
    public Pawn? ownerPawn { get; protected set; }

    /// <summary>The player's weapon gadget that fired it, set before <see cref="Setup"/>; none for enemies.</summary>
    public WeaponGadget? weaponGadget { get; set; }

    public Weapon? weapon { get; protected set; }
    public MagazineType magazineType { get; private set; } = MagazineType.Regular;
    public WeaponOverride? weaponOverride { get; protected set; }
    public Vector3 velocity { get; protected set; }
    public Vector3 targetPoint { get; protected set; }

    /// <summary>Launch speed in metres per second; the kinds that fly an arc use it as the share of the path per second.</summary>
    public float projectileSpeed { get; protected set; }

    /// <summary>The camera's running weight ramp for this projectile, kept here by the camera.</summary>
    public Routine? CameraTargetRoutine { get; set; }

    public Node CameraTargetTransform => cameraTargetTransform ?? Transform;

    /// <summary>The status effects it hands to what it hits: the template's, then those its magazine adds.</summary>
    public List<DamageEffectModule> DamageEffects { get; } = [];

    /// <summary>The target it homes on.</summary>
    public ITargetable? traceableObject { get; set; }

    public bool IsExplosive => this is ExplosiveProjectile;

    public Vector3 GetCrosshairPoint() => Transform.Position;

    /// <summary>Where the hit lands on what it touched, for the sparks and chips there: its own position, a beam's end.</summary>
    public virtual Vector3 ImpactPoint => Transform.Position;

    protected override void OnCreate()
    {
        Transform = Node;
        cameraTargetTransform ??= Node;
        timeOfBirth = Time.Elapsed;
        timeOfDeath = timeOfBirth + TRAVEL_LIFETIME;
        timeOfGettingHard = timeOfBirth + HARDNESS_DELAY;
        OwnList()?.Add(this);
        if (The.world.Exists()) The.world.AddGarbageObject(Node);
    }

    /// <summary>
    /// Binds the shot: who fired it, with what, toward where and how fast. Called once, right after the copy is made.
    /// </summary>
    public virtual void Setup(Pawn? owner, Weapon? weapon, WeaponOverride? weaponOverride, Vector3 velocity,
        Vector3 targetPoint, float projectileSpeed, bool isCritical)
    {
        ownerPawn = owner;
        this.isCritical = isCritical;
        ownerType = owner is Player ? PawnType.Player : PawnType.Enemy;
        Stage = owner.Exists() ? owner.Stage : The.gameLogic.Exists() ? The.gameLogic.currentStage : null;
        DamageEffects.AddRange(effectModules);
        this.weapon = weapon;
        this.weaponOverride = weaponOverride;
        this.velocity = velocity;
        this.targetPoint = targetPoint;
        this.projectileSpeed = projectileSpeed;
        if (canBeTargeted && ownerType == PawnType.Enemy) BecomeTarget();
        ArmCollider(owner);
        SetupRigidbody();
    }

    /// <summary>The collider passes the shooter's own side and becomes an enabled trigger.</summary>
    protected void ArmCollider(Pawn? owner)
    {
        if (!collider.Exists()) return;
        if (owner.Exists()) IgnoreOwnSide(owner);
        collider.IsTrigger = true;
        collider.Enabled = true;
    }

    /// <summary>Launches the body at <see cref="velocity"/>; one without a body launches nothing.</summary>
    public virtual void SetupRigidbody()
    {
        if (body.Exists()) body.Velocity = velocity;
    }

    /// <summary>The list of live projectiles it belongs to: rockets for the explosive kinds.</summary>
    protected List<Projectile>? OwnList()
    {
        if (!The.gameLogic.Exists()) return null;
        return IsExplosive ? The.gameLogic.rockets : The.gameLogic.projectiles;
    }
}
