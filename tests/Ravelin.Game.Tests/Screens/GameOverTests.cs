namespace Ravelin.Game.Tests.Screens;

public sealed class GameOverTests
{
    [Fact]
    public void Game_over_opens_the_screen_with_the_strip_after_a_moment()
    {
        using var app = new ScreensApp(overallLevel: 2, completedParts: 1);
        app.Logic.SwitchState(GameLogic.GameState.GameOver);
        app.Frame();
        Assert.True(app.GameOver.open);
        Assert.True(app.GameOver.Node.ActiveInHierarchy);
        app.Run(0.5f);
        Assert.True(app.GameOver.GetComponent<UiGroup>()!.alpha > 0.9f);
        Assert.False(app.Strip.opened);
        app.Run(0.8f);
        Assert.True(app.Strip.opened);
        Assert.Empty(app.Errors);
    }
}
