namespace Ravelin.UI;

/// <summary>
/// The weapon inventory of the main menu: every weapon the game offers as a card in titled sections, locked ones
/// greyed. Selecting a card puts the weapon in the hero's hand and shows its magazine, scope and silencer in the
/// attachment box, from which the upgrades screen opens; a locked weapon shows the case offer in the box's place.
/// </summary>
public sealed partial class WeaponsScreen : MenuScreen
{
    /// <summary>The grid's content inside the scroll view.</summary>
    public required UiBox itemHolder;

    public required ScrollView scrollRect;

    public UpgradesScreen? upgradeScreen;

    /// <summary>Opens the upgrades screen; shown only for an unlocked weapon that owns a magazine.</summary>
    public required Button customizeButton;

    /// <summary>The attachment slots: the magazine, scope and silencer slots first, in this order.</summary>
    public WeaponUpgradeSlot[] upgradeSlots = [];

    /// <summary>Switched off while the upgrades screen is open over this one.</summary>
    public required Node uiMask;

    public required Label selectedWeaponName;

    public LuckyBoxOffer? luckyBoxOffer;

    public required WeaponDataBox weaponDataBox;

    /// <summary>Parent of the three templates; switched off once the grid is built.</summary>
    public required Node templatesHolder;

    public required EmptySlot emptySlotTemplate;
    public required WeaponSelectButton weaponSelectButtonTemplate;
    public required CollectionTitle collectionTitleTemplate;

    public WeaponSelectButton? selectedWeaponButton { get; internal set; }

    public List<WeaponSelectButton> weaponButtons { get; } = [];
    public List<EmptySlot> emptySlots { get; } = [];
    public List<InventoryScreenSlot> inventorySlots { get; } = [];

    /// <summary>The grid is built; a weapon unlock clears it so that the next opening builds the grid anew.</summary>
    public bool initialized;

    private readonly InventoryGrid grid = new();
    private Vector2 holderInitialSize;
    private Routine? upgradesRoutine;

    protected override void OnStart()
    {
        RecordHolderSize();
        base.OnStart();
    }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        if (!initialized) InitializeItems();
        SetButtons(true);
        ShowHeadquartersView();
        RefreshCardAttachments();
        SelectFirstUnlocked();
        base.Open(useAnimation, setPreviousMenu);
        scrollRect.NormalizedPosition = Vector2.One;
    }

    public override void Close(bool useAnimation)
    {
        if (!open) return;
        RoutineExt.Stop(ref upgradesRoutine, this);
        // The upgrades screen goes first: its close brings this screen's cards back, which are to hide with it.
        if (upgradeScreen is { open: true }) upgradeScreen.Close(false);
        SetButtons(false);
        ShowMainHeadquartersView();
        // Leaving by the back button deselects first; a screen that closes this one keeps the weapon in hand.
        selectedWeaponButton?.Select(false);
        if (luckyBoxOffer is { shown: true }) luckyBoxOffer.Hide(false);
        base.Close(useAnimation);
    }

    /// <summary>Every card and filler pops in at once, or hides with its animation.</summary>
    public void SetButtons(bool newValue)
    {
        foreach (InventoryScreenSlot slot in inventorySlots)
        {
            if (!slot.Exists()) continue;
            if (newValue) slot.Appear();
            else slot.Hide(false);
        }
    }

    private void RecordHolderSize()
    {
        if (holderInitialSize == Vector2.Zero) holderInitialSize = itemHolder.Size;
    }

    /// <summary>The hero walks to the weapon view and puts the cup away, and the map's regions fade.</summary>
    private static void ShowHeadquartersView()
    {
        if (!The.world.Exists() || The.world.baseController is not { } hq) return;
        hq.PlayPlayerToSkinSelectTransition();
        hq.SetMenuCameraToWeaponsSelect();
        hq.worldMap.HideRegions();
        hq.mainMenuQuorin.SetCupVisible(false, true, 0f);
    }

    private static void ShowMainHeadquartersView()
    {
        if (!The.world.Exists() || The.world.baseController is not { } hq) return;
        hq.PlayPlayerSkinToMainMenuTransition();
        hq.SetMenuCameraToMain();
        hq.worldMap.ShowRegions();
        hq.mainMenuQuorin.SetCupVisible(true, true, CupReturnSeconds);
    }

    /// <summary>Game seconds after leaving before the cup comes back into the hero's hand.</summary>
    private const float CupReturnSeconds = 0.5f;

    /// <summary>Each card shows what its weapon has fitted now, and its ammunition with it.</summary>
    private void RefreshCardAttachments()
    {
        foreach (WeaponSelectButton card in weaponButtons) card.FindAndSetMagazine();
        foreach (WeaponSelectButton card in weaponButtons) card.FindAndSetScope();
        foreach (WeaponSelectButton card in weaponButtons) card.FindAndSetSilencer();
        foreach (WeaponSelectButton card in weaponButtons) card.RefreshAmmo();
    }

    /// <summary>With no weapon won yet nothing is selected, and the case offer stands where the attachments would.</summary>
    private void SelectFirstUnlocked()
    {
        foreach (WeaponSelectButton card in weaponButtons)
        {
            if (!card.itemUnlocked) continue;
            card.Select(true);
            return;
        }
        UpdateSelectedButtonData(null);
    }
}
