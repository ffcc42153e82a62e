namespace Ravelin.Characters;

/// <summary>
/// The base of every character that stands in a stage: the player's, the enemy soldiers, the extras. It is a facade
/// over the controllers on its node (mover, cover state, skin setter, health and armour, rotator, renderers and, when
/// present, status effects), and the one type through which projectiles, blasts, covers, the HUD and the camera reach
/// a character. It owns the head look, the aiming of the arms and the road of a hit into the health controller.
/// </summary>
/// <remarks>
/// Controllers not wired by the template are found on the pawn's own node when it is created, and each learns its
/// owner the same way, so a template may set either side or neither.
/// </remarks>
public abstract partial class Pawn : Component, IStageMember, IHittable, ICacheTransform, IDamageable, IRendereable,
    ITargetable, IPassenger, ICoverUser
{
    public const int MAX_ARMORS = PawnArmorController.MAX_ARMORS;
    public const float RUN_SPEED = PawnMover.RUN_SPEED;
    public const float VAULT_SPEED = PawnMover.VAULT_SPEED;

    /// <summary>A shot whose owner is of this side passes through without effect.</summary>
    public PawnType pawnType;

    /// <summary>The body collider: off at death, crouched in cover and standing when leaning out.</summary>
    public CapsuleCollider? collider;

    public PawnMover pawnMover = null!;
    public PawnCoverController pawnCoverController = null!;
    public ObjectRotator pawnRotator = null!;
    public RendererController rendererController = null!;
    public PawnSkinSetter pawnSkinSetter = null!;
    public PawnArmorController pawnArmorController = null!;
    public HealthController healthController = null!;
    public EffectModuleController? effectModuleController;

    /// <summary>The gadget in use, written by the player's gadget controller.</summary>
    public Gadget? activeGadget { get; set; }

    /// <summary>The projectile that killed the pawn; none while it lives.</summary>
    public Projectile? deathProjectile { get; set; }

    public virtual Weapon? weapon { get; set; }

    /// <summary>The remote override of the current weapon, looked up by its name when the weapon is set.</summary>
    public WeaponOverride? weaponOverride { get; set; }

    /// <summary>This pawn's projectile template of the current weapon.</summary>
    public Projectile? weaponProjectile { get; set; }

    public List<Renderer> weaponModelRenderers { get; set; } = [];

    /// <summary>The weapon renderers' materials when the weapon was set, index by index.</summary>
    public Material?[] weaponModelOrigMaterials { get; set; } = [];

    /// <summary>Seconds held so far while the weapon's delay before a shot runs.</summary>
    public float delayBeforeShot { get; set; }

    /// <summary>Where the head and the arms aim, in the world.</summary>
    public Vector3 lookPoint { get; set; }

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    /// <summary>Shots since the pawn last took or left cover or changed weapon.</summary>
    public int shotsAfterUncovered { get; set; }

    /// <summary>The HUD bar of an enemy's running alarm.</summary>
    public AlarmBar? alarmBar { get; set; }

    protected override void OnCreate()
    {
        Transform = Node;
        FindControllers();
        if (effectModuleController is not null) effectModuleController.damageable = this;
    }

    /// <summary>Gives a weapon's pose back to a skin whose animator forgot it while the node was off.</summary>
    protected override void OnEnabled()
    {
        if (weapon is not null && skinModel is not null) skinModel.SetWeaponAnimationId(weapon.weaponAnimationId);
    }

    private void FindControllers()
    {
        pawnMover ??= GetComponent<PawnMover>()!;
        pawnCoverController ??= GetComponent<PawnCoverController>()!;
        pawnRotator ??= GetComponent<ObjectRotator>()!;
        rendererController ??= GetComponent<RendererController>()!;
        pawnSkinSetter ??= GetComponent<PawnSkinSetter>()!;
        pawnArmorController ??= GetComponent<PawnArmorController>()!;
        healthController ??= GetComponent<HealthController>()!;
        effectModuleController ??= GetComponent<EffectModuleController>();
        collider ??= GetComponent<CapsuleCollider>();
        if (pawnMover is not null) pawnMover.owner ??= this;
        if (pawnCoverController is not null)
        {
            pawnCoverController.owner ??= this;
            pawnCoverController.collider ??= collider;
        }
        if (pawnArmorController is not null) pawnArmorController.owner ??= this;
        if (pawnSkinSetter is not null) pawnSkinSetter.owner ??= this;
        if (healthController is not null) healthController.owner ??= this;
    }
}
