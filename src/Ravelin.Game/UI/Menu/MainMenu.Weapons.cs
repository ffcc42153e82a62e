namespace Ravelin.UI;

public sealed partial class MainMenu
{
    /// <summary>Made interactable or not with the other buttons of the main section.</summary>
    public Button? weaponsButton;

    /// <summary>The weapons button's "new" mark.</summary>
    public Node? weaponBreadcrumb;

    /// <summary>Leaves the menu for the weapons screen; the buttons are off at once, so a second press does nothing.</summary>
    public void WeaponsButton()
    {
        if (weaponsButton is { interactable: false }) return;
        ToggleButtons(false);
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        environmentPreviewUI?.Hide();
        Close(true);
        The.gameUI?.weaponScreen?.Open(true, true);
    }

    /// <summary>Marked while a weapon or an attachment has not been looked at since it came.</summary>
    public void CheckWeaponBreadcrumb()
    {
        if (weaponBreadcrumb is null) return;
        Var.ItemSaveData items = Var.itemSaveData;
        weaponBreadcrumb.Active = items.needToClickWeapons.Count > 0 || items.needToClickWeaponMagazineUpgrade.Count > 0
            || items.needToClickWeaponScopeUpgrade.Count > 0 || items.needToClickWeaponSilencerUpgrade.Count > 0;
    }
}
