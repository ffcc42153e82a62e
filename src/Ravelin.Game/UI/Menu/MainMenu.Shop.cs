namespace Ravelin.UI;

public sealed partial class MainMenu
{
    /// <summary>Game seconds between the menu's close and the shop's open.</summary>
    public const float ShopAfterSeconds = 0.15f;

    /// <summary>The shop button's "new" mark: the shop's free money is due.</summary>
    public Node? shopBreadcrumb;

    /// <summary>Leaves the menu for the shop, once: the menu's buttons rest until it opens again.</summary>
    public void ShopButton()
    {
        if (!mainSectionButtonsInteractable || !The.gameLogic.Exists() || The.gameUI?.shopScreen is not { } shop) return;
        mainSectionButtonsInteractable = false;
        The.gameUI.ClickFeedback(HapticKind.LightImpact);
        shop.inTransition = true;
        The.gameLogic.Run(OpenShop());
    }

    private IEnumerator<Wait> OpenShop()
    {
        Close(true);
        yield return Wait.Seconds(ShopAfterSeconds);
        The.gameUI?.shopScreen?.Open(true, true);
    }

    /// <summary>Shows the shop's mark while its free money is due by the server clock.</summary>
    public void CheckShopBreadcrumb()
    {
        if (shopBreadcrumb is not null) shopBreadcrumb.Active = ShopScreen.FreeMoneyDue();
    }
}
