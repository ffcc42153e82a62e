/*
 * Checks what stands between the game and its ads: the level gates, the wrapper that blocks input
 * while an interstitial is up, and the button that waits for a rewarded ad. The wrapper's promise
 * is that the game always gets its callback and its input back, whether an ad shows, cannot show
 * or never reports its end. GameCanvas adds the wrapper to the scene, and the tests then use its
 * static call as the game would.
 */
namespace Ravelin.Game.Tests.Kit;

public sealed class AdGatingTests
{
    private const string GameOver = ZinKitApp.AD_INTERSTITIAL_GAME_OVER;

    [Theory]
    [InlineData(ZinKitApp.AD_INTERSTITIAL_PAUSE_CLOSED, 0, true)]
    [InlineData(GameOver, 2, false)]
    [InlineData(GameOver, 3, true)]
    [InlineData(GameOver, 9, true)]
    public void A_gate_passes_a_placement_from_its_first_entry_s_level(string place, int level, bool allowed)
    {
        // The first entry for a placement decides: level 9 passes on the 3 although the second
        // entry asks for 10. A placement without an entry passes at level 0 too.
        var gates = new InterstitialDependenceJson
        {
            interstisialDependenceDatas =
            [
                new() { interstisialID = GameOver, level = 3 },
                new() { interstisialID = GameOver, level = 10 },
            ],
        };
        Assert.Equal(allowed, gates.Allows(place, level));
    }

    [Fact]
    public void With_no_ad_to_show_the_game_goes_on_in_the_same_frame_and_input_comes_back()
    {
        using var app = new KitApp();
        app.StartKit();
        SaferInterstitials safer = GameCanvas(out Canvas main);
        bool continued = false;
        SaferInterstitials.ShowInterstitial(GameOver, () => continued = true, disableInput: true);
        // No frame runs between the call and this check, so the callback came from within the
        // call.
        Assert.True(continued);
        Assert.True(main.inputEnabled);
        // From here the gap no longer stands in the way, so the cases below turn on the wrapper
        // alone: first inactive, then destroyed.
        app.Run(ZinKit.InterstitialGapSeconds);
        safer.Node.Active = false;
        continued = false;
        SaferInterstitials.ShowInterstitial(GameOver, () => continued = true, disableInput: true);
        Assert.True(continued);
        Objects.DestroyImmediate(safer.Node);
        continued = false;
        // The static call has to go on with the game even when no wrapper exists.
        SaferInterstitials.ShowInterstitial(GameOver, () => continued = true, disableInput: true);
        Assert.True(continued);
    }

    [Fact]
    public void At_time_scale_0_a_tap_after_the_escape_time_ends_a_wait_the_ad_never_ends()
    {
        using var app = new KitApp();
        app.StartKit();
        app.Run(ZinKit.InterstitialGapSeconds);
        GameCanvas(out Canvas main);
        // Game time stands still from here, so the escape time must be counted in real time.
        Time.Scale = 0f;
        bool continued = false;
        SaferInterstitials.ShowInterstitial(GameOver, () => continued = true, disableInput: true);
        Assert.False(main.inputEnabled);
        app.Run(1f);
        // About one second in, a tap is still ignored; after 0.6 seconds more, the next tap ends
        // the wait.
        app.Tap(Vector2.Zero);
        Assert.False(continued);
        app.Run(0.6f);
        app.Tap(Vector2.Zero);
        Assert.True(continued);
        Assert.True(main.inputEnabled);
        // The card is still open, so it was the tap that let the game go on and not the ad's end.
        Assert.NotNull(Objects.FindFirst<AdCard>());
    }

    [Fact]
    public void A_watch_ad_button_shows_its_content_once_a_rewarded_ad_is_ready()
    {
        using var app = new KitApp();
        Node node = SceneManager.Active.AddNode("Watch");
        var loading = node.AddChild("Loading");
        var content = node.AddChild("Content");
        node.AddComponent<Button>();
        WatchAdButton watch = node.AddComponent(new WatchAdButton
        {
            adKey = ZinKitApp.AD_REWARDED_GAMEOVER_CONTINUE,
            loadingHolder = loading,
            contentHolder = content,
        });
        // The check begins as soon as the component is added, before the kit is ready to answer.
        Assert.True(watch.checkingForAd);
        Assert.True(loading.Active);
        Assert.False(content.Active);
        app.StartKit();
        app.Frame();
        Assert.False(watch.checkingForAd);
        Assert.True(content.Active);

        // Puts the button back to loading although an ad is ready. The content returns after 0.9
        // to 1.1 seconds, not at once.
        watch.CheckAd(false);
        app.Run(0.9f);
        Assert.True(loading.Active);
        app.Run(0.2f);
        Assert.True(content.Active);
        Assert.False(loading.Active);
    }

    private static SaferInterstitials GameCanvas(out Canvas main)
    {
        main = SceneManager.Active.AddCanvas("Game UI");
        return main.Node.AddComponent(new SaferInterstitials { mainGraphicRaycaster = main });
    }
}
