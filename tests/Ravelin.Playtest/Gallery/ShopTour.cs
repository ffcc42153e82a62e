using Ravelin.Content.Screens.Shop;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Pictures the shop with the game's own calls: empty (no money, the free cash and the ad claims still to come, the
/// red note of too little money) and full (money for the case, both cards ready, the marks on), and the case it sells.
/// </summary>
internal static class ShopTour
{
    /// <summary>Seconds of server time still to wait in the empty shop: a countdown that reads well.</summary>
    private const int WaitLeftSeconds = 3 * 3600 + 25 * 60 + 12;

    public static IEnumerable<string?> Run()
    {
        foreach (string? step in Await(() => InState(GameLogic.GameState.MainMenu) || InState(GameLogic.GameState.Gameplay)))
            yield return step;
        int now = ZinKitServerTime.GetLastLiveServerTime();
        foreach (string? step in Visit("empty", wallet: 0, nextFreeMoney: now + WaitLeftSeconds, adStock: 0, refillStart: now - 200))
            yield return step;
        The.gameUI!.shopScreen!.OpenCaseButton();
        for (int i = 0; i < 20; i++) yield return null;
        yield return "screen-shop-not-enough";
        foreach (string? step in Visit("full", wallet: 2400, nextFreeMoney: 0, adStock: 3, refillStart: -1)) yield return step;
        ScrollView list = The.gameUI!.shopScreen!.Node.GetComponentInChildren<ScrollView>()!;
        list.NormalizedPosition = Vector2.Zero;
        for (int i = 0; i < 30; i++) yield return null;
        yield return "screen-shop-full-scrolled";
        The.gameUI.shopScreen.OpenCaseButton();
        foreach (string? step in Await(() => The.gameUI.bossReward?.canSelect == true)) yield return step;
        yield return "screen-shop-case";
        foreach (string? step in LuckyBox()) yield return step;
    }

    /// <summary>The weapons screen's case offer, alone over the menu, until that screen shows it in its place.</summary>
    private static IEnumerable<string?> LuckyBox()
    {
        GameUI ui = The.gameUI!;
        ui.bossReward?.Close(false);
        LuckyBoxOffer offer = LuckyBoxNodes.Build(ui.canvasRect!.Node, Anchor.Center, new Vector2(0f, -200f));
        offer.Initialize();
        offer.Show();
        for (int i = 0; i < 60; i++) yield return null;
        yield return "screen-lucky-box";
        Objects.Destroy(offer.Node);
    }

    /// <summary>Reloads the menu on a save made for the picture, pictures the menu's shop button, then the shop.</summary>
    private static IEnumerable<string?> Visit(string look, int wallet, int nextFreeMoney, int adStock, long refillStart)
    {
        Var.GameSaveData save = Var.gameSaveData;
        save.levelPack.overallLevel = 2;
        save.levelPack.currentMission = 2;
        save.levelPack.levelCompletedParts = 0;
        save.playerDiedAndDidntWatchAdToContinue = false;
        save.TakeCurrency(Var.CurrencyType.Dollars, save.GetCurrency(Var.CurrencyType.Dollars));
        save.AddCurrency(Var.CurrencyType.Dollars, wallet);
        save.nextMoneyByTimeSeconds = nextFreeMoney;
        save.availableBucksForAdAds = adStock;
        save.secondsWhenBucksForAdRefreshTimerStarted = refillStart;
        save.Save();
        SceneManager.Load(Content.Scenes.Game);
        foreach (string? step in Await(() => InState(GameLogic.GameState.MainMenu) && The.gameUI?.mainMenu?.startButton?.Node.Active == true))
            yield return step;
        yield return $"screen-menu-shop-{look}";
        The.gameUI!.mainMenu!.ShopButton();
        foreach (string? step in Await(() => The.gameUI.shopScreen?.opened == true)) yield return step;
        yield return $"screen-shop-{look}";
    }

    private static bool InState(GameLogic.GameState state) => The.gameLogic.Exists() && The.gameLogic!.currentGameState == state;

    private static IEnumerable<string?> Await(Func<bool> condition) => ScreenTour.Await(condition);
}
