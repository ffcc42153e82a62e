using Ravelin.Content.Turrets;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The guns of the gunboat and the walker: a deck gun that lobs single glowing shells, slow and hard, and a chaingun
/// that hoses long bursts of thin rounds, each alone a sting.
/// </summary>
public static class WarMachineWeapons
{
    public static Weapon DeckGun => field ??= new Weapon
    {
        Name = "BossDeckGun",
        weaponType = Weapon.WeaponType.Automatic,
        fireMode = Weapon.FireMode.Automatic,
        cooldown = 1.1f,
        bulletSpeed = 14f,
        spreadYaw = 1.5f,
        projectile = TurretProjectiles.Shell,
        enemyProjectile = TurretProjectiles.Shell,
        shootSound = WarMachineSounds.deckGun,
        screenShake = true,
    };

    public static Weapon Chaingun => field ??= new Weapon
    {
        Name = "BossChaingun",
        weaponType = Weapon.WeaponType.Automatic,
        fireMode = Weapon.FireMode.Burst,
        burstBulletCount = 6,
        shotCooldown = 0.08f,
        cooldown = 1.2f,
        bulletSpeed = 18f,
        spreadYaw = 3f,
        spreadPitch = 1.5f,
        projectile = TurretProjectiles.Round,
        enemyProjectile = TurretProjectiles.Round,
        shootSound = WarMachineSounds.chaingun,
    };
}
