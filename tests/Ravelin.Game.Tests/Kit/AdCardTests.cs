/*
 * Plays the ad cards and the rate popup through the kit's static calls and checks what the caller
 * gets back and what happens to the game's time. A test starts the kit, asks for a card, steps
 * frames and taps the card's buttons by node name. Two things are followed throughout: how often a
 * callback runs, and whether the time scale is right once the card is gone. Interstitials also
 * depend on the time since the start, so tests that want one run the gap first.
 */
namespace Ravelin.Game.Tests.Kit;

public sealed class AdCardTests
{
    private const string Place = ZinKitApp.AD_REWARDED_SHOP_GETMONEY;

    /// <summary>
    /// One second falls short of the countdown and 3.2 seconds outlast it.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(3.2f, true)]
    public void A_rewarded_card_halts_play_and_earns_only_when_closed_after_its_countdown(float watched, bool earned)
    {
        using var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        // A scale other than 1 shows that closing restores the earlier speed and not simply full
        // speed.
        Time.Scale = 0.5f;
        var results = new List<bool>();
        Assert.True(ZinKit.isRewardedAvailable(Place));
        ZinKit.showRewarded(Place, results.Add);
        Assert.Equal(0f, Time.Scale);
        Assert.False(ZinKit.isRewardedAvailable(Place));
        app.Run(watched);
        Assert.True(UiInput.IsPointerOverUi);
        AdCard card = Objects.FindFirst<AdCard>()!;
        Assert.Equal(earned, card.collect!.Node.ActiveInHierarchy);
        app.Tap(card.Node.FindDeep("Close")!);
        Assert.Equal([earned], results);
        // Closing a second time must not report the result again, or a reward could be paid twice.
        card.Close();
        Assert.Equal([earned], results);
        Assert.Equal(0.5f, Time.Scale);
        Assert.Null(Objects.FindFirst<AdCard>());
        // The event carries the placement's key in lower case; it is written because the
        // configuration grants consent.
        Assert.Equal("""{"event":"ad_requested","ints":[],"texts":["ad_rewarded_shop_getmoney"]}""", app.AnalyticsLines()[0]);
    }

    [Fact]
    public void Interstitials_wait_two_minutes_from_the_start_and_between_two()
    {
        using var app = new KitApp();
        app.StartKit();
        int closes = 0;
        // A refused call returns false and drops its callback, which is why the count is 1 after
        // the first card closes.
        Assert.False(ZinKit.showInterstitial(ZinKitApp.AD_INTERSTITIAL_GAME_OVER, () => closes++));
        app.Run(ZinKit.InterstitialGapSeconds);
        Assert.True(ZinKit.showInterstitial(ZinKitApp.AD_INTERSTITIAL_GAME_OVER, () => closes++));
        app.Frame();
        app.Tap(Objects.FindFirst<AdCard>()!.Node.FindDeep("Continue")!);
        Assert.Equal(1, closes);
        // The first minute is not enough; the second one below completes the gap.
        app.Run(60f);
        Assert.False(ZinKit.showInterstitial(ZinKitApp.AD_INTERSTITIAL_PAUSE_CLOSED, () => closes++));
        app.Run(60f);
        Assert.True(ZinKit.showInterstitial(ZinKitApp.AD_INTERSTITIAL_PAUSE_CLOSED, () => closes++));
        Assert.Equal(1, closes);
    }

    [Fact]
    public void A_card_from_a_paused_game_holds_play_when_the_pause_closes_under_it_and_its_close_lets_play_run()
    {
        using var app = new KitApp();
        app.StartKit();
        app.Run(ZinKit.InterstitialGapSeconds);
        Time.Scale = 0f;
        int closes = 0;
        Assert.True(ZinKit.showInterstitial(ZinKitApp.AD_INTERSTITIAL_PAUSE_CLOSED, () => closes++));
        // Stands for the pause menu closing while the card is open. The card must keep the delta
        // at 0, and on closing leave the scale at 1, not return to the 0 it opened under.
        Time.Scale = 1f;
        app.Run(0.5f);
        Assert.Equal(0f, Time.Delta);
        app.Tap(Objects.FindFirst<AdCard>()!.Node.FindDeep("Continue")!);
        Assert.Equal(1, closes);
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Ads_switched_off_show_nothing_and_a_rewarded_request_answers_at_once()
    {
        using var app = new KitApp("""{"ads": {"rewarded": false, "interstitial": false}}""");
        app.StartKit();
        // With the gap over, the refusal below can only come from the switch in the configuration.
        app.Run(ZinKit.InterstitialGapSeconds);
        var results = new List<bool>();
        ZinKit.showRewarded(Place, results.Add);
        Assert.Equal([false], results);
        Assert.False(ZinKit.showInterstitial(ZinKitApp.AD_INTERSTITIAL_GAME_OVER, () => results.Add(true)));
        Assert.Null(Objects.FindFirst<AdCard>());
        // The interstitial's callback would have added true, so the unchanged list shows that it
        // did not run.
        Assert.Equal([false], results);
    }

    [Fact]
    public void The_rate_popup_shows_once_at_a_time_and_closes()
    {
        using var app = new KitApp();
        // Before the kit has started there is no popup to show and the call answers false.
        Assert.False(ZinKit.showCustomRateAppPopup());
        app.StartKit();
        Assert.True(ZinKit.showCustomRateAppPopup());
        Assert.False(ZinKit.showCustomRateAppPopup());
        app.Frame();
        app.Tap(SceneManager.Kept.Roots.First(r => r.Name == ZinKit.NodeName).FindDeep("Later")!);
        Assert.True(ZinKit.showCustomRateAppPopup());
    }
}
