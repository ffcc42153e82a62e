/*
 * Drives the game's UI through ScreensApp and checks three changes that play out over time: the
 * transition shutter, the lower dim and the swap of the in-game screen for the game-over screen.
 * Each test builds its own app, calls the UI or switches the game state, then steps time with Run.
 * The asserts before and after a Run bracket the moment at which a change has to happen.
 */
namespace Ravelin.Game.Tests.Screens;

public sealed class GameUiTests
{
    [Fact]
    public void The_shutter_is_on_only_while_in_use_and_holds_the_interstitial_flag_until_it_has_opened()
    {
        using var app = new ScreensApp();
        Node shutter = app.UI.transitionAnimator!.Node;
        Assert.False(shutter.Active);
        Assert.True(app.UI.interstisial);

        app.Logic.SwitchState(GameLogic.GameState.Gameplay);
        app.UI.ShowTransition();
        app.Run(0.5f);
        Assert.True(shutter.Active);
        app.UI.HideTransition();
        // The shutter is still on 0.45 s after the hide and off at 0.55 s, so its opening must end
        // between the two.
        app.Run(0.45f);
        Assert.True(app.UI.interstisial && shutter.Active);
        app.Run(0.1f);
        Assert.False(app.UI.interstisial || shutter.Active);

        app.Logic.SwitchState(GameLogic.GameState.MainMenu);
        app.UI.ShowTransition();
        // In the main menu the flag must drop within this call, as no frame runs before the
        // assert.
        app.UI.HideTransition();
        Assert.False(app.UI.interstisial);
    }

    [Fact]
    public void The_lower_dim_switches_at_once_or_animates_after_its_delay_and_stays_on()
    {
        using var app = new ScreensApp();
        Node dim = app.UI.lowerFadeAnimator!.Node;
        Assert.False(dim.Active);
        app.UI.SetLowerFadeLevel(1, false, 0f);
        Assert.True(dim.Active);
        app.UI.SetLowerFadeLevel(0, false, 0f);
        // The same level 0 that leaves the dim off when set at once switches it on when animated,
        // but only once the 0.5 s delay is over: off at 0.4 s, on at 0.6 s.
        app.UI.SetLowerFadeLevel(0, true, 0.5f);
        app.Run(0.4f);
        Assert.False(dim.Active);
        app.Run(0.2f);
        Assert.True(dim.Active);
    }

    [Fact]
    public void Play_opens_the_in_game_screen_and_game_over_swaps_it_for_the_game_over_screen()
    {
        using var app = new ScreensApp(overallLevel: 2);
        app.Logic.SwitchState(GameLogic.GameState.Gameplay);
        Assert.True(app.UI.ingameScreen!.open);
        app.Logic.SwitchState(GameLogic.GameState.GameOver);
        Assert.False(app.UI.ingameScreen.open);
        Assert.False(app.GameOver.open);
        app.Run(0.3f);
        Assert.True(app.GameOver.open);
        Assert.False(app.UI.ingameScreen.Node.Active);
        Assert.Same(app.UI.ingameScreen, app.GameOver.previousMenu);
    }
}
