using Ravelin.Content.Screens.Shop;

namespace Ravelin.Playtest.Play;

/// <summary>
/// When a player goes shopping between missions, reading only what the screens show: the shop button when its mark
/// says the free money is due or the wallet holds a case's price, and once before each mission for a player who
/// takes ads, to see what the ads pay; in the shop, the free money when it can be claimed, the money for an ad for a
/// player who takes ads, and the case while it is affordable; then back.
/// </summary>
internal static class ShopVisit
{
    /// <summary>The shop has been looked in since the last mission.</summary>
    private static bool lookedIn;

    public static Vector2? ButtonWorthPressing(bool takesAds)
    {
        if (The.gameUI is not { } ui) return null;
        if (The.gameLogic?.currentGameState == GameLogic.GameState.Gameplay) lookedIn = false;
        if (ui.shopScreen is { open: true }) lookedIn = true;
        if (ui.shopScreen is { opened: true } shop) return InShop(shop, takesAds);
        if (ui.mainMenu is not { open: true, mainSectionButtonsInteractable: true } menu) return null;
        bool worth = menu.shopBreadcrumb?.Active == true || CaseAffordable() || (takesAds && !lookedIn);
        return worth ? PressPoint(menu.Node, MenuShopButton.ButtonName) : null;
    }

    private static Vector2? InShop(ShopScreen shop, bool takesAds)
    {
        if (PressPoint(shop.Node, ShopCardNodes.ClaimButtonName) is { } claim) return claim;
        if (takesAds && PressPoint(shop.Node, ShopCardNodes.WatchAdButtonName) is { } ad) return ad;
        return CaseAffordable() ? PressPoint(shop.Node, ShopNodes.BuyCaseButtonName) : null;
    }

    /// <summary>The wallet against the price on the case's button, as a player compares them.</summary>
    private static bool CaseAffordable() => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars) >= ZinKit.gameConfig.shopCasePrice;

    private static Vector2? PressPoint(Node screen, string name) =>
        screen.FindDeep(name)?.GetComponent<Button>() is { } button ? UiInput.PressPointOf(button) : null;
}
