namespace Ravelin.UI;

/// <summary>
/// One tab along the upgrades screen: it shows the part fitted in its kind, tinted by the fitted magazine on the
/// magazine tab. Tapping a tab opens its grid; tapping the open tab closes the screen; a kind the weapon owns nothing
/// of, and any kind beyond the three, answers with a coming-soon pop.
/// </summary>
public sealed class UpgradeTabButton : Component
{
    /// <summary>Attachment models on tabs are drawn in this order among the menu's models.</summary>
    public const int ModelRenderQueue = 4800;

    public static readonly int PopTrigger = Animator.Id("Pop");

    /// <summary>Always answers with the coming-soon pop.</summary>
    public bool locked;

    public required Node selectedOutline;
    public required Node emptyGraphics;
    public required Node filledGraphics;

    /// <summary>Where the screen's pointer goes while this tab is open.</summary>
    public required Node pointerPoint;

    public required Image fillImage;
    public WeaponUpgradeType upgradeType;
    public required Node modelHolder;
    public required UpgradesScreen upgradesScreen;
    public required Animator comingSoonAnimator;

    public bool selected { get; private set; }

    public InventoryItem? representingItem { get; private set; }

    public void ButtonPressed()
    {
        UpgradesScreen.Click();
        if (selected)
        {
            upgradesScreen.Close(true);
            return;
        }
        if (!IsOneOfTheThree(upgradeType) || locked || upgradesScreen.weaponGadget is not { } weapon)
        {
            PlayComingSoon();
            return;
        }
        Var.ItemSaveData items = Var.itemSaveData;
        bool unlocked = items.IsGadgetUnlocked(weapon);
        if (upgradesScreen.OwnedCount(upgradeType) == 0) PlayComingSoon();
        else if (unlocked) Select(false);
    }

    /// <summary>Opens the tab; <paramref name="simple"/> leaves the grids as they are, as the screen's opening does.</summary>
    public void Select(bool simple)
    {
        if (upgradesScreen.selectedTabButton is { } other && other != this) other.Deselect();
        upgradesScreen.selectedTabButton = this;
        selected = true;
        upgradesScreen.upgradeType = upgradeType;
        if (!simple)
        {
            upgradesScreen.RefreshTabByType();
            upgradesScreen.SetButtons(true, upgradeType);
        }
        UpdateSelectionGraphics();
        upgradesScreen.pointer.Position = pointerPoint.Position;
    }

    public void Deselect()
    {
        selected = false;
        UpdateSelectionGraphics();
    }

    public void UpdateSelectionGraphics() => selectedOutline.Active = selected;

    public void RefreshGraphics(InventoryItem? upgradeItem)
    {
        MagazineUpgrade? magazine = upgradesScreen.SelectedWeapon?.EquippedMagazineUpgrade;
        fillImage.color = upgradeType == WeaponUpgradeType.Magazine && magazine is not null
            ? InventoryUIData.GetUICardInnerColor(magazine.magazineType)
            : InventoryUIData.GetUICardInnerColor();
        modelHolder.DestroyChildren();
        representingItem = upgradeItem is null ? null : CardModels.Place(upgradeItem, modelHolder, ModelRenderQueue);
        emptyGraphics.Active = representingItem is null;
        filledGraphics.Active = representingItem is not null;
    }

    public void SetVisibility(float alpha)
    {
        if (representingItem.Exists()) representingItem!.SetMeshVisibility(alpha);
    }

    public void PlayComingSoon() => comingSoonAnimator.SetTrigger(PopTrigger);

    private static bool IsOneOfTheThree(WeaponUpgradeType kind) =>
        kind is WeaponUpgradeType.Magazine or WeaponUpgradeType.Scope or WeaponUpgradeType.Silencer;
}
