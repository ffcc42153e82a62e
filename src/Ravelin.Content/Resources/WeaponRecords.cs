using Ravelin.Content.Weapons;

namespace Ravelin.Content.Resources;

/// <summary>
/// The player's first weapons as records: each gadget under "Data/Gadgets/Weapons/", with its weapon under the
/// same asset name, so that overrides find either. Their models, shots and sounds join them with the fighting.
/// </summary>
public static class WeaponRecords
{
    public const string Pistol = "PistolGadget";
    public const string AssaultRifle = "AssaultRifleGadget";
    public const string Shotgun = "ShotgunGadget";
    public const string SniperRifle = "SniperRifleGadget";
    public const string RocketLauncher = "RocketLauncherGadget";
    public const string Grenades = "GrenadesGadget";

    /// <summary>The signature weapons of the later characters: always in hand with them, never offered.</summary>
    public const string ScoutRifle = "ScoutRifleGadget";
    public const string CommandoShotgun = "CommandoShotgunGadget";
    public const string VeteranRifle = "VeteranRifleGadget";
    public const string GhostLauncher = "GhostLauncherGadget";

    /// <summary>Every name, in the order of the gadget table.</summary>
    public static readonly string[] Names =
        [Pistol, AssaultRifle, Shotgun, SniperRifle, RocketLauncher, Grenades, ScoutRifle, CommandoShotgun, VeteranRifle, GhostLauncher];

    public static void Register()
    {
        WeaponModels.Register();
        ThrownTemplates.Register();
        Gadget(Pistol, "Pistol", WeaponArming.Pistol(new Weapon
        {
            weaponType = Weapon.WeaponType.Pistol,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.32f,
            bulletSpeed = 24f,
        }), ammo: 12, unlocked: true, infinite: true);
        Gadget(AssaultRifle, "Assault rifle", WeaponArming.Rifle(new Weapon
        {
            weaponType = Weapon.WeaponType.Automatic,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.11f,
            bulletSpeed = 28f,
        }), ammo: 30);
        Gadget(Shotgun, "Shotgun", WeaponArming.Shotgun(new Weapon
        {
            weaponType = Weapon.WeaponType.Shotgun,
            fireMode = Weapon.FireMode.SpreadBurst,
            cooldown = 0.8f,
            bulletSpeed = 22f,
            burstBulletCount = 5,
            spreadYaw = 8f,
        }), ammo: 8);
        Gadget(SniperRifle, "Sniper rifle", WeaponArming.Rifle(new Weapon
        {
            weaponType = Weapon.WeaponType.LongRange,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 1.1f,
            bulletSpeed = 40f,
            spreadYaw = 0f,
        }), ammo: 6);
        Gadget(RocketLauncher, "Rocket launcher", WeaponArming.RocketLauncher(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 1.4f,
            bulletSpeed = 14f,
            screenShake = true,
        }), ammo: 4);
        Gadget(Grenades, "Grenades", WeaponArming.Grenades(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Throwable,
            cooldown = 1.2f,
            bulletSpeed = 1.25f,
            screenShake = true,
        }), ammo: 3, reloadShown: true);
        RegisterSignatures();
    }

    private static void RegisterSignatures()
    {
        Gadget(ScoutRifle, "Scout's carbine", WeaponArming.Rifle(new Weapon
        {
            weaponType = Weapon.WeaponType.Automatic,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.14f,
            bulletSpeed = 28f,
        }), ammo: 30, infinite: true, offered: false);
        Gadget(CommandoShotgun, "Commando's scattergun", WeaponArming.Shotgun(new Weapon
        {
            weaponType = Weapon.WeaponType.Shotgun,
            fireMode = Weapon.FireMode.SpreadBurst,
            cooldown = 0.9f,
            bulletSpeed = 22f,
            burstBulletCount = 4,
            spreadYaw = 8f,
        }), ammo: 8, infinite: true, offered: false);
        Gadget(VeteranRifle, "Veteran's marksman rifle", WeaponArming.Rifle(new Weapon
        {
            weaponType = Weapon.WeaponType.LongRange,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.9f,
            bulletSpeed = 40f,
            spreadYaw = 0f,
        }), ammo: 6, infinite: true, offered: false);
        Gadget(GhostLauncher, "Ghost's launcher", WeaponArming.RocketLauncher(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 1.6f,
            bulletSpeed = 14f,
            screenShake = true,
        }), ammo: 4, infinite: true, offered: false);
    }

    public static WeaponGadget Load(string name) =>
        AssetTable.Load<WeaponGadget>(ResourceManager.WeaponGadgetsFolder + name)!;

    private static void Gadget(string name, string title, Weapon weapon, int ammo, bool unlocked = false,
        bool infinite = false, bool reloadShown = false, bool? offered = null)
    {
        weapon.Name = name;
        ContentAssets.RegisterOnce(ResourceManager.WeaponGadgetsFolder + name, () => new WeaponGadget
        {
            gadgetName = title,
            weapon = weapon,
            ammoCount = ammo,
            infiniteAmmo = infinite,
            showReloadCooldown = reloadShown,
            isUnlockedFromStart = unlocked,
            showInGadgetSelect = offered ?? !unlocked,
        });
    }
}
