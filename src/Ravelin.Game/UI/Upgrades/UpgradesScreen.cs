namespace Ravelin.UI;

/// <summary>
/// Where the player fits attachments to one weapon. It lies over the weapons screen, which stays open beneath it
/// with its cards hidden, and shows the weapon large in its fitted parts, its magazine size, a tab for each kind of
/// part and, for the open tab, a card for every part of that kind the player owns for the weapon. A tap on a card
/// fits the part and saves. The screen neither closes the weapons screen nor becomes the current one, so the back
/// chain, and a case bought meanwhile, still lead back to the weapons screen.
/// </summary>
public sealed partial class UpgradesScreen : MenuScreen
{
    /// <summary>The weapon preview is drawn in this order among the menu's models.</summary>
    public const int PreviewRenderQueue = 4800;

    public const int columnCount = 4;

    public required Node pointer;
    public required Node previewModelHolder;
    public required WeaponsScreen weaponsScreen;
    public required Label ammoCount;
    public required Image ammoIcon;

    /// <summary>The magazine, scope and silencer tabs, in this order, then any tab still to come.</summary>
    public UpgradeTabButton[] tabButtons = [];

    public required ScrollView magazinesScrollRect;
    public required UiBox magazineItemHolder;
    public required ScrollView scopesScrollRect;
    public required UiBox scopeItemHolder;
    public required ScrollView silencersScrollRect;
    public required UiBox silencerItemHolder;

    public required Node templatesHolder;
    public required EmptySlot emptySlotTemplate;
    public required UpgradeSelectButton upgradeSelectButtonTemplate;
    public required CollectionTitle collectionTitleTemplate;

    public WeaponGadget? weaponGadget;
    public WeaponUpgradeType upgradeType;

    public UpgradeSelectButton? selectedMagazineUpgradeButton;
    public UpgradeSelectButton? selectedScopeUpgradeButton;
    public UpgradeSelectButton? selectedSilencerUpgradeButton;
    public UpgradeTabButton? selectedTabButton;

    public readonly List<InventoryScreenSlot> magazineInventorySlots = [];
    public readonly List<InventoryScreenSlot> scopeInventorySlots = [];
    public readonly List<InventoryScreenSlot> silencerInventorySlots = [];

    public WeaponGraphics? previewWeapon;
    public bool initialized;
    public WeaponGadget? previousGadget;
    public Vector2 holderInitialSize;
    private readonly InventoryGrid grid = new();

    public UpgradesScreen()
    {
        autoOrder = false;
        closePreviousMenu = false;
    }

    /// <summary>The weapon the cards fit: the one selected on the weapons screen, else the one set up.</summary>
    public WeaponGadget? SelectedWeapon => weaponsScreen.selectedWeaponButton?.weaponGadget ?? weaponGadget;

    protected override void OnStart()
    {
        holderInitialSize = magazineItemHolder.RectSize;
        base.OnStart();
    }

    public void Setup(WeaponGadget weaponGadget, WeaponUpgradeType upgradeType)
    {
        this.weaponGadget = weaponGadget;
        this.upgradeType = upgradeType;
    }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open || weaponGadget is null) return;
        weaponsScreen.weaponDataBox.Hide(false);
        if (!initialized || previousGadget != weaponGadget) InitializeItems();
        foreach (UpgradeTabButton tab in tabButtons)
        {
            if (tab.upgradeType == upgradeType) tab.Select(true);
            else tab.Deselect();
            tab.RefreshGraphics(null);
        }
        RefreshAmmoCount();
        RefreshProjectileIcon();
        if (weaponsScreen.uiMask is { } mask) mask.Active = false;
        if (The.gameUI.Exists()) The.gameUI!.HideCurrency(true);
        base.Open(useAnimation, setPreviousMenu);
        RefreshTabByType();
        SetButtons(true, upgradeType);
    }

    /// <summary>Closing fits the chosen parts once more, and gives the weapons screen back its cards and box.</summary>
    public override void Close(bool useAnimation)
    {
        if (!open) return;
        selectedMagazineUpgradeButton?.Select(false);
        selectedScopeUpgradeButton?.Select(false);
        selectedSilencerUpgradeButton?.Select(false);
        if (The.gameUI.Exists()) The.gameUI!.UnhideCurrency();
        weaponsScreen.SetButtons(true);
        weaponsScreen.weaponDataBox.Show();
        if (weaponsScreen.uiMask is { } mask) mask.Active = true;
        weaponsScreen.selectedWeaponButton?.CheckBreadCrumb();
        SetButtons(false, upgradeType);
        base.Close(useAnimation);
    }

    public void CloseButton()
    {
        Click();
        Close(true);
    }

    /// <summary>Forgets the weapon the grids were built for, so that the next opening builds them anew.</summary>
    public void ResetPreviousGadget() => previousGadget = null;

    protected override void OnLateUpdate()
    {
        if (!open && !Node.ActiveInHierarchy) return;
        float alpha = canvasGroup?.alpha ?? 1f;
        if (previewWeapon.Exists()) previewWeapon!.SetMeshVisibility(alpha);
        foreach (UpgradeTabButton tab in tabButtons) tab.SetVisibility(alpha);
    }

    /// <summary>The click of the screen's buttons.</summary>
    internal static void Click()
    {
        if (The.gameUI.Exists()) The.gameUI!.ClickFeedback(HapticKind.Selection);
    }
}
