namespace Ravelin.UI;

public sealed partial class UpgradeSelectButton
{
    /// <summary>
    /// Fits the card's part: the kind's fitted card lets go, the part becomes the weapon's only active one of its kind
    /// and is no longer new, the item file is saved, the weapon takes the part's stat modifiers, and every view of the
    /// weapon shows it. <paramref name="startSelect"/> is the screen's own selection, which leaves the mark showing.
    /// </summary>
    public void Select(bool startSelect)
    {
        if (upgradeScreen is null || Part is not { } part) return;
        if (upgradeScreen.SelectedCardOf(upgradeType) is { } fitted && fitted != this && fitted.Part?.WeaponName == part.WeaponName)
            fitted.Deselect();
        upgradeScreen.SetSelectedCard(upgradeType, this);
        selected = true;
        UpdateGraphics();
        Var.ItemSaveData items = Var.itemSaveData;
        switch (upgradeType)
        {
            case WeaponUpgradeType.Magazine:
                MakeActive(items.activeMagazineUpgrades, items.needToClickWeaponMagazineUpgrade, representingMagazine!);
                break;
            case WeaponUpgradeType.Scope:
                MakeActive(items.activeScopeUpgrades, items.needToClickWeaponScopeUpgrade, representingScope!);
                break;
            case WeaponUpgradeType.Silencer:
                MakeActive(items.activeSilencerUpgrades, items.needToClickWeaponSilencerUpgrade, representingSilencer!);
                break;
        }
        items.Save();
        Equip();
        if (upgradeType == WeaponUpgradeType.Magazine)
        {
            upgradeScreen.weaponsScreen?.selectedWeaponButton?.RefreshAmmo();
            upgradeScreen.RefreshAmmoCount();
            upgradeScreen.RefreshProjectileIcon();
        }
        upgradeScreen.RefreshTabGraphics(upgradeType, upgradeGraphics);
        if (!startSelect) CheckBreadcrumb();
    }

    /// <summary>Unfits the card's part: the weapon lets go of it when it wears it, and its active entries go.</summary>
    public void Deselect()
    {
        if (upgradeScreen is not null && upgradeScreen.SelectedCardOf(upgradeType) == this) upgradeScreen.SetSelectedCard(upgradeType, null);
        selected = false;
        UpdateGraphics();
        Var.ItemSaveData items = Var.itemSaveData;
        WeaponGadget? weapon = Weapon;
        switch (upgradeType)
        {
            case WeaponUpgradeType.Magazine when representingMagazine is { } magazine:
                Unfit(items.activeMagazineUpgrades, magazine, weapon?.EquippedMagazineUpgrade, () => weapon!.EquippedMagazineUpgrade = null);
                break;
            case WeaponUpgradeType.Scope when representingScope is { } scope:
                Unfit(items.activeScopeUpgrades, scope, weapon?.EquippedScopeUpgrade, () => weapon!.EquippedScopeUpgrade = null);
                break;
            case WeaponUpgradeType.Silencer when representingSilencer is { } silencer:
                Unfit(items.activeSilencerUpgrades, silencer, weapon?.EquippedSilencerUpgrade, () => weapon!.EquippedSilencerUpgrade = null);
                break;
        }
        if (upgradeType == WeaponUpgradeType.Magazine && upgradeScreen is not null)
        {
            upgradeScreen.RefreshAmmoCount();
            upgradeScreen.RefreshProjectileIcon();
        }
    }

    /// <summary>The part becomes the weapon's one active entry of the kind, walking from the end, and stops being new.</summary>
    private static void MakeActive<T>(List<T> active, List<T> needToClick, T part) where T : class, IOwnedUpgrade
    {
        for (int i = active.Count - 1; i >= 0; i--)
            if (active[i].WeaponName == part.WeaponName) active.RemoveAt(i);
        active.Add(part);
        needToClick.Remove(part);
    }

    /// <summary>Setting none first takes the old part's modifiers off before the new part's go on, even for the same part.</summary>
    private void Equip()
    {
        if (Weapon is not { } weapon) return;
        switch (upgradeType)
        {
            case WeaponUpgradeType.Magazine:
                weapon.EquippedMagazineUpgrade = null;
                weapon.EquippedMagazineUpgrade = representingMagazine;
                break;
            case WeaponUpgradeType.Scope:
                weapon.EquippedScopeUpgrade = null;
                weapon.EquippedScopeUpgrade = representingScope;
                break;
            case WeaponUpgradeType.Silencer:
                weapon.EquippedSilencerUpgrade = null;
                weapon.EquippedSilencerUpgrade = representingSilencer;
                break;
        }
    }

    private static void Unfit<T>(List<T> active, T part, T? worn, Action takeOff) where T : class, IOwnedUpgrade
    {
        for (int i = active.Count - 1; i >= 0; i--)
        {
            if (!part.Equals((object)active[i])) continue;
            if (worn is not null && worn.Equals((object)active[i])) takeOff();
            active.RemoveAt(i);
            Var.itemSaveData.Save();
        }
    }
}
