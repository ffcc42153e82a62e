namespace Ravelin.Combat;

/// <summary>
/// A beam: it does not fly. The shooter holds it at the gun barrel, points it at the target each time it fires, and
/// it hits the first thing along the line at once. A beam weapon keeps one and fires it every frame of the trigger;
/// any other weapon with a beam for its round makes one per shot and lets it fade. The longer it burns, the harder it
/// hits; it may carry poison or frost and may set off small fire blasts where it lands.
/// </summary>
public sealed partial class Laser : Projectile
{
    /// <summary>How the beam starts: both kinds start at the weapon model's gun barrel.</summary>
    public enum LaserType
    {
        Continuous = 0,
        Regular = 1,
    }

    public LaserType laserType = LaserType.Continuous;

    /// <summary>Steps an enemy's magazine holds with this beam; a remote override's bullet count replaces it.</summary>
    public int enemyAmmoCount = 60;

    /// <summary>Seconds until the beam deals its full damage.</summary>
    public float maxChargeTime = 2f;

    /// <summary>The share of the full damage at the moment the beam comes on.</summary>
    public float chargeStartPowerPercentage;

    /// <summary>Seconds the beam stays fully visible after it is switched off, and the fade after that.</summary>
    public float fadeOutDelay, fadeOutTime;

    /// <summary>Small fire blasts where the beam lands, at most one every <see cref="fireHitEffectDelay"/>.</summary>
    public bool fireHitEffect;

    /// <summary>A body this beam kills catches fire.</summary>
    public bool fireEffect;

    public bool frostEffect;
    public bool poisionEffect;
    public float fireHitEffectDelay = 0.1f;

    /// <summary>Draws the beam between its two points.</summary>
    public required BeamRenderer laserLineRenderer;

    /// <summary>Shown where the beam lands, facing the camera.</summary>
    public Node? hitMark;

    [Runtime]
    public float chargeStartTime;

    [Runtime]
    public float lastFireHitEffectTime = float.NegativeInfinity;

    /// <summary>The weapon's hum, started with the beam.</summary>
    [Runtime]
    public GameSound? continuousShootSound;

    /// <summary>The ray's buffer: at most this many hits along the beam are looked at.</summary>
    private readonly RayHit[] raycastHitResults = new RayHit[RaycastBufferSize];

    private const int RaycastBufferSize = 6;

    /// <summary>Where the beam ends.</summary>
    public Vector3 hitPoint { get; private set; }

    /// <summary>What it lands on; none when it runs out into the distance.</summary>
    public Collider? hitCollider { get; private set; }

    /// <summary>The weapon model holding it.</summary>
    public WeaponGraphics? weaponModel { get; private set; }

    public override Vector3 ImpactPoint => hitPoint;

    public override void Setup(Pawn? owner, Weapon? weapon, WeaponOverride? weaponOverride, Vector3 velocity,
        Vector3 targetPoint, float projectileSpeed, bool isCritical)
    {
        base.Setup(owner, weapon, weaponOverride, velocity, targetPoint, projectileSpeed, isCritical);
        if (weaponOverride is not null && !weaponOverride.IsNull()) enemyAmmoCount = weaponOverride.GtBullets;
        chargeStartTime = Time.Elapsed;
    }

    /// <summary>Damage grows from the starting share to the full damage over the charge time.</summary>
    public override float GetHitDamage()
    {
        float full = base.GetHitDamage();
        float charge = maxChargeTime > 0f ? Num.Clamp01((Time.Elapsed - chargeStartTime) / maxChargeTime) : 1f;
        return Num.Lerp(full * chargeStartPowerPercentage, full, charge);
    }

    /// <summary>A beam's ending only lets the player's aim go: the same beam comes on again at the next pull.</summary>
    public override void DisableProjectile(IHittable? hitElement) => RemoveTarget();
}
