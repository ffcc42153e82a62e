namespace Ravelin.UI;

/// <summary>
/// One attachment slot of the weapons screen: the model of the fitted magazine, scope or silencer on a face tinted by
/// the magazine's rounds, and a "new" mark. A tap opens that tab of the upgrades screen, or pops "coming soon" when
/// there is nothing to choose from.
/// </summary>
public sealed class WeaponUpgradeSlot : Component
{
    /// <summary>Where the slot's model is drawn among the menu's 3D items.</summary>
    public const int ModelRenderQueue = 4800;

    /// <summary>The slot always answers with the coming-soon pop.</summary>
    public bool locked;

    public required Node emptyGraphics;
    public required Node filledGraphics;
    public required Node breadcrumb;
    public required Image fillImage;
    public WeaponUpgradeType upgradeType;
    public WeaponsScreen? weaponsScreen;
    public required Node modelHolder;

    /// <summary>Has the trigger "Pop".</summary>
    public Animator? comingSoonAnimator;

    public InventoryItem? representingItem { get; private set; }

    public void RefreshGraphics(InventoryItem? upgradeItem)
    {
        modelHolder.DestroyChildren();
        representingItem = null;
        if (upgradeItem is not null)
        {
            representingItem = CardModels.Place(upgradeItem, modelHolder, ModelRenderQueue);
            CheckBreadcrumb();
        }
        else TurnOffBreadcrumbs();
        emptyGraphics.Active = representingItem is null;
        filledGraphics.Active = representingItem is not null;
        fillImage.color = FillColor();
    }

    private Color FillColor() =>
        upgradeType == WeaponUpgradeType.Magazine && weaponsScreen?.selectedWeaponButton?.weaponGadget?.EquippedMagazineUpgrade is { } magazine
            ? InventoryUIData.GetUICardInnerColor(magazine.magazineType)
            : InventoryUIData.GetUICardInnerColor();

    public void ButtonPressed()
    {
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        if (weaponsScreen?.selectedWeaponButton is not { weaponGadget: { } weapon } card) return;
        if (!IsAttachmentKind(upgradeType) || locked || OwnedParts(weapon) == 0)
        {
            PlayComingSoon();
            return;
        }
        if (card.itemUnlocked) weaponsScreen.OpenUpgradesScreenTab(upgradeType);
    }

    public void PlayComingSoon() => comingSoonAnimator?.SetTrigger(AnimIds.Pop);

    /// <summary>Marked while the selected weapon has a new part of this slot's kind.</summary>
    public void CheckBreadcrumb()
    {
        string? weaponName = weaponsScreen?.selectedWeaponButton?.weaponGadget?.WeaponName;
        Var.ItemSaveData items = Var.itemSaveData;
        breadcrumb.Active = weaponName is not null && upgradeType switch
        {
            WeaponUpgradeType.Magazine => items.needToClickWeaponMagazineUpgrade.Any(upgrade => upgrade.weaponName == weaponName),
            WeaponUpgradeType.Silencer => items.needToClickWeaponSilencerUpgrade.Any(upgrade => upgrade.weaponName == weaponName),
            WeaponUpgradeType.Scope => items.needToClickWeaponScopeUpgrade.Any(upgrade => upgrade.weaponName == weaponName),
            _ => false,
        };
    }

    public void TurnOffBreadcrumbs() => breadcrumb.Active = false;

    public void SetVisibility(float alpha)
    {
        if (representingItem.Exists()) representingItem.SetMeshVisibility(alpha);
    }

    private static bool IsAttachmentKind(WeaponUpgradeType type) =>
        type is WeaponUpgradeType.Magazine or WeaponUpgradeType.Scope or WeaponUpgradeType.Silencer;

    private int OwnedParts(WeaponGadget weapon) => upgradeType switch
    {
        WeaponUpgradeType.Magazine => Var.itemSaveData.GetGadgetMagazines(weapon, true).Count,
        WeaponUpgradeType.Scope => Var.itemSaveData.GetGadgetScopes(weapon, true).Count,
        _ => Var.itemSaveData.GetGadgetSilencers(weapon, true).Count,
    };
}
