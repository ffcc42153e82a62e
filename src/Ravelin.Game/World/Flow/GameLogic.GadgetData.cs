/*
 * Brings each weapon gadget's magazine, scope and silencer in line with the item record, in three
 * passes whose order matters. The first builds a fresh default for each upgrade config a weapon
 * has, and PlaceDefault decides whether it enters the record through one of the AddDefault
 * methods. The second turns the serialized effect data of the owned and equipped lists into
 * effects. The last hands each weapon its equipped upgrades, so it depends on the lists the
 * earlier passes filled and read.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameLogic
{
    /// <summary>
    /// Gives every weapon its default magazine, scope and silencer, replacing a saved default whose model has since
    /// changed, and equips what the item record holds.
    /// </summary>
    public void SetupGadgetData()
    {
        // Without resources the gadget list is empty: no default is built and no weapon equipped,
        // but the saved upgrades still have their effects read.
        List<Gadget> gadgets = The.resources?.gadgets ?? [];
        Var.ItemSaveData items = Var.itemSaveData;
        foreach (Gadget gadget in gadgets)
            if (gadget is WeaponGadget weapon) AddDefaultUpgrades(weapon, items);

        ReadEffects<MagazineUpgradeModel>(items.unlockedMagazineUpgrades);
        ReadEffects<MagazineUpgradeModel>(items.activeMagazineUpgrades);
        ReadEffects<ScopeUpgradeModel>(items.unlockedScopeUpgrades);
        ReadEffects<ScopeUpgradeModel>(items.activeScopeUpgrades);
        ReadEffects<SilencerUpgradeModel>(items.unlockedSilencerUpgrades);
        ReadEffects<SilencerUpgradeModel>(items.activeSilencerUpgrades);

        foreach (Gadget gadget in gadgets)
        {
            if (gadget is not WeaponGadget weapon) continue;
            weapon.EquippedMagazineUpgrade = items.GetGadgetActiveMagazine(weapon);
            weapon.EquippedScopeUpgrade = items.GetGadgetActiveScope(weapon);
            weapon.EquippedSilencerUpgrade = items.GetGadgetActiveSilencer(weapon);
        }
    }

    private void AddDefaultUpgrades(WeaponGadget weapon, Var.ItemSaveData items)
    {
        weapon.ResetStatModifier();
        string weaponName = weapon.WeaponName;
        if (weapon.magazineUpgradeConfig is { } magazines)
        {
            int baseAmmo = weapon.GetBaseAmmoCount();
            var magazine = new MagazineUpgrade(weaponName, MagazineType.Regular, magazines, default,
                baseAmmo, AddAmmoUpgradeEffect.MaxAmmoOf(weapon, baseAmmo), true);
            PlaceDefault<MagazineUpgrade, MagazineUpgradeModel>(magazine, items.unlockedMagazineUpgrades, AddDefaultMagazineToList);
        }
        if (weapon.scopeUpgradeConfig is { } scopes)
            PlaceDefault<ScopeUpgrade, ScopeUpgradeModel>(new ScopeUpgrade(weaponName, 1, scopes, default, true), items.unlockedScopeUpgrades, AddDefaultScopeToList);
        if (weapon.silencerUpgradeConfig is { } silencers)
            PlaceDefault<SilencerUpgrade, SilencerUpgradeModel>(new SilencerUpgrade(weaponName, 1, silencers, default, true), items.unlockedSilencerUpgrades, AddDefaultSilencerToList);
    }

    /// <summary>
    /// Adds the fresh default when the weapon has none saved, or in place of one saved default whose model differs;
    /// a saved default of the same model stays as it is.
    /// </summary>
    private static void PlaceDefault<T, TModel>(T fresh, List<T> unlocked, Action<T> addToList)
        where T : WeaponUpgrade<TModel> where TModel : WeaponUpgradeModel
    {
        // The list searched here has to be the one addToList fills, or a default could be added
        // again on each call.
        bool hasDefault = unlocked.Exists(saved => saved.IsDefault && saved.weaponName == fresh.weaponName);
        // With no saved default, hasDefault is false and stale is -1, so the fresh one is added
        // and nothing removed. With a saved default of another model at index 2, stale is 2 and
        // that entry gives way. Only a match without a stale entry returns early.
        int stale = unlocked.FindIndex(saved => saved.IsDefault && saved.weaponName == fresh.weaponName && saved.modelName != fresh.modelName);
        if (hasDefault && stale < 0) return;
        fresh.SerializeEffectData();
        // Removed before addToList runs, because the save at the end of AddDefault then writes the
        // removal and the addition together.
        if (stale >= 0) unlocked.RemoveAt(stale);
        addToList(fresh);
    }

    /// <summary>Adds a default magazine with the ammunition that the weapon's old levels earned.</summary>
    public void AddDefaultMagazineToList(MagazineUpgrade defaultMagazine)
    {
        Var.ItemSaveData items = Var.itemSaveData;
        WeaponGadget? weapon = FindWeaponGadget(defaultMagazine.weaponName);
        if (weapon is not null && defaultMagazine.GetEffectOfType(WeaponUpgradeEffectType.AddAmmo) is AddAmmoUpgradeEffect size)
        {
            // A weapon at gadget level 3 with 2 rounds per upgrade gets 6 more. When no gadget has
            // the name, the magazine is still added, without the extra.
            size.ammoCount += items.GetGadgetLevel(weapon) * weapon.ammoPerUpgrade;
            // Serialized again because the count changed after PlaceDefault did so, and
            // ReadEffects later works from the serialized data.
            defaultMagazine.SerializeEffectData();
        }
        AddDefault(defaultMagazine, items.unlockedMagazineUpgrades, items.activeMagazineUpgrades);
    }

    public void AddDefaultScopeToList(ScopeUpgrade defaultScope) =>
        AddDefault(defaultScope, Var.itemSaveData.unlockedScopeUpgrades, Var.itemSaveData.activeScopeUpgrades);

    public void AddDefaultSilencerToList(SilencerUpgrade defaultSilencer) =>
        AddDefault(defaultSilencer, Var.itemSaveData.unlockedSilencerUpgrades, Var.itemSaveData.activeSilencerUpgrades);

    /// <summary>Owned from now on, and equipped when the weapon has nothing of the kind equipped.</summary>
    private static void AddDefault<T>(T upgrade, List<T> unlocked, List<T> active) where T : IOwnedUpgrade
    {
        // The same object can enter both lists, so a change to it shows in each, and ReadEffects
        // visits it twice.
        unlocked.Add(upgrade);
        if (!active.Exists(equipped => equipped.WeaponName == upgrade.WeaponName)) active.Add(upgrade);
        Var.itemSaveData.Save();
    }

    private static WeaponGadget? FindWeaponGadget(string weaponName)
    {
        // The first gadget with that weapon name wins.
        foreach (Gadget gadget in The.resources?.gadgets ?? [])
            if (gadget is WeaponGadget weapon && weapon.WeaponName == weaponName) return weapon;
        return null;
    }

    private static void ReadEffects<TModel>(IEnumerable<WeaponUpgrade<TModel>> upgrades) where TModel : WeaponUpgradeModel
    {
        foreach (WeaponUpgrade<TModel> upgrade in upgrades) upgrade.DeserializeEffectData();
    }
}
