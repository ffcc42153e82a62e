/*
 * Plays the shop through a hosted `ShopApp`: each test seeds the save when building the app, gets
 * to the shop, and then presses nodes or lets time pass. Results are read from the wallet, the
 * screens' open flags and the animators. Presses are often repeated on purpose, because a sale, a
 * case count or a way back must take effect once. Time has to be run between steps, since screens
 * open, close and hand over to each other after delays.
 */
namespace Ravelin.Game.Tests.Shop;

public sealed class ShopScreenTests
{
    private static bool Pulses(Animator? animator) => animator!.IsInState("Attention");

    [Fact]
    public void One_thing_pulses_the_timed_money_then_the_ad_money_then_an_affordable_case()
    {
        using var app = new ShopApp(save => save.AddCurrency(Var.CurrencyType.Dollars, 600));
        app.OpenShop();
        app.Shop.RefreshButtonAnimations();
        // Triggers are read before any frame passes, while they are still pending; the frame below
        // lets the animators change state, which is what `Pulses` looks at.
        Assert.False(app.Timed.contentAnimator!.IsTriggerSet("Idle"));
        Assert.True(app.ForAd.contentAnimator!.IsTriggerSet("Idle"));
        app.Frame();
        Assert.True(Pulses(app.Timed.contentAnimator));
        Assert.False(Pulses(app.ForAd.contentAnimator));
        Assert.False(Pulses(app.Shop.buyButtonAnimator));

        app.Tap(app.Timed.regularButton!.Node);
        app.Run(0.5f);
        Assert.False(Pulses(app.Timed.contentAnimator));
        Assert.True(Pulses(app.ForAd.contentAnimator));
        Assert.False(Pulses(app.Shop.buyButtonAnimator));

        for (int ad = 0; ad < 3; ad++) app.WatchAd();
        Assert.False(Pulses(app.ForAd.contentAnimator));
        Assert.True(Pulses(app.Shop.buyButtonAnimator));
    }

    /// <summary>
    /// The price check includes equality: 500 against 500 sells and leaves 0, 499 against 500
    /// leaves 499 untouched, and a free case sells even to an empty wallet.
    /// </summary>
    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(499, 500, false)]
    [InlineData(0, 0, true)]
    public void The_case_sells_for_its_price_once_however_often_buy_is_pressed(int wallet, int price, bool sells)
    {
        using var app = new ShopApp(save => save.AddCurrency(Var.CurrencyType.Dollars, wallet));
        ZinKit.gameConfig.shopCasePrice = price;
        app.OpenShop();
        Node buy = app.Shop.Node.FindDeep("Buy Case")!;
        app.Tap(buy);
        app.Tap(buy);
        // The direct call skips pointer input, so the handler itself has to ignore a press after
        // the sale.
        app.Shop.OpenCaseButton();
        app.Frame();
        Assert.Equal(sells ? wallet - price : wallet, ShopApp.Wallet);
        Assert.Equal(sells, app.Case.open);
        Assert.Equal(!sells, app.Shop.open);
        Assert.Equal(!sells, app.Shop.openCaseNotEnoughCoinsAnimator!.Node.Active);
        Assert.Equal(wallet - (sells ? price : 0), (int)Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
    }

    [Fact]
    public void Leaving_a_bought_case_counts_it_and_brings_the_shop_back_with_its_case_faded_in()
    {
        using var app = new ShopApp(save => save.AddCurrency(Var.CurrencyType.Dollars, 500));
        ZinKit.gameConfig.shopCaseSecondRewardOpenForAd = 0;
        app.OpenShop();
        app.Tap(app.Shop.Node.FindDeep("Buy Case")!);
        // Both delays must pass, with 0.2 s to spare, before the cards can be tapped.
        app.Run(BossRewardScreen.CaseDropDelaySeconds + BossRewardScreen.CardsDelaySeconds + 0.2f);
        foreach (GadgetSelectElement card in app.Case.gadgetCards)
        {
            app.Tap(card.button.Node);
            app.Run(1f);
        }
        Node done = app.Case.continueButtonAnimator!.Node;
        app.Run(0.5f);
        // Two taps and a back press all ask to leave, yet the count below rises by one only.
        app.Tap(done);
        app.Tap(done);
        app.Back();
        Assert.Equal(1, Var.gameSaveData.totalOpenedBossRewards);
        app.Run(ShopScreen.ReopenAfterCaseSeconds + 0.5f);
        Assert.False(app.Case.open);
        Assert.True(app.Shop.open);
        Assert.All(app.Shop.caseMaterials, m => Assert.Equal(1f, m.GetFloat(ShaderProperty.Visibility)));
        Assert.Equal(0, ShopApp.Wallet);
        Assert.False(The.gameUI!.exitGameScreen!.open);
    }

    [Fact]
    public void The_back_key_reaches_the_shop_only_once_it_has_opened_and_a_second_back_changes_nothing()
    {
        using var app = new ShopApp(_ => { });
        app.Tap(app.Menu.Node.FindDeep("Shop")!);
        app.Back();
        app.Tap(app.Menu.Node.FindDeep("Shop")!);
        // Stops 0.05 s after the shop appears, in the gap where `open` is already true but
        // `opened` is not; a back press there does nothing.
        app.Run(MainMenu.ShopAfterSeconds + 0.05f);
        Assert.True(app.Shop.open);
        Assert.False(app.Shop.opened);
        app.Back();
        Assert.True(app.Shop.open);
        Assert.False(The.gameUI!.exitGameScreen!.open);

        app.Run(ShopScreen.OpenedAfterSeconds);
        // Three requests to leave in a row: the first closes the shop, and the others must neither
        // open the exit screen nor disturb the return to the menu.
        app.Back();
        app.Back();
        app.Shop.BackButton();
        Assert.False(app.Shop.open);
        app.Run(ShopScreen.MenuAfterSeconds + 0.5f);
        Assert.True(app.Menu.open);
        Assert.False(The.gameUI.exitGameScreen.open);
        Assert.True(app.Menu.mainSectionButtonsInteractable);
        Assert.Empty(app.Errors);
    }
}
