/*
 * Registers the weapon gadgets as assets and loads them back by name. Register first registers the
 * models and templates, then sends each weapon, set up by WeaponArming, through Gadget, which
 * names it, fills in its hit answer interval and registers a factory for its record. The signature
 * weapons come last and use the same Gadget method. Names fixes the table order, and PlayerArsenal
 * relies on the signature names being its tail.
 */
using Ravelin.Content.Weapons;
using Ravelin.Content.Weapons.Attachments;

namespace Ravelin.Content.Resources;

/// <summary>
/// The player's weapons as records: each gadget under "Data/Gadgets/Weapons/", with its weapon under the same asset
/// name, so that overrides find either. Twelve that feel apart, over the five families and every fire mode a hand can
/// use, then the characters' signature weapons.
/// </summary>
public static class WeaponRecords
{
    /// <summary>
    /// Each value serves as the last part of the asset path and as the weapon's own Name, so
    /// changing one moves the asset. The rookie in SkinRecords also takes its default weapon from
    /// this constant.
    /// </summary>
    public const string Pistol = "PistolGadget";
    public const string AssaultRifle = "AssaultRifleGadget";
    public const string Shotgun = "ShotgunGadget";
    public const string SniperRifle = "SniperRifleGadget";
    public const string RocketLauncher = "RocketLauncherGadget";
    public const string Grenades = "GrenadesGadget";
    public const string BurstRifle = "BurstRifleGadget";
    public const string Crossbow = "CrossbowGadget";
    public const string FrostBeam = "FrostBeamGadget";
    public const string ThrowingKnives = "ThrowingKnivesGadget";
    public const string FireBottle = "FireBottleGadget";
    public const string GrenadeLauncher = "GrenadeLauncherGadget";

    /// <summary>Every name, in the order of the gadget table.</summary>
    public static readonly string[] Names =
    [
        Pistol, AssaultRifle, Shotgun, SniperRifle, RocketLauncher, Grenades, BurstRifle, Crossbow, FrostBeam, ThrowingKnives,
        FireBottle, GrenadeLauncher, .. SignatureWeaponRecords.Names,
    ];

    /// <summary>The twelve the player can own, without the signature weapons.</summary>
    public static ReadOnlySpan<string> PlayerArsenal => Names.AsSpan(0, Names.Length - SignatureWeaponRecords.Names.Length);

