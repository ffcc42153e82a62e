namespace Ravelin.Content.Weapons;

/// <summary>
/// Gives each weapon record what it fires, how it sounds and which model it shows. In enemy hands the guns fire red
/// rounds of their own, a little slower through the remote speed factor.
/// </summary>
public static class WeaponArming
{
    public static Weapon Pistol(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, CombatSounds.pistolShot, WeaponModels.Pistol, animationId: 0, ProjectileTemplates.EnemyRound);

    public static Weapon Rifle(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, CombatSounds.rifleShot, WeaponModels.Rifle, animationId: 1, ProjectileTemplates.EnemyRound);

    public static Weapon Shotgun(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Pellet, CombatSounds.shotgunShot, WeaponModels.Shotgun, animationId: 1, ProjectileTemplates.EnemyPellet);

    public static Weapon RocketLauncher(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Rocket, CombatSounds.rocketLaunch, WeaponModels.RocketLauncher, animationId: 2);

    public static Weapon Grenades(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Grenade, CombatSounds.grenadeThrow, WeaponModels.Grenade, animationId: 3);

    private static Weapon Arm(Weapon weapon, Projectile projectile, AudioGroup sound, string model, int animationId,
        Projectile? enemyProjectile = null)
    {
        weapon.projectile = projectile;
        weapon.enemyProjectile = enemyProjectile;
        weapon.shootSound = sound;
        weapon.weaponModelName = model;
        weapon.weaponAnimationId = animationId;
        return weapon;
    }
}
