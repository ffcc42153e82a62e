/*
 * Builds one weapon for each character after the first and passes it to WeaponRecords.Gadget, so
 * these weapons are named, stored and loaded in the same way as the player's other ones. Register
 * runs as the last step of WeaponRecords.Register, and Names is appended to WeaponRecords.Names.
 * SkinRecords ties each name to its character as the default weapon.
 */
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Resources;

/// <summary>
/// The signature weapons of the characters after the first, who carries the pistol: each a family's model and voice
/// tuned to its owner, never out of ammunition and never offered. They stand at the end of the gadget table.
/// </summary>
public static class SignatureWeaponRecords
{
    public const string ScoutCarbine = "ScoutCarbineGadget";
    public const string CommandoScattergun = "CommandoScattergunGadget";
    public const string EngineerFrostBeam = "EngineerFrostBeamGadget";
    public const string VeteranMarksmanRifle = "VeteranMarksmanRifleGadget";
    public const string GhostCrossbow = "GhostCrossbowGadget";

    /// <summary>
    /// A new signature weapon needs an entry here as well as a call in Register:
    /// WeaponRecords.PlayerArsenal drops as many names from the end of its table as this array
    /// holds.
    /// </summary>
    public static readonly string[] Names = [ScoutCarbine, CommandoScattergun, EngineerFrostBeam, VeteranMarksmanRifle, GhostCrossbow];

    public static void Register()
    {
        Signature(ScoutCarbine, "Carbine", WeaponArming.BurstRifle(new Weapon
        {
            weaponType = Weapon.WeaponType.Automatic,
            fireMode = Weapon.FireMode.Burst,
            cooldown = 0.5f,
            shotCooldown = 0.07f,
            burstBulletCount = 3,
            bulletSpeed = 30f,
            spreadYaw = 1.5f,
        }), ammo: 24);
        // Against the arsenal's shotgun, a burst holds 6 bullets instead of 5 and spreads 9
        // instead of 8, at the price of a 0.85 cooldown instead of 0.8.
        Signature(CommandoScattergun, "Scattergun", WeaponArming.Shotgun(new Weapon
        {
            weaponType = Weapon.WeaponType.Shotgun,
            fireMode = Weapon.FireMode.SpreadBurst,
            cooldown = 0.85f,
            bulletSpeed = 22f,
            burstBulletCount = 6,
            spreadYaw = 9f,
        }), ammo: 8);
        Signature(EngineerFrostBeam, "Cryo beam", WeaponArming.FrostBeam(new Weapon
        {
            weaponType = Weapon.WeaponType.Automatic,
            fireMode = Weapon.FireMode.ContinuousLaser,
            cooldown = 0.05f,
            spreadYaw = 0f,
        }), ammo: 100);
        Signature(VeteranMarksmanRifle, "Longshot", WeaponArming.MarksmanRifle(new Weapon
        {
            weaponType = Weapon.WeaponType.LongRange,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 1f,
            bulletSpeed = 40f,
            spreadYaw = 0f,
            screenShake = true,
            shakeType = GameCamera.ShakeType.Light,
        }), ammo: 6);
        Signature(GhostCrossbow, "Night bow", WeaponArming.Crossbow(new Weapon
        {
            weaponType = Weapon.WeaponType.LongRange,
            fireMode = Weapon.FireMode.Automatic,
            cooldown = 0.8f,
            bulletSpeed = 32f,
            spreadYaw = 0f,
        }), ammo: 8);
    }

    /// <summary>
    /// The explicit false for offered matters: these gadgets are not unlocked from the start, so
    /// the default, !unlocked, would put them in the gadget select.
    /// </summary>
    private static void Signature(string name, string title, Weapon weapon, int ammo) =>
        WeaponRecords.Gadget(name, title, weapon, ammo, infinite: true, offered: false);
}