    public static void Register()
    {
        // These three go first because the Weapon arguments below are built and armed at once,
        // while Register runs; only the gadget record around each of them waits inside a factory.
        WeaponModels.Register();
        ThrownTemplates.Register();
        ThrowerTemplates.Register();
        // The one weapon here unlocked from the start. With offered left null, that also keeps it
        // out of the gadget select, since the default there is !unlocked.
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
        }), ammo: 30, mount: GunAttachments.Rifle);
        Gadget(Shotgun, "Shotgun", WeaponArming.Shotgun(new Weapon
        {
            weaponType = Weapon.WeaponType.Shotgun,
            fireMode = Weapon.FireMode.SpreadBurst,
            cooldown = 0.8f,
            bulletSpeed = 22f,
            burstBulletCount = 5,
            spreadYaw = 8f,
        }), ammo: 8, mount: GunAttachments.Shotgun);
        Gadget(SniperRifle, "Piercing rifle", WeaponArming.MarksmanRifle(new Weapon
        {
            weaponType = Weapon.WeaponType.LongRange,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 1.1f,
            bulletSpeed = 40f,
            spreadYaw = 0f,
            screenShake = true,
            shakeType = GameCamera.ShakeType.Light,
        }), ammo: 6, mount: GunAttachments.MarksmanRifle);
        Gadget(RocketLauncher, "Rocket launcher", WeaponArming.RocketLauncher(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 1.4f,
            bulletSpeed = 14f,
            screenShake = true,
        }), ammo: 4);
        // The bulletSpeed of 1.25 is on another scale than the 14 to 40 of the guns, as are the
        // fire bottle's 0.8 and the grenade launcher's 1.4, so do not carry values across. The
        // throwing knives share this fire mode but use 20.
        Gadget(Grenades, "Grenades", WeaponArming.Grenades(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Throwable,
            cooldown = 1.2f,
            bulletSpeed = 1.25f,
            screenShake = true,
        }), ammo: 3, reloadShown: true);
        RegisterLaterArsenal();
        // Kept last so that registration follows the order of Names, where the signature weapons
        // close the table.
        SignatureWeaponRecords.Register();
    }

    /// <summary>The weapons met from the second mission on, each with a trick of its own.</summary>
    private static void RegisterLaterArsenal()
    {
        // Three bullets 0.07 apart span 0.14 from first to last, which fits well inside the 0.45
        // cooldown; keep that relation when changing the count or either time.
        Gadget(BurstRifle, "Burst rifle", WeaponArming.BurstRifle(new Weapon
        {
            weaponType = Weapon.WeaponType.Automatic,
            fireMode = Weapon.FireMode.Burst,
            cooldown = 0.45f,
            shotCooldown = 0.07f,
            burstBulletCount = 3,
            bulletSpeed = 30f,
            spreadYaw = 1.5f,
        }), ammo: 30, mount: GunAttachments.BurstRifle);
        Gadget(Crossbow, "Crossbow", WeaponArming.Crossbow(new Weapon
        {
            weaponType = Weapon.WeaponType.LongRange,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.9f,
            bulletSpeed = 30f,
            spreadYaw = 0f,
        }), ammo: 8);
        // No bulletSpeed is given for the continuous beam. Its 0.05 cooldown is the shortest in
        // the table and its ammo count the largest.
        Gadget(FrostBeam, "Frost beam", WeaponArming.FrostBeam(new Weapon
        {
            weaponType = Weapon.WeaponType.Automatic,
            fireMode = Weapon.FireMode.ContinuousLaser,
            cooldown = 0.05f,
            spreadYaw = 0f,
        }), ammo: 120);
        Gadget(ThrowingKnives, "Throwing knives", WeaponArming.Knives(new Weapon
        {
            weaponType = Weapon.WeaponType.Pistol,
            fireMode = Weapon.FireMode.Throwable,
            cooldown = 0.9f,
            bulletSpeed = 20f,
            spreadYaw = 0f,
        }), ammo: 6, reloadShown: true);
        Gadget(FireBottle, "Fire bottle", WeaponArming.FireBottle(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Throwable,
            cooldown = 1.3f,
            bulletSpeed = 0.8f,
        }), ammo: 3, reloadShown: true);
        Gadget(GrenadeLauncher, "Grenade launcher", WeaponArming.GrenadeLauncher(new Weapon
        {
            weaponType = Weapon.WeaponType.Explosive,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.75f,
            bulletSpeed = 1.4f,
            spreadYaw = 0f,
            screenShake = true,
            shakeType = GameCamera.ShakeType.Light,
        }), ammo: 6);
    }

    /// <summary>
    /// Least seconds between two hit answers (a white blink and a thud) of what the hero's guns hit. A rifle hits
    /// several times in that span; answered every time, a turret under its fire would stand white through the whole
    /// burst and its thuds would run together into a buzz.
    /// </summary>
    private const float HitAnswerInterval = 0.25f;

    /// <summary>
    /// Takes a bare name from Names, not a path, since the folder is added here. Register must have
    /// run first; the null-forgiving mark only quiets the compiler and checks nothing at run time.
    /// </summary>
    public static WeaponGadget Load(string name) =>
        AssetTable.Load<WeaponGadget>(ResourceManager.WeaponGadgetsFolder + name)!;

    /// <summary>
    /// Leaving offered null derives it from unlocked: the assault rifle (false) is shown in the
    /// gadget select, the pistol (true) is not. An explicit value wins, as with the signature
    /// weapons, which are neither unlocked nor offered. A null mount means no attachments.
    /// </summary>
    internal static void Gadget(string name, string title, Weapon weapon, int ammo, bool unlocked = false,
        bool infinite = false, bool reloadShown = false, bool? offered = null, GunMount? mount = null)
    {
        // Writes to the caller's object, so each call needs a Weapon of its own; one shared by two
        // gadgets would end up with the second name on both.
        weapon.Name = name;
        // Runs after WeaponArming has returned, so a positive limit set there or in the
        // initializer is kept, and only zero or less becomes 0.25. With the assault rifle's 0.11
        // cooldown, two further shots can land within that span.
        if (weapon.damageResponseFreqLimit <= 0f) weapon.damageResponseFreqLimit = HitAnswerInterval;
        // The gadget is created only when the factory runs, but the weapon it captures already
        // exists, so a factory run twice would put the same Weapon instance into both gadgets.
        ContentAssets.RegisterOnce(ResourceManager.WeaponGadgetsFolder + name, () => Attached(new WeaponGadget
        {
            gadgetName = title,
            weapon = weapon,
            ammoCount = ammo,
            infiniteAmmo = infinite,
            showReloadCooldown = reloadShown,
            isUnlockedFromStart = unlocked,
            showInGadgetSelect = offered ?? !unlocked,
        }, mount));
    }

    /// <summary>
    /// Without a mount the gadget passes through untouched; otherwise the result of Equip is what
    /// gets registered, so the attachments are part of the loaded asset.
    /// </summary>
    private static WeaponGadget Attached(WeaponGadget gadget, GunMount? mount) =>
        mount is null ? gadget : GunAttachments.Equip(gadget, mount);
}
