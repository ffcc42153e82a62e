/*
 * Stands in for the game's resource tables, so that the gathering steps can look up gadgets, skins
 * and levels by name without loading assets. Making one also clears the static records of
 * RavelinInitializer, so it must be made before anything is gathered.
 */
using Ravelin.Content;

namespace Ravelin.Game.Tests.Remote;

/// <summary>A small resource table: four weapon gadgets, a money gadget, a default gadget, two skins and the shipped texts.</summary>
public sealed class TestTables : IRecordTables
{
    /// <summary>
    /// Runs once, before the first table is made, so the shipped texts are registered by the time a
    /// step falls back on them.
    /// </summary>
    static TestTables() => GameTexts.Register();

    public TestTables()
    {
        RavelinInitializer.ResetGatheredRecords();
        // The order matters, as tests pick the shotgun by index 0 and the money gadget by index 4.
        Gadgets =
        [
            Weapon("ShotgunGadget", Ravelin.Combat.Weapon.WeaponType.Shotgun),
            Weapon("AssaultRifleGadget", Ravelin.Combat.Weapon.WeaponType.Automatic),
            Weapon("SniperRifleGadget", Ravelin.Combat.Weapon.WeaponType.LongRange),
            Weapon("RocketLauncherGadget", Ravelin.Combat.Weapon.WeaponType.Explosive),
            new ConsumableGadget { Name = "MoneyFreeByPeriodGadget", amount = 40 },
        ];
        PlayerSkins =
        [
            new PlayerSkinData { Name = "Rookie", title = "Rookie", isUnlockedFromStart = true },
            new PlayerSkinData { Name = "Veteran", title = "Veteran", price = new Var.Currency(Var.CurrencyType.Dollars, 800) },
        ];
    }

    public List<Gadget> Gadgets { get; }

    public List<PlayerSkinData> PlayerSkins { get; set; }

    public Gadget DefaultGadget { get; } = new ConsumableGadget { Name = "DefaultGadget" };

    public Dictionary<string, LevelData> Levels { get; } = [];

    public WeaponGadget WeaponGadget(string name) => (WeaponGadget)Gadgets.Find(g => g.Name == name)!;

    /// <summary>
    /// An unknown name gives null unless the caller asks for the default.
    /// </summary>
    public Gadget? FindGadgetByName(string gadgetName, bool defaultIfNull) =>
        Gadgets.Find(g => g.Name == gadgetName) ?? (defaultIfNull ? DefaultGadget : null);

    public WeaponGadget? LoadWeaponGadget(string weaponGadgetName) => FindGadgetByName(weaponGadgetName, false) as WeaponGadget;

    /// <summary>
    /// Gathered levels win over those in Levels, which starts empty, so a level from the texts is
    /// found only after GatherLevels has run.
    /// </summary>
    public LevelData? LoadLevelDataByName(string levelDataName) =>
        RavelinInitializer.remoteLevels.Find(l => l.data.id == levelDataName) ?? Levels.GetValueOrDefault(levelDataName);

    public Sprite? LoadProgressionBackground(string bgName) => null;

    private static WeaponGadget Weapon(string name, Ravelin.Combat.Weapon.WeaponType type) =>
        new() { Name = name, weapon = new Ravelin.Combat.Weapon { Name = name, weaponType = type, cooldown = 0.5f } };
}
