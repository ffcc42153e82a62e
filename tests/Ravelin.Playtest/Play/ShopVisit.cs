using Ravelin.Content.Screens.Shop;

namespace Ravelin.Playtest.Play;

/// <summary>
/// When a player goes shopping between missions, reading only what the screens show. A saver looks in when the shop
/// button's mark says the free money is due and claims it, keeping the rest for a hero; a spender also looks in once
/// before each mission, watches the ads that pay and buys the case while the wallet holds its price. Then back.
/// </summary>
internal static class ShopVisit
{
    /// <summary>The shop has been looked in since the last mission.</summary>
    private static bool lookedIn;

    public static Vector2? ButtonWorthPressing(bool spender)
    {
        if (The.gameUI is not { } ui) return null;
        if (The.gameLogic?.currentGameState == GameLogic.GameState.Gameplay) lookedIn = false;
        if (ui.shopScreen is { open: true }) lookedIn = true;
        if (ui.shopScreen is { opened: true } shop) return InShop(shop, spender);
        if (ui.mainMenu is not { open: true, mainSectionButtonsInteractable: true } menu) return null;
        bool worth = menu.shopBreadcrumb?.Active == true || (spender && (CaseAffordable() || !lookedIn));
        return worth ? PressPoint(menu.Node, MenuShopButton.ButtonName) : null;
    }

    private static Vector2? InShop(ShopScreen shop, bool spender)
    {
        if (PressPoint(shop.Node, ShopCardNodes.ClaimButtonName) is { } claim) return claim;
        if (!spender) return null;
        if (PressPoint(shop.Node, ShopCardNodes.WatchAdButtonName) is { } ad) return ad;
        return CaseAffordable() ? PressPoint(shop.Node, ShopNodes.BuyCaseButtonName) : null;
    }

    /// <summary>The wallet against the price on the case's button, as a player compares them.</summary>
    private static bool CaseAffordable() => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars) >= ZinKit.gameConfig.shopCasePrice;

    private static Vector2? PressPoint(Node screen, string name) =>
        screen.FindDeep(name)?.GetComponent<Button>() is { } button ? UiInput.PressPointOf(button) : null;
}
