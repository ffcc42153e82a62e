namespace Ravelin.UI;

public sealed partial class UpgradesScreen
{
    /// <summary>Shows the open kind's grid and marks the fitted card of every kind; the other tabs' cards stay as they were.</summary>
    public void RefreshTabByType()
    {
        selectedMagazineUpgradeButton = null;
        selectedScopeUpgradeButton = null;
        selectedSilencerUpgradeButton = null;
        magazinesScrollRect.Node.Active = upgradeType == WeaponUpgradeType.Magazine;
        scopesScrollRect.Node.Active = upgradeType == WeaponUpgradeType.Scope;
        silencersScrollRect.Node.Active = upgradeType == WeaponUpgradeType.Silencer;
        WeaponGadget? weapon = SelectedWeapon;
        MarkFitted(magazineInventorySlots, WeaponUpgradeType.Magazine, weapon?.EquippedMagazineUpgrade?.modelName);
        MarkFitted(scopeInventorySlots, WeaponUpgradeType.Scope, weapon?.EquippedScopeUpgrade?.modelName);
        MarkFitted(silencerInventorySlots, WeaponUpgradeType.Silencer, weapon?.EquippedSilencerUpgrade?.modelName);
        foreach (WeaponUpgradeType kind in Kinds) RefreshTabGraphics(kind, SelectedCardOf(kind)?.upgradeGraphics);
    }

    /// <summary>Shows every card and filler of a kind's grid, or hides them with their animation.</summary>
    public void SetButtons(bool newValue, WeaponUpgradeType tabUpgradeType)
    {
        if (SlotsOf(tabUpgradeType) is not { Count: > 0 } slots) return;
        foreach (InventoryScreenSlot slot in slots)
        {
            if (newValue) slot.Appear();
            else slot.Hide(false);
        }
    }

    public void RefreshMagazineTabGraphics(InventoryItem? item) => RefreshTabGraphics(WeaponUpgradeType.Magazine, item);

    public void RefreshScopeTabGraphics(InventoryItem? item) => RefreshTabGraphics(WeaponUpgradeType.Scope, item);

    public void RefreshSilencerTabGraphics(InventoryItem? item) => RefreshTabGraphics(WeaponUpgradeType.Silencer, item);

    /// <summary>
    /// After a kind's fitted part changed: its tab and the weapons screen's slot show the part's model, and the
    /// preview, the weapon card and the weapon in the hero's hand wear it (the empty name brings back the built-in
    /// magazine, and no scope or silencer).
    /// </summary>
    public void RefreshTabGraphics(WeaponUpgradeType kind, InventoryItem? item)
    {
        int index = KindIndex(kind);
        if (index < 0) return;
        if (index < tabButtons.Length) tabButtons[index].RefreshGraphics(item);
        if (index < weaponsScreen.upgradeSlots.Length) weaponsScreen.upgradeSlots[index].RefreshGraphics(item);
        string name = SelectedCardOf(kind)?.PartModelName ?? "";
        switch (kind)
        {
            case WeaponUpgradeType.Magazine:
                previewWeapon?.SetMagazineByName(name);
                weaponsScreen.RefreshSelectedWeaponMagazineGraphics(name);
                break;
            case WeaponUpgradeType.Scope:
                previewWeapon?.SetScopeByName(name);
                weaponsScreen.RefreshSelectedWeaponScopeGraphics(name);
                break;
            case WeaponUpgradeType.Silencer:
                previewWeapon?.SetSilencerByName(name);
                weaponsScreen.RefreshSelectedWeaponSilencerGraphics(name);
                break;
        }
    }

    public void RefreshAmmoCount()
    {
        if (weaponGadget is null) return;
        WeaponOverride? tuning = RavelinInitializer.weaponOverrides.GetValueOrDefault(weaponGadget.WeaponName);
        ammoCount.text = $"{weaponGadget.GetAmmoCount(tuning, Var.itemSaveData)}";
    }

    public void RefreshProjectileIcon()
    {
        if (weaponGadget is null) return;
        ammoIcon.sprite = weaponGadget.EquippedMagazineUpgrade is { } magazine
            ? InventoryUIData.GetUiIcon(magazine.magazineType, weaponGadget)
            : weaponGadget.projectileIcon ?? The.resources?.sprites.bulletIcon;
    }

    /// <summary>The card of a kind's fitted part, or none.</summary>
    public UpgradeSelectButton? SelectedCardOf(WeaponUpgradeType kind) => kind switch
    {
        WeaponUpgradeType.Magazine => selectedMagazineUpgradeButton,
        WeaponUpgradeType.Scope => selectedScopeUpgradeButton,
        WeaponUpgradeType.Silencer => selectedSilencerUpgradeButton,
        _ => null,
    };

    internal void SetSelectedCard(WeaponUpgradeType kind, UpgradeSelectButton? card)
    {
        if (kind == WeaponUpgradeType.Magazine) selectedMagazineUpgradeButton = card;
        else if (kind == WeaponUpgradeType.Scope) selectedScopeUpgradeButton = card;
        else if (kind == WeaponUpgradeType.Silencer) selectedSilencerUpgradeButton = card;
    }

    /// <summary>How many parts of a kind, the built-in one included, the player owns for the screen's weapon.</summary>
    public int OwnedCount(WeaponUpgradeType kind)
    {
        if (weaponGadget is not { } weapon) return 0;
        Var.ItemSaveData items = Var.itemSaveData;
        return kind switch
        {
            WeaponUpgradeType.Magazine => items.GetGadgetMagazines(weapon, true).Count,
            WeaponUpgradeType.Scope => items.GetGadgetScopes(weapon, true).Count,
            WeaponUpgradeType.Silencer => items.GetGadgetSilencers(weapon, true).Count,
            _ => 0,
        };
    }

    private static readonly WeaponUpgradeType[] Kinds = [WeaponUpgradeType.Magazine, WeaponUpgradeType.Scope, WeaponUpgradeType.Silencer];

    /// <summary>The place of a kind among the tabs and the weapons screen's slots: magazine, scope, silencer.</summary>
    private static int KindIndex(WeaponUpgradeType kind) => Array.IndexOf(Kinds, kind);

    private List<InventoryScreenSlot>? SlotsOf(WeaponUpgradeType kind) => kind switch
    {
        WeaponUpgradeType.Magazine => magazineInventorySlots,
        WeaponUpgradeType.Scope => scopeInventorySlots,
        WeaponUpgradeType.Silencer => silencerInventorySlots,
        _ => null,
    };

    /// <summary>The fitted part's card is selected again; on the open tab every other card lets go of its part.</summary>
    private void MarkFitted(List<InventoryScreenSlot> slots, WeaponUpgradeType kind, string? fittedModelName)
    {
        foreach (InventoryScreenSlot slot in slots)
        {
            if (slot is not UpgradeSelectButton card) continue;
            if (fittedModelName is not null && fittedModelName == card.PartModelName) card.Select(true);
            else if (upgradeType == kind) card.Deselect();
        }
    }
}
