/*
 * Checks the main menu's start button: when it appears, that it starts one mission only, and that
 * a running cutscene blocks it.
 */
namespace Ravelin.Game.Tests.Menu;

public sealed class MainMenuTests
{
    [Fact]
    public void The_start_button_comes_up_after_the_menu_and_one_press_starts_the_mission_behind_the_shutter_once()
    {
        using var app = new MenuApp();
        // The gadget offer that can come before a mission has tests of its own.
        ZinKit.gameConfig.offerGadgetBeforeMission = 0;
        app.Run(0.35f);
        Node start = app.Menu.startButton!.Node;
        Assert.True(app.Menu.open);
        Assert.False(start.Active);
        app.Run(0.6f);
        Assert.True(start.Active);

        app.Tap(start.Find("Start")!);
        // The second tap comes before the shutter has closed the menu. The cleared startPressable
        // flag must swallow it, or level_started would be logged twice.
        app.Tap(start.Find("Start")!);
        Assert.False(app.Menu.startPressable);
        Assert.True(The.gameUI!.transitionAnimator!.Node.Active);
        app.Run(2f);
        Assert.False(app.Menu.open);
        Assert.False(app.Headquarters.Node.Active);
        Assert.False(The.world!.environmentPreviewController!.Node.Active);
        Assert.Single(app.Events("level_started"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_start_button_does_nothing_while_a_briefing_runs()
    {
        using var app = new MenuApp();
        app.Run(1f);
        The.gameLogic!.cutscene = true;
        // A refused press must leave startPressable set, or the button would stay dead after the
        // briefing.
        app.Menu.StartGameButton();
        Assert.True(app.Menu.open);
        Assert.True(app.Menu.startPressable);
    }
}
