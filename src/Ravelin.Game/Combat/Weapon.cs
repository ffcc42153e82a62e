namespace Ravelin.Combat;

/// <summary>
/// How a weapon fires, how its shots fly and spread, and what it costs an organisation. Its asset name is the weapon's
/// name everywhere: in upgrade records, save lists and remote overrides.
/// </summary>
public sealed partial class Weapon : Asset
{
    /// <summary>Seconds between shots: the player's fire delay unless an override gives one, and the rhythm of enemy shots.</summary>
    public float cooldown = 0.01f;

    /// <summary>Seconds between the shots of one burst.</summary>
    public float shotCooldown = 0.01f;

    /// <summary>Picks the base critical chance from the remote weapon-type modifiers.</summary>
    public WeaponType weaponType = WeaponType.Automatic;

    public float bulletSpeed = 15f;
    public bool delayBeforeShot;
    public bool excludeFirstShotDelay;
    public float delayBeforeShotLength = 0.15f;
    public bool aimBetweenShots = true;
    public AimMode aimMode = AimMode.Forward;
    public FireMode fireMode = FireMode.Automatic;

    /// <summary>Shots in a burst, or projectiles in a spread burst.</summary>
    public int burstBulletCount = 3;

    /// <summary>Seconds of the alarm a signal weapon raises.</summary>
    public float timeToAlarm = 3f;

    public Vector3 signalProjectileSpawnPos;

    /// <summary>Sideways spread of an air strike's projectiles, first to last.</summary>
    public RangeF signalProjectileSpreadRange;

    public int signalProjectileCount;

    /// <summary>Random height scatter of an air strike's projectiles, in whole metres.</summary>
    public int signalProjectileRandomFactor;

    public float signalProjectileSpawnStartDelay;
    public float signalProjectileSpawnDelay;
    public AudioGroup? signalProjectileShootSound;
    public Vector3 signalVehicleSpawnPos;
    public Vector3 signalVehicleTargetPos;
    public float signalVehicleSpeedMultiplier;
    public SpreadType yawSpreadType = SpreadType.Random;

    /// <summary>Full sideways spread in degrees.</summary>
    public float spreadYaw = 1f;

    public SpreadType pitchSpreadType = SpreadType.Random;
    public float spreadPitch;

    /// <summary>What the weapon fires.</summary>
    public Projectile? projectile;

    /// <summary>What it fires in enemy, turret and boss hands, when set.</summary>
    public Projectile? enemyProjectile;

    /// <summary>The model under "Weapons/", and the key of the beam it holds.</summary>
    public string weaponModelName = "";

    public HandBoneType hand = HandBoneType.Left;
    public int weaponAnimationId;
    public AudioGroup? shootSound;
    public SoundMode shootSoundMode = SoundMode.EachShot;

    /// <summary>An air strike plays it at its start.</summary>
    public AudioGroup? reloadSound;

    /// <summary>The haptic of the player's shot; the shot plays it only when it is a heavy impact.</summary>
    public HapticKind vibration = HapticKind.LightImpact;

    public bool screenShake;
    public GameCamera.ShakeType shakeType = GameCamera.ShakeType.Normal;

    /// <summary>Least seconds between two damage responses of what it hits.</summary>
    public float damageResponseFreqLimit;

    /// <summary>The overall level from which an organisation may arm enemies with it.</summary>
    public int unlockLevel;

    /// <summary>Its price in a wave's difficulty budget.</summary>
    public int difficultyCost;

    /// <summary>The kinds of stage in which organisations arm enemies with it.</summary>
    public List<StageEnvType> usedInStageTypes = [];

    /// <summary>The enemy's own round in an enemy's hands, when the weapon has one; else the common one.</summary>
    public Projectile? GetProjectileFor(Pawn? caller) =>
        caller is Enemy && enemyProjectile.Exists() ? enemyProjectile : projectile;

    public Projectile? GetProjectileForTurret() => enemyProjectile.Exists() ? enemyProjectile : projectile;

    /// <summary>A continuous sound only makes sense on a beam; true warns the weapon's author.</summary>
    public bool WarnShootSoundMode() => shootSoundMode == SoundMode.Continuous && fireMode != FireMode.ContinuousLaser;
}
