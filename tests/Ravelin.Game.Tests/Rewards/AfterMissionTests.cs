/*
 * Plays the screens that follow a mission through a RewardsApp: the level-complete banner, the
 * case with its two cards, the rating screen and the reload into the next mission. OpenCase brings
 * the flow to the point where cards can be taken, and the tests then tap nodes and run time past
 * the screens' own delay constants. Results are read from the reported events, the save data and
 * the open flags. The last tests check stars, healing and card reuse without playing that flow.
 */
namespace Ravelin.Game.Tests.Rewards;

public sealed class AfterMissionTests
{
    /// <summary>The level-complete screen opens, the banner plays, and the case has dropped and shows its cards.</summary>
    private static void OpenCase(RewardsApp app)
    {
        app.UI.OpenLevelCompleteScreen();
        // The extra half second passes the end of the banner, when the case is open but its cards
        // cannot be taken yet. They unlock only after the drop and card delays that follow.
        app.Run(LevelCompleteScreen.BannerSeconds + LevelCompleteScreen.BannerCloseSeconds + 0.5f);
        Assert.True(app.Case.open);
        Assert.False(app.Case.canSelect);
        app.Run(BossRewardScreen.CaseDropDelaySeconds + BossRewardScreen.CardsDelaySeconds);
        Assert.True(app.Case.canSelect);
    }

    [Fact]
    public void After_a_mission_one_card_is_free_the_other_goes_for_an_ad_and_continue_reports_the_case_once()
    {
        using var app = new RewardsApp();
        OpenCase(app);
        GadgetSelectElement[] cards = app.Case.gadgetCards;
        Gadget first = cards[0].gadget!;
        Assert.True(app.UI.levelCompleteScreen!.open);

        app.Tap(cards[0].button.Node);
        app.Run(0.3f);
        // Taking the first card turns the other into an ad card, and Continue stays hidden until
        // its own delay has passed.
        Assert.True(cards[0].used);
        Assert.True(cards[1].isAd);
        Assert.True(cards[1].watchAdButton.Node.ActiveInHierarchy);
        Assert.Equal(GadgetSelectElement.BossRewardAdPlacement, cards[1].watchAdButton.adKey);
        Assert.False(app.Case.continueButtonAnimator!.Node.Active);
        app.Run(BossRewardScreen.ContinueAfterTakeSeconds);
        Assert.True(app.Case.continueButtonAnimator.Node.Active);

        // Continue is tapped twice on purpose: the event and the count of opened cases must still
        // come out as one.
        app.Tap(app.Case.continueButtonAnimator.Node);
        app.Tap(app.Case.continueButtonAnimator.Node);
        string offered = $"{cards[0].gadget!.gadgetName}, {cards[1].gadget!.gadgetName}";
        // The second card was not taken, so choosed_2 is None, yet its get type is "ad" because
        // that is how it was being offered.
        Assert.Equal([$"{{ \"offered\" : \"[{offered}]\", \"choosed_1\": \"{first.gadgetName}\", \"choosed_2\":\"None\", \"get_type\":\"[free,ad]\" }}"],
            app.Texts(OfferEventTracker.bossRewardEventName));
        Assert.Equal(1, Var.gameSaveData.totalOpenedBossRewards);
        // A money reward is paid out and not unlocked, so either outcome is accepted for the card
        // that came up.
        Assert.True(Var.itemSaveData.IsGadgetUnlocked(first) || first.IsMoney());
        Assert.DoesNotContain(app.Errors, e => !e.Contains(BossRewardScreen.NotEnoughRewardsError));
    }

