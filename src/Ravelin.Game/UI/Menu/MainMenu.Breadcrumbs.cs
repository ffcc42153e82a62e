namespace Ravelin.UI;

public sealed partial class MainMenu
{
    /// <summary>The "new" mark of the characters button.</summary>
    public Node? quorinBreadcrumb;

    /// <summary>
    /// Marks each button that leads to something new: weapons or attachments not looked at, the shop's free money
    /// due, a character not looked at.
    /// </summary>
    public void CheckBreadCrumbs()
    {
        CheckWeaponBreadcrumb();
        CheckShopBreadcrumb();
        if (quorinBreadcrumb is not null) quorinBreadcrumb.Active = The.resources?.CheckIfNewClickableSkin() == true;
    }
}
