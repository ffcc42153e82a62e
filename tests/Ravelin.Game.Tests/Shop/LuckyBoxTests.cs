/*
 * Checks the lucky box offer, which sells a case for dollars, both alone and as part of the
 * weapons screen. The first tests build an offer on the game's canvas through Offer, while the
 * last one uses the offer the weapons screen owns and follows a purchase through the case screen
 * and back. Prices come from ZinKit.gameConfig and money from Var.gameSaveData, so both are set
 * before the button is tapped.
 */
using Ravelin.Content.Screens.Shop;

namespace Ravelin.Game.Tests.Shop;

public sealed class LuckyBoxTests
{
    /// <summary>
    /// Needs a running ShopApp, since the offer hangs on the canvas of The.gameUI, and initializes
    /// the offer before any Show.
    /// </summary>
    private static LuckyBoxOffer Offer()
    {
        LuckyBoxOffer offer = LuckyBoxNodes.Build(The.gameUI!.canvasRect!.Node, Anchor.Center, Vector2.Zero);
        offer.Initialize();
        return offer;
    }

    [Fact]
    public void A_hide_that_is_still_pending_never_switches_off_an_offer_shown_since()
    {
        using var app = new ShopApp(_ => { });
        LuckyBoxOffer offer = Offer();
        offer.Show();
        app.Run(0.5f);
        offer.Hide(false);
        app.Run(0.2f);
        // Repeats the hide 0.2 s after the first and shows the offer in the same frame. No
        // switch-off left over from either hide may hit the offer afterwards.
        offer.Hide(false);
        offer.Show();
        app.Run(1f);
        Assert.True(offer.Node.Active);
        Assert.True(offer.shown);

        offer.Hide(false);
        app.Run(LuckyBoxOffer.HideSeconds + 0.1f);
        Assert.False(offer.Node.Active);
    }

    /// <summary>
    /// The rows are a wallet that holds exactly the price, one that is a dollar short, and a free
    /// case with an empty wallet.
    /// </summary>
    [Theory]
    [InlineData(500, 500, true)]
    [InlineData(499, 500, false)]
    [InlineData(0, 0, true)]
    public void The_offer_sells_the_case_once_for_the_shops_price(int wallet, int price, bool sells)
    {
        using var app = new ShopApp(save => save.AddCurrency(Var.CurrencyType.Dollars, wallet));
        ZinKit.gameConfig.shopCasePrice = price;
        LuckyBoxOffer offer = Offer();
        offer.Show();
        app.Run(0.5f);
        Assert.Equal($"<sprite=0> {price}", offer.openCasePriceText!.text);
        Node buy = offer.Node.Find(LuckyBoxNodes.BuyButtonName)!;
        app.Tap(buy);
        app.Tap(buy);
        Assert.Equal(sells ? 0 : wallet, ShopApp.Wallet);
        Assert.Equal(sells, app.Case.open);
        // In the 500 row the first tap empties the wallet, so a second tap that got through would
        // raise this notice. It must stay off after a sale.
        Assert.Equal(!sells, offer.openCaseNotEnoughCoinsAnimator!.Node.Active);
    }

    [Fact]
    public void A_case_bought_on_the_weapons_screen_hands_back_to_the_weapons_screen_and_not_to_the_shop()
    {
        using var app = new Inventory.WeaponsApp();
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, 500);
        ZinKit.gameConfig.shopCaseSecondRewardOpenForAd = 0;
        app.Open();
        app.TapCard(Content.Resources.WeaponRecords.AssaultRifle);
        app.Menu.Run(0.5f);
        LuckyBoxOffer offer = app.Screen.luckyBoxOffer!;
        Assert.True(offer.shown);
        app.Menu.Tap(offer.Node.Find(LuckyBoxNodes.BuyButtonName)!);
        BossRewardScreen caseScreen = The.gameUI!.bossReward!;
        Assert.True(caseScreen.open);
        // The whole 500 is gone, so this assert depends on the case price in force being 500.
        Assert.Equal(0, (int)Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));

        // The cards can be tapped only after the case has dropped and they have come out, so both
        // delays are waited for, with 0.2 s to spare.
        app.Menu.Run(BossRewardScreen.CaseDropDelaySeconds + BossRewardScreen.CardsDelaySeconds + 0.2f);
        foreach (GadgetSelectElement card in caseScreen.gadgetCards)
        {
            app.Menu.Tap(card.button.Node);
            app.Menu.Run(1f);
        }
        app.Menu.Run(0.5f);
        app.Menu.Tap(caseScreen.continueButtonAnimator!.Node);
        app.Menu.Run(1f);
        Assert.False(caseScreen.open);
        Assert.True(app.Screen.open);
        Assert.False(The.gameUI.shopScreen!.open);
        // The weapons the case gave show unlocked on the cards the screen came back with.
        Assert.Contains(caseScreen.gadgetCards, card => card.gadget is WeaponGadget { } won && Var.itemSaveData.IsGadgetUnlocked(won));
        Assert.All(app.Screen.weaponButtons, card => Assert.Equal(Var.itemSaveData.IsGadgetUnlocked(card.weaponGadget!), card.itemUnlocked));
    }
}
