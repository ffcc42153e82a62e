/*
 * Stands in for the saved game in the upgrade tests, so that the generation code can run without
 * save files. Tests fill the lists directly and read back the index that the generator writes.
 * Rifle and Magazine build matching test data, and neither adds anything to the state.
 */
namespace Ravelin.Game.Tests.Upgrades;

/// <summary>Owned attachments and progress held in memory, and a rifle with three magazines, three scopes and a silencer.</summary>
public sealed class TestUpgradeState : IUpgradeState
{
    public List<MagazineUpgrade> UnlockedMagazineUpgrades { get; } = [];

    public List<ScopeUpgrade> UnlockedScopeUpgrades { get; } = [];

    public List<SilencerUpgrade> UnlockedSilencerUpgrades { get; } = [];

    /// <summary>
    /// Starts at -1, which no kind of upgrade uses in these tests, so a written 0 can be told from
    /// no write at all.
    /// </summary>
    public int CurrentUnlockedUpgradeTypeIndex { get; set; } = -1;

    public int OverallLevel { get; set; }

    public Dictionary<string, int> LegacyLevels { get; } = [];

    /// <summary>
    /// A weapon without an entry has level 0.
    /// </summary>
    public int GetGadgetLevel(WeaponGadget weaponGadget) => LegacyLevels.GetValueOrDefault(weaponGadget.WeaponName);

    /// <summary>
    /// Gives a new rifle with its own configs on each call, so a test may change them freely. The
    /// scope tiers are listed as 3, 1, 2 on purpose of lookup: code that took a model by position
    /// instead of by tier would pick the wrong one.
    /// </summary>
    public static WeaponGadget Rifle() => new()
    {
        Name = "Rifle",
        weapon = new Weapon { Name = "Rifle", cooldown = 0.5f },
        ammoCount = 10,
        magazineUpgradeConfig = new MagazineUpgradeConfig
        {
            Name = "RifleMagazines",
            defaultModelName = "MagStock",
            models =
            [
                new MagazineUpgradeModel { magazineType = MagazineType.Regular, modelName = "MagRegular" },
                new MagazineUpgradeModel { magazineType = MagazineType.Fire, modelName = "MagFire" },
                new MagazineUpgradeModel { magazineType = MagazineType.Poison, modelName = "MagPoison" },
            ],
        },
        scopeUpgradeConfig = new ScopeUpgradeConfig
        {
            Name = "RifleScopes",
            defaultModelName = "ScopeIron",
            models =
            [
                new ScopeUpgradeModel { tier = 3, modelName = "Scope3" },
                new ScopeUpgradeModel { tier = 1, modelName = "Scope1" },
                new ScopeUpgradeModel { tier = 2, modelName = "Scope2" },
            ],
        },
        silencerUpgradeConfig = new SilencerUpgradeConfig
        {
            Name = "RifleSilencers",
            models = [new SilencerUpgradeModel { tier = 1, modelName = "Silencer1" }],
        },
    };

    /// <summary>
    /// Builds an owned, non-default magazine; the level is set after construction and is not
    /// checked against the rounds.
    /// </summary>
    public static MagazineUpgrade Magazine(WeaponGadget weapon, MagazineType type, int ammo, int max = 25, int level = 1) =>
        new(weapon.WeaponName, type, weapon.magazineUpgradeConfig!, default, ammo, max, false) { level = level };
}
