namespace Ravelin.Foundation;

/// <summary>
/// Decides which attachment a weapon gets next and builds it. It writes nothing but the rotation index; the caller
/// stores a new record, or levels up and stores an owned one (<c>freshlyGenerated</c> false).
/// </summary>
public static partial class WeaponUpgradeController
{
    public static List<MagazineUpgrade> GetMagazineUpgrades(IUpgradeState state, string weaponName) =>
        OfWeapon(state.UnlockedMagazineUpgrades, weaponName);

    /// <summary>The weapon's non-default records of a kind.</summary>
    public static int OwnedCount<TUpgrade>(List<TUpgrade> unlocked, string weaponName) where TUpgrade : IOwnedUpgrade
    {
        int count = 0;
        foreach (TUpgrade upgrade in unlocked)
            if (!upgrade.IsDefault && upgrade.WeaponName == weaponName) count++;
        return count;
    }

    public static ScopeUpgrade? GenerateScopeUpgrade(IUpgradeState state, WeaponGadget weapon) =>
        GenerateTiered(state, weapon, weapon.scopeUpgradeConfig, state.UnlockedScopeUpgrades, WeaponUpgradeType.Scope,
            (tier, config) => new ScopeUpgrade(weapon.WeaponName, tier, (ScopeUpgradeConfig)config, default, false));

    public static SilencerUpgrade? GenerateSilencerUpgrade(IUpgradeState state, WeaponGadget weapon) =>
        GenerateTiered(state, weapon, weapon.silencerUpgradeConfig, state.UnlockedSilencerUpgrades, WeaponUpgradeType.Silencer,
            (tier, config) => new SilencerUpgrade(weapon.WeaponName, tier, (SilencerUpgradeConfig)config, default, false));

    /// <summary>
    /// A new record of the first tier above the highest owned one, or of the highest tier when none is above. Its
    /// level is its tier; levelling it that many times levels its effects, if the config gives it any.
    /// </summary>
    private static TUpgrade? GenerateTiered<TModel, TUpgrade>(
        IUpgradeState state, WeaponGadget weapon, TieredUpgradeConfig<TModel>? config, List<TUpgrade> unlocked,
        WeaponUpgradeType kind, Func<int, TieredUpgradeConfig<TModel>, TUpgrade> create)
        where TModel : TieredUpgradeModel where TUpgrade : TieredUpgrade<TModel>
    {
        if (config is not { models.Length: > 0 }) return null;
        int highestOwned = 0;
        foreach (TUpgrade owned in unlocked)
            if (!owned.isDefault && owned.weaponName == weapon.WeaponName) highestOwned = Math.Max(highestOwned, owned.level);
        TModel[] byTier = [.. config.models.OrderBy(model => model.tier)];
        TModel chosen = byTier[^1];
        foreach (TModel model in byTier)
        {
            if (model.tier <= highestOwned) continue;
            chosen = model;
            break;
        }
        state.CurrentUnlockedUpgradeTypeIndex = (int)kind;
        TUpgrade upgrade = create(chosen.tier, config);
        for (int i = 0; i < chosen.tier; i++) upgrade.LevelUp(weapon, state);
        return upgrade;
    }

    private static List<TUpgrade> OfWeapon<TUpgrade>(List<TUpgrade> unlocked, string weaponName) where TUpgrade : IOwnedUpgrade
    {
        var found = new List<TUpgrade>();
        foreach (TUpgrade upgrade in unlocked)
            if (upgrade.WeaponName == weaponName) found.Add(upgrade);
        return found;
    }
}
