namespace Ravelin.Combat;

/// <summary>
/// The firing part of every shooter. Whoever decides that a shot is due calls <see cref="Shoot"/> with a world point;
/// the base picks the kind of shot from the fire mode of the weapon in hand, and the kinds make the projectiles and
/// drive the weapon model's feedback. Every shot kind is empty here, so a kind fires only what it overrides.
/// </summary>
public abstract partial class ShotController : Component
{
    /// <summary>
    /// Metres above a pawn's position at which its shots start, and the distance ahead along the shot at which pawn
    /// and boss-weapon shots make their projectiles.
    /// </summary>
    public const float PROJECTILE_START_HEIGHT = 1.5f;

    /// <summary>Rounds left in the magazine of the weapon in hand; the kinds count it.</summary>
    public int currentWeaponAmmo;

    /// <summary>The projectile template of the weapon in hand, set by the kinds when they take a weapon.</summary>
    public virtual Projectile? weaponProjectile => null;

    /// <summary>The weapon in hand; a shooter without one must not be asked to shoot.</summary>
    public Weapon? weapon { get; set; }

    /// <summary>True while a burst routine of a kind is running.</summary>
    public bool isBurstShooting { get; set; }

    /// <summary>A new weapon model was put in the shooter's hand.</summary>
    public virtual void SetWeaponModel(WeaponGraphics? weaponModel) { }

    /// <summary>Fires once at a world point by the weapon's fire mode; an unknown mode fires as automatic.</summary>
    public virtual void Shoot(Vector3 targetPoint)
    {
        switch (weapon?.fireMode)
        {
            case Weapon.FireMode.Burst:
                BurstShot(targetPoint, Quaternion.Identity);
                break;
            case Weapon.FireMode.SpreadBurst:
                SpreadBurstShot(targetPoint);
                break;
            case Weapon.FireMode.ContinuousLaser:
                ContinuousLaserShot(targetPoint);
                break;
            case Weapon.FireMode.Throwable:
                ThrowableShot(targetPoint);
                break;
            case Weapon.FireMode.Signal:
                SignalShot();
                break;
            default:
                RegularShot(targetPoint, Quaternion.Identity, randomSpread: true, burstWeapon: null);
                break;
        }
    }

    /// <summary>
    /// One projectile toward the target, turned by <paramref name="shotDirection"/>, with the weapon's random spread
    /// when asked; <paramref name="burstWeapon"/>, when given, lends its settings and template instead of the weapon
    /// in hand.
    /// </summary>
    public virtual void RegularShot(Vector3 targetPoint, Quaternion shotDirection, bool randomSpread, Weapon? burstWeapon) { }

    /// <summary>A timed series of regular shots.</summary>
    public virtual void BurstShot(Vector3 targetPoint, Quaternion shotDirection) { }

    /// <summary>Several projectiles at once, in a fan.</summary>
    public virtual void SpreadBurstShot(Vector3 targetPoint) { }

    /// <summary>A projectile thrown on an arc to the target.</summary>
    public virtual void ThrowableShot(Vector3 targetPoint) { }

    /// <summary>A call for an air strike.</summary>
    public virtual void SignalShot() { }

    /// <summary>The weapon is empty or spent: start its reload or cooldown.</summary>
    public virtual void SetWeaponOnCooldown() { }

    /// <summary>The shooter stopped firing: the model's shot particles stop.</summary>
    public virtual void WeaponStoppedShootingFeedback(WeaponGraphics? weaponGraphics) { }

    /// <summary>A shot left the weapon: muzzle flash and shot particles.</summary>
    public virtual void WeaponShootFeedback(WeaponGraphics? weaponGraphics) { }

    /// <summary>The weapon was reloaded: the model shows it.</summary>
    public virtual void WeaponReloadFeedback(WeaponGraphics? weaponGraphics) { }

    /// <summary>One step of a continuous beam.</summary>
    public virtual void ContinuousLaserShot(Vector3 targetPoint) { }
}
