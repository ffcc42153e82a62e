namespace Ravelin.UI;

public sealed partial class DebugMenu
{
    /// <summary>
    /// No weapon has more upgrade steps than this; the cap only stops the loop should the save data go on offering an
    /// upgrade that it never grants.
    /// </summary>
    public const int MaxUpgradeSteps = 100;

    /// <summary>One more upgrade for every weapon the player owns.</summary>
    public void UpgradeUnlockedWeapons()
    {
        foreach (WeaponGadget weapon in OwnedWeapons()) UpgradeStep(weapon);
        SaveItemsAndRestart();
    }

    /// <summary>Every weapon the player owns, upgraded as far as it goes.</summary>
    public void UpgradeMax()
    {
        foreach (WeaponGadget weapon in OwnedWeapons())
            for (int step = 0; step < MaxUpgradeSteps && UpgradeStep(weapon); step++) { }
        SaveItemsAndRestart();
    }

    /// <summary>Fits the next upgrade the save data offers for the weapon; false when it offers none.</summary>
    public static bool UpgradeStep(WeaponGadget weapon)
    {
        Var.ItemSaveData items = Var.itemSaveData;
        if (!items.CanUpgradeGadget(weapon, out WeaponUpgradeType kind)) return false;
        switch (kind)
        {
            case WeaponUpgradeType.Magazine:
                weapon.EquippedMagazineUpgrade = null;
                weapon.EquippedMagazineUpgrade = items.UpgradeGadgetMagazine(weapon);
                return weapon.EquippedMagazineUpgrade is not null;
            case WeaponUpgradeType.Silencer:
                weapon.EquippedSilencerUpgrade = null;
                weapon.EquippedSilencerUpgrade = items.UpgradeGadgetSilencer(weapon);
                return weapon.EquippedSilencerUpgrade is not null;
            case WeaponUpgradeType.Scope:
                weapon.EquippedScopeUpgrade = null;
                weapon.EquippedScopeUpgrade = items.UpgradeGadgetScope(weapon);
                return weapon.EquippedScopeUpgrade is not null;
            default:
                return false;
        }
    }

    private static List<WeaponGadget> OwnedWeapons() => Candidates<WeaponGadget>().FindAll(Var.itemSaveData.IsGadgetUnlocked);
}
