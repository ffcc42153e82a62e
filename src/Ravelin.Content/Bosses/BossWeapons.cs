using Ravelin.Content.Effects;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The guns on the machines: a cannon that fires short bursts of red rounds, and a pod whose rockets fly slowly
/// enough to be shot down on the way.
/// </summary>
public static class BossWeapons
{
    /// <summary>A rocket of the pods hurts less than the player's own, since three come at once.</summary>
    private const float RocketDamage = 22f;

    public static Weapon Cannon => field ??= new Weapon
    {
        Name = "BossCannon",
        weaponType = Weapon.WeaponType.Automatic,
        fireMode = Weapon.FireMode.Burst,
        burstBulletCount = 3,
        shotCooldown = 0.14f,
        cooldown = 0.9f,
        bulletSpeed = 17f,
        spreadYaw = 2f,
        projectile = ProjectileTemplates.EnemyRound,
        enemyProjectile = ProjectileTemplates.EnemyRound,
        shootSound = BossSounds.cannonShot,
    };

    public static Weapon Rockets => field ??= new Weapon
    {
        Name = "BossRockets",
        weaponType = Weapon.WeaponType.Explosive,
        fireMode = Weapon.FireMode.Automatic,
        cooldown = 0.55f,
        bulletSpeed = 9f,
        spreadYaw = 4f,
        projectile = Rocket,
        enemyProjectile = Rocket,
        shootSound = CombatSounds.rocketLaunch,
        screenShake = true,
    };

    /// <summary>The launcher's rocket, weaker, and a target the player's aim goes to first.</summary>
    private static ExplosiveProjectile Rocket => field ??= BuildRocket();

    private static ExplosiveProjectile BuildRocket()
    {
        Node node = Templates.Copy(ProjectileTemplates.Rocket.Node);
        node.Name = "Boss rocket";
        ExplosiveProjectile rocket = node.GetComponent<ExplosiveProjectile>()!;
        rocket.hitDamage = RocketDamage;
        rocket.canBeTargeted = true;
        rocket.explosionEffect = EffectTemplates.explosionEffect;
        return rocket;
    }
}
