namespace Ravelin.UI;

public sealed partial class WeaponSelectButton
{
    /// <summary>
    /// Makes this the screen's card: the weapon loses its "new" entry, goes into the hero's hand with its fitted
    /// parts, and fills the attachment box. The screen's own selection on opening leaves the mark showing, so that
    /// the player still sees what was new.
    /// </summary>
    public void Select(bool startSelect)
    {
        if (weaponsScreen is not { } screen || weaponGadget is not { } gadget) return;
        if (screen.selectedWeaponButton is { } previous) previous.Deselect(false);
        if (Var.itemSaveData.needToClickWeapons.Remove(gadget.WeaponName)) Var.itemSaveData.Save();
        if (!startSelect) CheckBreadCrumb();
        screen.selectedWeaponName.text = gadget.gadgetName;
        selected = true;
        screen.selectedWeaponButton = this;
        UpdateGraphics();
        if (Hero is { } hero && gadget.weapon is { } weapon)
        {
            hero.SetWeapon(weapon);
            hero.PlayIdleAnimation();
        }
        RefreshUpgradeSlots();
        screen.UpdateSelectedButtonData(gadget);
        screen.SetMainMenuQuorinMagazineByName(gadget.MagazineModelName);
        screen.SetMainMenuQuorinScopeByName(gadget.ScopeModelName);
        screen.SetMainMenuQuorinSilencerByName(gadget.SilencerModelName);
    }

    /// <summary>With <paramref name="hideCustomize"/> the hero also puts the weapon away and stands.</summary>
    public void Deselect(bool hideCustomize)
    {
        if (weaponsScreen is { } screen)
        {
            if (screen.selectedWeaponButton == this) screen.selectedWeaponButton = null;
            screen.selectedWeaponName.text = "";
        }
        selected = false;
        UpdateGraphics();
        if (!hideCustomize) return;
        RefreshUpgradeSlots();
        if (Hero is { } hero)
        {
            hero.RemoveWeapon();
            hero.PlayStandAnimation();
        }
    }

    /// <summary>Marked while the weapon is new or one of its attachments is.</summary>
    public void CheckBreadCrumb()
    {
        if (weaponGadget is null) return;
        string name = weaponGadget.WeaponName;
        Var.ItemSaveData items = Var.itemSaveData;
        breadcrumb.Active = items.needToClickWeapons.Contains(name)
            || items.needToClickWeaponMagazineUpgrade.Any(upgrade => upgrade.weaponName == name)
            || items.needToClickWeaponScopeUpgrade.Any(upgrade => upgrade.weaponName == name)
            || items.needToClickWeaponSilencerUpgrade.Any(upgrade => upgrade.weaponName == name);
    }

    /// <summary>The screen's three slots show this weapon's fitted magazine, scope and silencer.</summary>
    public void RefreshUpgradeSlots()
    {
        if (weaponsScreen is not { } screen || weaponGadget is not { } gadget) return;
        WeaponUpgradeSlot[] slots = screen.upgradeSlots;
        ResourceManager? resources = The.resources;
        if (slots.Length > 0) slots[0].RefreshGraphics(resources?.LoadWeaponMagazineTemplateByName(gadget.MagazineModelName));
        if (slots.Length > 1) slots[1].RefreshGraphics(resources?.LoadWeaponScopeTemplateByName(gadget.ScopeModelName));
        if (slots.Length > 2) slots[2].RefreshGraphics(resources?.LoadWeaponSilencerTemplateByName(gadget.SilencerModelName));
    }

    public void SetMagazineByName(string magazineName) => weaponGraphics?.SetMagazineByName(magazineName);

    public void SetScopeByName(string scopeName) => weaponGraphics?.SetScopeByName(scopeName);

    public void SetSilencerByName(string silencerName)
    {
        CheckBreadCrumb();
        weaponGraphics?.SetSilencerByName(silencerName);
    }

    public void FindAndSetMagazine()
    {
        CheckBreadCrumb();
        if (weaponGadget is not null) SetMagazineByName(weaponGadget.MagazineModelName);
    }

    public void FindAndSetScope()
    {
        CheckBreadCrumb();
        if (weaponGadget is not null) SetScopeByName(weaponGadget.ScopeModelName);
    }

    public void FindAndSetSilencer()
    {
        if (weaponGadget is { showSilencerOnCards: true }) weaponGraphics?.SetSilencerByName(weaponGadget.SilencerModelName);
    }

    private static MainMenuQuorin? Hero =>
        The.world.Exists() && The.world.baseController is { } hq ? hq.mainMenuQuorin : null;
}
