namespace Ravelin.UI;

public sealed partial class MainMenu
{
    /// <summary>The "new" marks of the characters, weapons and shop buttons.</summary>
    public Node? quorinBreadcrumb;

    public Node? weaponBreadcrumb;
    public Node? shopBreadcrumb;

    /// <summary>
    /// Marks each button that leads to something new: weapons or attachments not looked at, the shop's free money
    /// due, a character not looked at.
    /// </summary>
    public void CheckBreadCrumbs()
    {
        Var.ItemSaveData items = Var.itemSaveData;
        if (weaponBreadcrumb is not null)
            weaponBreadcrumb.Active = items.needToClickWeapons.Count > 0 || items.needToClickWeaponMagazineUpgrade.Count > 0
                || items.needToClickWeaponScopeUpgrade.Count > 0 || items.needToClickWeaponSilencerUpgrade.Count > 0;
        if (shopBreadcrumb is not null)
            shopBreadcrumb.Active = ZinKitServerTime.GetLastLiveServerTime() >= Var.gameSaveData.nextMoneyByTimeSeconds;
        if (quorinBreadcrumb is not null) quorinBreadcrumb.Active = The.resources?.CheckIfNewClickableSkin() == true;
    }
}
