/*
 * Checks the two free-money cards of the shop: one due again after a period, the other paid by
 * watching an ad from a stock of claims that refills over time. Server time follows real time
 * while the refill timer follows game time, so the tests set Time.Scale to zero to pull them apart
 * and check that no period is credited twice. Most tests prepare a save, launch a ShopApp, set the
 * periods in ZinKit.gameConfig and then open the shop, which is when missed periods are credited.
 * Relaunches share a data folder to check what was saved.
 */
namespace Ravelin.Game.Tests.Shop;

public sealed class ShopMoneyTests
{
    /// <summary>
    /// Dollars paid by one claim, the same for the timed card and the ad card.
    /// </summary>
    private const int Sum = 100;

    [Fact]
    public void The_free_money_pays_once_on_a_double_press_its_marks_go_and_it_is_due_again_a_period_later()
    {
        // The 40 already in the wallet shows that the claim adds to it: one payment gives 140, a
        // second would give 240.
        using var app = new ShopApp(save => save.AddCurrency(Var.CurrencyType.Dollars, 40));
        ZinKit.gameConfig.shopFreeCoinsPeriodicity = 30;
        Assert.True(app.Menu.shopBreadcrumb!.Active);
        app.OpenShop();
        Assert.True(app.Timed.readyToClaim);
        Assert.True(app.Shop.breadcrumb!.Active);

        Node claim = app.Timed.regularButton!.Node;
        app.Tap(claim);
        app.Tap(claim);
        app.Run(2f);
        Assert.Equal(40 + Sum, ShopApp.Wallet);
        Assert.Single(app.ItemEvents(), line => line.Contains("shopMoneyByTime"));
        Assert.False(app.Shop.breadcrumb.Active);
        Assert.False(app.Menu.shopBreadcrumb.Active);
        Assert.False(claim.ActiveInHierarchy);
        Assert.True(app.Timed.freeInTimerButton!.Node.ActiveInHierarchy);
        // About 2 of the 30 seconds have gone, and the pattern accepts anything from 20 to 29 so
        // that a few frames more or less do not matter.
        Assert.Matches("^0:00:2[0-9]$", app.Timed.freeInTimerText!.text);

        // Brings the time since the claim to about 28 s, short of the period; the next 3 s take it
        // past 30.
        app.Pass(26f);
        Assert.False(app.Timed.readyToClaim);
        app.Pass(3f);
        Assert.True(app.Timed.readyToClaim);
        Assert.True(claim.ActiveInHierarchy);
        Assert.True(app.Menu.shopBreadcrumb.Active);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Periods of 0 and -60 both count as 1, so the next claim always lies after the current one.
    /// </summary>
    [Theory]
    [InlineData(14400, 14400)]
    [InlineData(0, 1)]
    [InlineData(-60, 1)]
    public void A_claim_sets_the_next_one_a_period_ahead_and_a_period_below_one_second_counts_as_one(int period, int expected)
    {
        using var app = new ShopApp(_ => { });
        ZinKit.gameConfig.shopFreeCoinsPeriodicity = period;
        app.OpenShop();
        int now = ShopApp.Now;
        // Called directly and not through a tap, which would run frames: server time must not move
        // between reading now and the claim.
        app.Timed.CardRegularButton();
        Assert.Equal(now + expected, Var.gameSaveData.nextMoneyByTimeSeconds);
    }

    [Fact]
    public void An_ad_spends_one_claim_and_the_stock_refills_one_a_period_up_to_the_maximum_and_no_further()
    {
        using var app = new ShopApp(_ => { });
        ZinKit.gameConfig.shopSecondsToAddBucksForAd = 20;
        app.OpenShop();
        Assert.Equal("x3", app.ForAd.availableNumberOfAdsText!.text);
        // A full stock of 3 has nothing to refill, so the timer starts only with the first claim
        // spent.
        Assert.False(app.ForAd.RefillTimerRuns);

        app.WatchAd();
        Assert.Equal(2, Var.gameSaveData.availableBucksForAdAds);
        Assert.Equal(Sum, ShopApp.Wallet);
        Assert.True(app.ForAd.RefillTimerRuns);
        // A period goes by on the server clock while game time stands still, and the shop is opened again before the
        // timer has given the claim back: the visit credits it, and the timer must not add it a second time.
        Time.Scale = 0f;
        app.Pass(22f);
        app.Shop.Close(false);
        app.Shop.Open(true, true);
        Assert.Equal(3, Var.gameSaveData.availableBucksForAdAds);
        Time.Scale = 1f;
        // Long enough for the 20 s timer to run out had it kept going, so a second credit would
        // show here.
        app.Pass(25f);
        Assert.Equal(3, Var.gameSaveData.availableBucksForAdAds);
        Assert.Equal("x3", app.ForAd.availableNumberOfAdsText.text);
        Assert.False(app.ForAd.RefillTimerRuns);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_last_claim_turns_the_card_to_a_countdown_and_a_period_later_the_ad_button_is_back()
    {
        // With one claim left, a single ad empties the stock and brings up the countdown.
        using var app = new ShopApp(save => save.availableBucksForAdAds = 1);
        ZinKit.gameConfig.shopSecondsToAddBucksForAd = 20;
        app.OpenShop();
        Node watch = app.ForAd.watchAdButton!.Node;
        app.WatchAd();
        Assert.Equal(0, Var.gameSaveData.availableBucksForAdAds);
        Assert.False(watch.ActiveInHierarchy);
        Assert.True(app.ForAd.freeInTimerButtonRewarded!.Node.ActiveInHierarchy);
        // The button is hidden by now, so tapping where it was must not start another ad or pay
        // again.
        app.Tap(watch);
        Assert.Equal(Sum, ShopApp.Wallet);

        // One second more than the 20 s period, enough for exactly one claim.
        app.Pass(21f);
        Assert.Equal(1, Var.gameSaveData.availableBucksForAdAds);
        Assert.True(watch.ActiveInHierarchy);
        Assert.True(app.ForAd.readyToClaim);
        Assert.False(app.ForAd.freeInTimerButtonRewarded.Node.ActiveInHierarchy);
    }

    [Fact]
    public void A_claim_credited_while_the_empty_stock_countdown_lags_is_offered_at_once_and_not_paid_again_at_its_end()
    {
        using var app = new ShopApp(save => save.availableBucksForAdAds = 1);
        ZinKit.gameConfig.shopSecondsToAddBucksForAd = 20;
        app.OpenShop();
        app.WatchAd();
        Assert.Equal(0, Var.gameSaveData.availableBucksForAdAds);
        // Leaves the shop, so that the credit has to come from the next visit.
        app.Back();
        app.Run(1f);

        // The server clock runs on while game time stands still, so the countdown falls behind it.
        Time.Scale = 0f;
        // 25 s of server time hold one whole period of 20 s, hence the single claim credited on
        // opening.
        app.Pass(25f);
        Time.Scale = 1f;
        app.OpenShop();
        Assert.Equal(1, Var.gameSaveData.availableBucksForAdAds);
        Assert.True(app.ForAd.watchAdButton!.Node.ActiveInHierarchy);
        Assert.False(app.ForAd.freeInTimerButtonRewarded!.Node.ActiveInHierarchy);
        Assert.True(app.ForAd.isInteractable);

        app.Pass(10f);
        Assert.Equal(1, Var.gameSaveData.availableBucksForAdAds);
        // A stock of 1 is still below the maximum of 3, so the timer has to go on for the next
        // claim.
        Assert.True(app.ForAd.RefillTimerRuns);
    }

    /// <summary>
    /// 2000 s hold two whole periods of 900 s. A stock of 1 reaches the maximum of 3 and stops
    /// refilling, while a stock of 0 reaches 2 and goes on.
    /// </summary>
    [Theory]
    [InlineData(1, 3, false)]
    [InlineData(0, 2, true)]
    public void A_visit_credits_the_whole_periods_since_the_refill_start_up_to_the_maximum(int stock, int credited, bool refilling)
    {
        int start = ShopApp.LaunchSeconds - 2000;
        using var app = new ShopApp(save =>
        {
            save.availableBucksForAdAds = stock;
            save.secondsWhenBucksForAdRefreshTimerStarted = start;
        });
        app.OpenShop();
        Assert.Equal(credited, Var.gameSaveData.availableBucksForAdAds);
        Assert.Equal("x" + credited, app.ForAd.availableNumberOfAdsText!.text);
        Assert.Equal(refilling, app.ForAd.RefillTimerRuns);
        Assert.True(app.ForAd.readyToClaim);
        // A new refill period starts from the visit; without one the start has moved on by the periods credited.
        long expectedStart = refilling ? ShopApp.Now : start + 2 * 900;
        // Allows 2 s below the expected value, because Now is read some frames after the visit
        // stored its start.
        Assert.InRange(Var.gameSaveData.secondsWhenBucksForAdRefreshTimerStarted, expectedStart - 2, expectedStart);
    }

    /// <summary>A damaged file may hold a stock far below nothing; the shop still opens and credits its periods.</summary>
    [Fact]
    public void A_stock_far_below_nothing_is_credited_its_periods_and_the_shop_opens()
    {
        using var app = new ShopApp(save =>
        {
            // The maximum minus this value does not fit in an int, so working out the room left in
            // the stock must not wrap around. Only the two whole periods are added.
            save.availableBucksForAdAds = int.MinValue;
            save.secondsWhenBucksForAdRefreshTimerStarted = ShopApp.LaunchSeconds - 2000;
        });
        app.OpenShop();
        Assert.Equal(int.MinValue + 2, Var.gameSaveData.availableBucksForAdAds);
        Assert.Equal(0, Log.ExceptionCount);
    }

    [Fact]
    public void Timed_and_ad_money_are_claimed_across_relaunches_with_a_moved_clock_and_nothing_is_credited_twice()
    {
        string folder;
        int start = ShopApp.LaunchSeconds - 2000;
        using (var first = new ShopApp(save =>
        {
            // Due an hour after the launch: not yet in the first two sessions, but well past in
            // the one five hours later.
            save.nextMoneyByTimeSeconds = ShopApp.LaunchSeconds + 3600;
            save.availableBucksForAdAds = 0;
            save.secondsWhenBucksForAdRefreshTimerStarted = start;
        }))
        {
            // Must be set before the app is disposed, or the next launch would not find the saves.
            first.KeepData = true;
            folder = first.DataDirectory;
            first.OpenShop();
            Assert.False(first.Timed.readyToClaim);
            Assert.Equal(2, Var.gameSaveData.availableBucksForAdAds);
        }

        // Straight back in: the periods credited are not credited again.
        using (var again = new ShopApp(dataDirectory: folder))
        {
            again.KeepData = true;
            again.OpenShop();
            // With hoursLater at 0 the clock starts from the first launch again, so no further 900
            // s period has passed and the stock stays at 2.
            Assert.Equal(2, Var.gameSaveData.availableBucksForAdAds);
            Assert.False(again.Timed.readyToClaim);
            Assert.False(again.Menu.shopBreadcrumb!.Active);
        }

        // Five hours on by the phone's clock: the free money is due and the stock is full.
        using var later = new ShopApp(dataDirectory: folder, hoursLater: 5);
        Assert.True(later.Menu.shopBreadcrumb!.Active);
        later.OpenShop();
        // Five hours are 18000 s, or 20 periods, but the stock stops at 3.
        Assert.Equal(3, Var.gameSaveData.availableBucksForAdAds);
        later.Tap(later.Timed.regularButton!.Node);
        later.Run(2f);
        later.WatchAd();
        // One timed claim and one ad claim make 200. The ad takes the stock from 3 to 2, and each
        // claim sends one item event.
        Assert.Equal(2 * Sum, ShopApp.Wallet);
        Assert.Equal(2, Var.gameSaveData.availableBucksForAdAds);
        Assert.Equal(2, later.ItemEvents().Count);
        Assert.Empty(later.Errors);
    }

    [Fact]
    public void The_countdown_shows_hours_minutes_and_seconds_without_whole_days()
    {
        // 14399 is 3 * 3600 + 59 * 60 + 59, one second short of four hours.
        Assert.Equal("3:59:59", ShopBucksButton.CountdownText(14399));
        Assert.Equal("0:00:05", ShopBucksButton.CountdownText(5));
        // 25 hours show as one hour, because the whole day is dropped and not carried into the
        // hours.
        Assert.Equal("1:00:00", ShopBucksButton.CountdownText(25 * 3600));
    }
}
