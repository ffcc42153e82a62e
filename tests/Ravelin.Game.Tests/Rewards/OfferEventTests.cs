/*
 * Checks the exact text that OfferEventTracker reports for boss cases and gadget offers. A test
 * feeds the tracker the offered names, the names taken and how each was obtained, then tracks and
 * compares the events the app recorded. ResetData comes before a new offer, so that nothing is
 * carried over from the one before. The expected strings fix key order and spacing as well as the
 * values.
 */
namespace Ravelin.Game.Tests.Rewards;

public sealed class OfferEventTests
{
    /// <summary>
    /// The flag decides only how cards not taken are listed: "ad" when they were open for an ad,
    /// "none" when not. In the second row both cards are taken, so it has nothing to fill in.
    /// </summary>
    [Theory]
    [InlineData(new[] { "free" }, true, "A", "None", "free,ad")]
    [InlineData(new[] { "free", "ad" }, true, "A", "B", "free,ad")]
    [InlineData(new[] { "free" }, false, "A", "None", "free,none")]
    public void A_case_reports_what_it_offered_what_was_taken_and_how_cards_not_taken_were_offered(
        string[] takes, bool restForAd, string first, string second, string types)
    {
        using var app = new RewardsApp();
        OfferEventTracker tracker = app.Tracker;
        tracker.ResetData();
        tracker.AddOfferedGadget("A");
        tracker.AddOfferedGadget("B");
        string[] names = ["A", "B"];
        for (int i = 0; i < takes.Length; i++)
        {
            tracker.AddSelectedGadget(names[i]);
            tracker.AddGetType(takes[i]);
        }
        tracker.TrackOfferEvent_BossReward(restForAd);
        // Tracking the same case again must send nothing, which is why a single event is expected.
        tracker.TrackOfferEvent_BossReward(restForAd);

        string expected = $"{{ \"offered\" : \"[A, B]\", \"choosed_1\": \"{first}\", \"choosed_2\":\"{second}\", \"get_type\":\"[{types}]\" }}";
        Assert.Equal([expected], app.Texts(OfferEventTracker.bossRewardEventName));
    }

    [Fact]
    public void Gadget_offers_report_by_state_once_each_and_an_offer_left_empty_handed_took_None()
    {
        using var app = new RewardsApp(state: GameLogic.GameState.MainMenu);
        OfferEventTracker tracker = app.Tracker;
        foreach (string name in new[] { "Medkit", "Cash", "Rifle" }) tracker.AddOfferedGadget(name);
        tracker.TrackOfferEvent();
        tracker.TrackOfferEvent();
        // The main menu state reports under the intro event, which has one choosed key, while the
        // get types still hold one entry per offered gadget.
        Assert.Equal(["{ \"offered\" : \"[Medkit, Cash, Rifle]\", \"choosed_1\": \"None\", \"get_type\":\"[none,none,none]\" }"],
            app.Texts(OfferEventTracker.introOfferEventName));

        tracker.ResetData();
        app.Logic.currentGameState = GameLogic.GameState.GadgetGirl;
        foreach (string name in new[] { "Medkit", "Cash", "Rifle" }) tracker.AddOfferedGadget(name);
        // Cash was offered second but is the first one taken, so it goes into choosed_1: the slots
        // follow the order of taking, not of offering. The remaining slots are filled with None
        // and none.
        tracker.AddSelectedGadget("Cash");
        tracker.AddGetType("free");
        tracker.TrackOfferEvent();
        Assert.Equal(["{ \"offered\" : \"[Medkit, Cash, Rifle]\", \"choosed_1\": \"Cash\", \"choosed_2\":\"None\", \"choosed_3\": \"None\", \"get_type\":\"[free,none,none]\" }"],
            app.Texts(OfferEventTracker.gameOfferEventName));

        // Gameplay has no offer event of its own, so tracking there logs an error that names the
        // state.
        app.Logic.currentGameState = GameLogic.GameState.Gameplay;
        tracker.ResetData();
        tracker.TrackOfferEvent();
        Assert.Contains(app.Errors, e => e.Contains("Trying to track offer event in an unhandled state: Gameplay"));
    }
}
