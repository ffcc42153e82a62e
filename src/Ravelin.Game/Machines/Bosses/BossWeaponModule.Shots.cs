namespace Ravelin.Machines;

public partial class BossWeaponModule
{
    /// <summary>Fires at a point by the weapon's fire mode; every mode but the two bursts fires one shot with spread.</summary>
    public virtual void Shoot(Vector3 point)
    {
        switch (weaponData?.fireMode)
        {
            case Weapon.FireMode.SpreadBurst:
                SpreadBurstShot(point);
                break;
            case Weapon.FireMode.Burst:
                BurstShot(point, Quaternion.Identity);
                break;
            default:
                RegularShot(point, Quaternion.Identity, true, null);
                break;
        }
    }

    /// <summary>A series of shots, the weapon's shot cooldown apart; it does not hold up the attack, and stops with the module.</summary>
    public void BurstShot(Vector3 point, Quaternion shotDirection) => Run(BurstSequence(point, shotDirection));

    private IEnumerator<Wait> BurstSequence(Vector3 point, Quaternion shotDirection)
    {
        isBurstShooting = true;
        int count = weaponData?.burstBulletCount ?? 0;
        for (int i = 0; i < count && alive; i++)
        {
            RegularShot(point, shotDirection, true, null);
            if (i < count - 1) yield return Wait.Seconds(weaponData!.shotCooldown);
        }
        isBurstShooting = false;
    }

    /// <summary>A fan of projectiles at once, with one shot sound for all of them.</summary>
    public void SpreadBurstShot(Vector3 point)
    {
        if (weaponData is not { } weapon) return;
        Audio.PlayClipAt(weapon.shootSound, Node.Position);
        for (int i = 0; i < weapon.burstBulletCount; i++)
            RegularShot(point, weapon.GetSpreadBurstRotation(i), false, weapon);
    }

    /// <summary>
    /// One projectile from a random barrel toward the point, owned by the pilot, at the enemies' speed. A spread
    /// burst has already sounded for all its projectiles.
    /// </summary>
    public virtual void RegularShot(Vector3 point, Quaternion shotDirection, bool randomSpread, Weapon? burstWeapon)
    {
        Weapon? weapon = burstWeapon ?? weaponData;
        Pawn? pilot = modularBossController?.bossPawn;
        if (weapon?.GetProjectileFor(pilot) is not { } template) return;
        Node barrel = PickBarrel();
        currentGunpoint = barrel;
        Vector3 dir = (point - barrel.Position).Normalized();
        if (weapon.fireMode != Weapon.FireMode.SpreadBurst)
        {
            Audio.PlayClipAt(weapon.shootSound, Node.Position);
            animator?.SetTrigger(SHOOT_TRIGGER);
            OnShootFeedback();
        }
        if (randomSpread) shotDirection *= weapon.GetRandomSpreadRotation();
        Vector3 d = shotDirection.Rotate(dir);
        float speed = weapon.bulletSpeed * Num.Clamp(ZinKit.gameConfig.enemyProjectileSpeedMultiplier, 0.01f, 1000f);
        Node? holder = The.world.Exists() ? The.world.bulletsHolder : null;
        Projectile shot = Objects.Instantiate(template, barrel.Position + d * PROJECTILE_START_HEIGHT, Rotations.LookRotation(d), holder);
        shot.Setup(pilot, weapon, null, d * speed, point, speed, false);
    }

    /// <summary>A random barrel that is switched on; the first when every one is off.</summary>
    private Node PickBarrel()
    {
        var active = new List<Node>(gunPoints.Length);
        foreach (Node point in gunPoints)
            if (point.Exists() && point.Active) active.Add(point);
        return active.GetRandomOrDefault() ?? (gunPoints.Length > 0 ? gunPoints[0] : Node);
    }

    /// <summary>The muzzle flash, when the gun has one.</summary>
    public virtual void OnShootFeedback()
    {
        if (muzzleFlash.Exists()) muzzleFlash!.Play();
    }
}