    [Fact]
    public void The_first_rewarded_mission_asks_for_a_rating_once_and_then_reloads_into_the_next_mission()
    {
        using var app = new RewardsApp(overallLevel: 1);
        app.Logic.nextMissionAvailable = true;
        OpenCase(app);
        app.Tap(app.Case.gadgetCards[1].button.Node);
        app.Run(BossRewardScreen.ContinueAfterTakeSeconds + 0.2f);
        app.Tap(app.Case.continueButtonAnimator!.Node);
        app.Run(0.5f);

        RateUsScreen rateUs = app.UI.rateUsScreen!;
        Assert.True(rateUs.open);
        Assert.False(app.UI.levelCompleteScreen!.open);
        Assert.True(Var.gameSaveData.showedRateUs);
        // When the rating screen is shown, the level-completed interstitial must not have been
        // requested as well.
        Assert.DoesNotContain(LevelCompleteScreen.InterstitialPlacement, app.Texts(ZinKit.AdRequestedEvent));
        // Opening an open screen and pressing No Thanks twice must end in the same state as doing
        // each once.
        rateUs.Open(true, true);

        rateUs.NoThanksButton();
        rateUs.NoThanksButton();
        Assert.False(rateUs.open);
        // The records are replaced by empty ones before loading, so the values checked next must
        // come from what was saved and not from memory.
        Var.gameSaveData = new Var.GameSaveData();
        Var.gameSaveData.Load();
        Assert.True(Var.gameSaveData.showedRateUs);
        Assert.Equal(1, Var.gameSaveData.totalOpenedBossRewards);
    }

    [Fact]
    public void A_later_mission_passes_the_level_completed_interstitial_and_reloads_the_scene()
    {
        using var app = new RewardsApp(overallLevel: 2);
        // With the rating marked as already shown, Continue goes on to the interstitial and the
        // reload.
        Var.gameSaveData.showedRateUs = true;
        app.Logic.nextMissionAvailable = true;
        OpenCase(app);
        app.Tap(app.Case.gadgetCards[0].button.Node);
        app.Run(BossRewardScreen.ContinueAfterTakeSeconds + 0.2f);
        app.Tap(app.Case.continueButtonAnimator!.Node);
        Assert.Contains(LevelCompleteScreen.InterstitialPlacement, app.Texts(ZinKit.AdRequestedEvent));
        Assert.False(app.UI.rateUsScreen!.open);
        app.Run(LevelCompleteScreen.ReloadFadeSeconds + 0.2f);
        // The reload shows in the old scene's UI being gone once the fade has run.
        Assert.Null(The.gameUI);
    }

    [Fact]
    public void A_rating_star_fills_those_before_it_and_empties_those_after()
    {
        using var app = new RewardsApp();
        StarController row = app.UI.rateUsScreen!.stars!;
        // Pressing index 2 stores 3, so lastStarIndex counts from one. The two stars before it
        // become full, the pressed one has its own sprite, and the two after it are empty.
        row.StarPressed(row.stars[2]);
        Assert.Equal(3, row.lastStarIndex);
        Assert.Equal([row.fullStar, row.fullStar, row.pressedStar, row.emptyStar, row.emptyStar], row.stars.Select(s => s.myImage.sprite));
    }

    /// <summary>
    /// A quarter of 90 is 22.5 and counts as 22, so 30 becomes 52. From 80 the same share would
    /// reach 102 and is held at 90. Half of 100 is 50, so 10 becomes 60.
    /// </summary>
    [Theory]
    [InlineData(90f, 30f, 25, 52f)]
    [InlineData(90f, 80f, 25, 90f)]
    [InlineData(100f, 10f, 50, 60f)]
    public void A_health_card_heals_whole_points_of_its_share_and_never_past_the_maximum(float max, float health, int percent, float healed) =>
        Assert.Equal(healed, GadgetSelectElement.HealedHealth(health, max, percent));

    [Fact]
    public void A_card_made_again_after_being_an_ad_card_is_taken_for_free()
    {
        using var app = new RewardsApp();
        GadgetSelectElement card = app.Case.gadgetCards[0];
        Gadget gadget = RewardsApp.Gadget<Gadget>("ShotgunGadget");
        card.Initialize(gadget, false);
        card.InitializeAdButton(0f, true);
        // Initializing again has to clear the ad state left by InitializeAdButton, or the card
        // would not be taken as a free one.
        card.Initialize(gadget, false);
        Assert.False(card.isAd);
        // The case was never opened in this test, so selection is allowed by hand before the card
        // is pressed.
        app.Case.canSelect = true;
        card.GadgetButton();
        Assert.Equal([OfferEventTracker.FreeGetType], app.Tracker.getTypes);
    }
}
