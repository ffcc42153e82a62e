namespace Ravelin.Content.Weapons;

/// <summary>
/// Gives each weapon record what it fires, how it sounds and which model it shows. The enemies' rounds are the same
/// tracers, a little slower in their hands through the remote speed factor.
/// </summary>
public static class WeaponArming
{
    public static Weapon Pistol(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, CombatSounds.pistolShot, WeaponModels.Pistol, animationId: 0);

    public static Weapon Rifle(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, CombatSounds.rifleShot, WeaponModels.Rifle, animationId: 1);

    public static Weapon Shotgun(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Pellet, CombatSounds.shotgunShot, WeaponModels.Shotgun, animationId: 1);

    public static Weapon RocketLauncher(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Rocket, CombatSounds.rocketLaunch, WeaponModels.RocketLauncher, animationId: 2);

    public static Weapon Grenades(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Grenade, CombatSounds.grenadeThrow, WeaponModels.Grenade, animationId: 3);

    private static Weapon Arm(Weapon weapon, Projectile projectile, AudioGroup sound, string model, int animationId)
    {
        weapon.projectile = projectile;
        weapon.shootSound = sound;
        weapon.weaponModelName = model;
        weapon.weaponAnimationId = animationId;
        return weapon;
    }
}
