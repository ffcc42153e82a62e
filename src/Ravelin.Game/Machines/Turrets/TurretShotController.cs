namespace Ravelin.Machines;

/// <summary>
/// A turret's firing: each projectile of its weapon leaves a random visible muzzle of the skin, with the weapon's
/// sound, the skin's recoil and the muzzle flash. A burst weapon fires its burst; every other mode fires single shots.
/// Turret shots have no owner pawn, so they count as the enemy's.
/// </summary>
public sealed class TurretShotController : ShotController
{
    /// <summary>The turret it fires for; the one on its node when not set.</summary>
    public Turret turret = null!;

    /// <summary>How far ahead of the muzzle a projectile starts.</summary>
    private const float SpawnAhead = 1.5f;

    /// <summary>The remote speed factor is kept within these bounds.</summary>
    private const float MinSpeedMultiplier = 0.01f;

    private const float MaxSpeedMultiplier = 1000f;

    private static readonly int ShootTrigger = Animator.Id("Shoot");
    private static readonly int ShootLeftTrigger = Animator.Id("ShootLeft");
    private static readonly int ShootRightTrigger = Animator.Id("ShootRight");

    private Weapon? TurretWeapon => turret.TurretData?.weapon;

    protected override void OnCreate() => turret ??= GetComponent<Turret>()!;

    public override void Shoot(Vector3 targetPoint)
    {
        if (TurretWeapon?.fireMode == Weapon.FireMode.Burst) BurstShot(targetPoint, Quaternion.Identity);
        else RegularShot(targetPoint, Quaternion.Identity, randomSpread: true, burstWeapon: null);
    }

    public override void RegularShot(Vector3 targetPoint, Quaternion shotDirection, bool randomSpread, Weapon? burstWeapon)
    {
        Weapon? weapon = burstWeapon ?? TurretWeapon;
        if (weapon?.GetProjectileForTurret() is not { } template || PickGunPoint() is not { } muzzle) return;
        turret.LastUsedGunpoint = muzzle;
        Vector3 toward = (targetPoint - muzzle.Position).Normalized();
        if (weapon.fireMode != Weapon.FireMode.SpreadBurst) Announce(weapon, muzzle);
        if (randomSpread) shotDirection = weapon.GetRandomSpreadRotation() * shotDirection;
        Vector3 direction = Vector3.Transform(toward, shotDirection);
        Vector3 spawn = muzzle.Position + direction * SpawnAhead;
        float speed = weapon.bulletSpeed * Math.Clamp(ZinKit.gameConfig.enemyProjectileSpeedMultiplier, MinSpeedMultiplier, MaxSpeedMultiplier);
        Node? holder = Live.World?.bulletsHolder;
        Projectile projectile = Objects.Instantiate(template, spawn, Rotations.LookRotation(direction), holder);
        projectile.Setup(null, weapon, null, direction * speed, targetPoint, speed, false);
    }

    public override void BurstShot(Vector3 targetPoint, Quaternion shotDirection) => Run(Burst(targetPoint, shotDirection));

    /// <summary>The whole fan at once with one sound; no random spread beyond the fan's own.</summary>
    public override void SpreadBurstShot(Vector3 targetPoint)
    {
        if (TurretWeapon is not { } weapon) return;
        Audio.PlayClipAt(weapon.shootSound, turret.Transform.Position, spacBl: 0f);
        for (int i = 0; i < weapon.burstBulletCount; i++)
            RegularShot(targetPoint, weapon.GetSpreadBurstRotation(i), randomSpread: false, weapon);
    }

    private IEnumerator<Wait> Burst(Vector3 targetPoint, Quaternion shotDirection)
    {
        Weapon? weapon = TurretWeapon;
        if (weapon is null) yield break;
        isBurstShooting = true;
        for (int i = 0; i < weapon.burstBulletCount && turret.Alive; i++)
        {
            RegularShot(targetPoint, shotDirection, randomSpread: true, burstWeapon: null);
            if (i < weapon.burstBulletCount - 1) yield return Wait.Seconds(weapon.shotCooldown);
        }
        isBurstShooting = false;
    }

    /// <summary>A random muzzle that is switched on, else the first one.</summary>
    private Node? PickGunPoint()
    {
        Node[] muzzles = turret.gunpoints;
        if (muzzles.Length == 0) return null;
        List<Node> shown = [];
        foreach (Node muzzle in muzzles)
            if (muzzle.ActiveInHierarchy) shown.Add(muzzle);
        return shown.GetRandomOrDefault() ?? muzzles[0];
    }

    /// <summary>The shot's sound, the skin's recoil (a missile pod's on the side that fired) and the muzzle flash.</summary>
    private void Announce(Weapon weapon, Node muzzle)
    {
        Audio.PlayClipAt(weapon.shootSound, turret.Transform.Position, spacBl: 0f);
        if (turret.TurretData?.turretType == TurretType.Missile)
            turret.SetAnimationTrigger(muzzle.Name.Contains("Left", StringComparison.Ordinal) ? ShootLeftTrigger : ShootRightTrigger);
        else
            turret.SetAnimationTrigger(ShootTrigger);
        turret.ShotFeedback();
    }
}
