using Ravelin.Content.Screens.Shop;

namespace Ravelin.Game.Tests.Shop;

public sealed class LuckyBoxTests
{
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
        offer.Hide(false);
        offer.Show();
        app.Run(1f);
        Assert.True(offer.Node.Active);
        Assert.True(offer.shown);

        offer.Hide(false);
        app.Run(LuckyBoxOffer.HideSeconds + 0.1f);
        Assert.False(offer.Node.Active);
    }

    [Theory]
    [InlineData(500, true)]
    [InlineData(499, false)]
    public void The_offer_sells_the_case_once_for_the_shops_price(int wallet, bool sells)
    {
        using var app = new ShopApp(save => save.AddCurrency(Var.CurrencyType.Dollars, wallet));
        LuckyBoxOffer offer = Offer();
        offer.Show();
        app.Run(0.5f);
        Assert.Equal("<sprite=0> 500", offer.openCasePriceText!.text);
        Node buy = offer.Node.Find(LuckyBoxNodes.BuyButtonName)!;
        app.Tap(buy);
        app.Tap(buy);
        Assert.Equal(sells ? 0 : wallet, ShopApp.Wallet);
        Assert.Equal(sells, app.Case.open);
        Assert.Equal(!sells, offer.openCaseNotEnoughCoinsAnimator!.Node.Active);
    }
}
