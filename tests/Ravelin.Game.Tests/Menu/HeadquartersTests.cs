/*
 * Opens the real menu through MenuApp and checks the headquarters behind it: what stands there at
 * the start, how the hero walks between two places, and how the cup is hidden. The movement tests
 * sample positions and scales at chosen moments, so they depend on the durations of those
 * animations.
 */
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
        // The number of markers follows the list of bosses, one for each mission.
        Assert.Equal(The.gameLogic.levelBosses.Length, app.Map.mapPoints.Count);
        Assert.False(app.Map.templateHolder!.ActiveInHierarchy);
        Assert.Empty(app.Errors);
    }
}

public sealed class HeroMoveTests
{
    [Fact]
    public void Turning_back_halfway_to_the_skin_select_place_walks_back_from_where_the_hero_stands_in_the_same_time()
    {
        using var app = new MenuApp();
        BaseController hq = app.Headquarters;
        Node hero = hq.mainMenuQuorin.Node;
        Vector3 idle = hq.quorinIdlePoint.Position, select = hq.quorinSkinSelectPoint.Position;

        hq.PlayPlayerToSkinSelectTransition();
        app.Run(0.2f);
        Vector3 halfway = hero.Position;
        Assert.InRange(Vector3.Distance(halfway, idle), 0.1f, Vector3.Distance(select, idle) - 0.1f);
        hq.PlayPlayerSkinToMainMenuTransition();
        app.Frame();
        // One frame after turning back the hero must still be near the halfway spot; a walk that
        // restarted from the far end would jump.
        Assert.True(Vector3.Distance(hero.Position, halfway) < 0.05f);
        app.Run(0.35f);
        // The way back is shorter but takes the full time, so the hero is not home yet here and
        // arrives within the next tenth of a second.
        Assert.NotEqual(idle, hero.Position);
        app.Run(0.1f);
        Assert.True(Vector3.Distance(idle, hero.Position) < 1e-4f);
    }

    [Fact]
    public void The_cup_goes_at_once_with_its_hand_or_shrinks_away_in_a_hand_left_showing()
    {
        using var app = new MenuApp();
        MainMenuQuorin hero = app.Headquarters.mainMenuQuorin;
        Node socket = hero.cupAnimator!.Node.Parent!;
        hero.SetCupVisible(false, animate: false, delay: 0f);
        Assert.False(socket.Active);
        hero.SetCupVisible(false, animate: true, delay: 0.3f);
        // The animated call waits out its 0.3 second delay before it shows the hand again, then
        // shrinks only the cup.
        app.Run(0.2f);
        Assert.False(socket.Active);
        app.Run(0.2f);
        Assert.True(socket.Active);
        app.Run(0.4f);
        Assert.Equal(0f, hero.cupAnimator.Node.LocalScale.X, 2);
    }
}
