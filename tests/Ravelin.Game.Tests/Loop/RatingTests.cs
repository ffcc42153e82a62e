namespace Ravelin.Game.Tests.Loop;

public sealed class RatingTests
{
    /// <summary>
    /// With the publisher's own rating card up, the game's card steps aside rather than ask the same thing beneath it,
    /// and the one answer, given there, leads on to the next mission.
    /// </summary>
    [Fact]
    public void The_rating_is_asked_once_and_answering_the_publishers_card_goes_on()
    {
        using var app = new LoopApp(LoopRoute.StartingSave("rate us"));
        LoopRoute.OpenRateUs(app);
        Assert.True(ZinKit.isRateAppPopupOpen);
        Assert.False(LoopRoute.RateUs.questionCard!.ActiveInHierarchy);

        app.Tap(Objects.FindAll<Button>().First(button => button.Node.Name == "Later").Node);

        app.RunUntil(() => LoopApp.State == GameLogic.GameState.MainMenu && LoopApp.UI.mainMenu!.open);
        Assert.True(Var.gameSaveData.showedRateUs);
        Assert.Empty(app.Errors);
    }
}
