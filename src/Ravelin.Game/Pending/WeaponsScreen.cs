namespace Ravelin.UI;

/// <summary>The weapon inventory of the main menu, as far as the upgrades screen needs it.</summary>
public class WeaponsScreen : MenuScreen
{
    public UpgradesScreen? upgradeScreen;
    public WeaponSelectButton? selectedWeaponButton;
    public WeaponUpgradeSlot[] upgradeSlots = [];
    public Node uiMask = null!;
    public WeaponDataBox weaponDataBox = null!;

    public void SetButtons(bool newValue)
    {
    }

    public void RefreshSelectedWeaponMagazineGraphics(string magazineName)
    {
    }

    public void RefreshSelectedWeaponScopeGraphics(string scopeName)
    {
    }

    public void RefreshSelectedWeaponSilencerGraphics(string silencerName)
    {
    }
}

/// <summary>A weapon card of the weapons screen.</summary>
public class WeaponSelectButton : InventoryScreenSlot
{
    public WeaponGadget? weaponGadget;

    public void RefreshAmmo()
    {
    }

    public void CheckBreadCrumb()
    {
    }
}

/// <summary>The box round the selected weapon's attachment slots.</summary>
public class WeaponDataBox : Component
{
    public void Show()
    {
    }

    public void Hide(bool instant)
    {
    }
}

/// <summary>One attachment slot of the weapons screen.</summary>
public class WeaponUpgradeSlot : Component
{
    public void RefreshGraphics(InventoryItem? upgradeItem)
    {
    }
}
