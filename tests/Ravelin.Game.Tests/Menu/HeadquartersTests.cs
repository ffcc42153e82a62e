namespace Ravelin.Game.Tests.Menu;

public sealed class HeadquartersTests
{
    [Fact]
    public void The_menu_opens_over_the_headquarters_with_the_hero_holding_the_cup_and_one_marker_a_mission()
    {
        using var app = new MenuApp();
        app.Run(1f);
        Assert.Equal(GameLogic.GameState.MainMenu, The.gameLogic!.currentGameState);
        Assert.True(app.Menu.open);
        MainMenuQuorin hero = app.Headquarters.mainMenuQuorin;
        Assert.NotNull(hero.skin);
        Assert.True(hero.cupAnimator!.Node.ActiveInHierarchy);
        Assert.Equal(The.gameLogic.levelBosses.Length, app.Map.mapPoints.Count);
        Assert.False(app.Map.templateHolder!.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }
}
