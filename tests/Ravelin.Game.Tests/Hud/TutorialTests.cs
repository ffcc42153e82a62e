using Ravelin.Game.Tests.Loop;

namespace Ravelin.Game.Tests.Hud;

public sealed class TutorialTests
{
    [Fact]
    public void The_hints_take_turns_in_capitals_until_told_to_stop()
    {
        using var hud = new HudScene();
        InGameTutorial hint = hud.Parts.Tutorial;
        hint.Show(InGameTutorial.TutorialType.Shoot);
        Assert.True(hint.Node.Active);
        Assert.Equal("HOLD TO SHOOT", hint.tutorialText.text);
        hud.Run(5.1f);
        Assert.Equal(InGameTutorial.TutorialType.Hide, hint.tutorialType);
        Assert.Equal("RELEASE TO HIDE", hint.tutorialText.text);
        hud.Run(9f);
        Assert.Equal(InGameTutorial.TutorialType.Shoot, hint.tutorialType);
        hud.Run(2f);
        hint.Hide(true);
        hud.Run(6f);
        Assert.Equal(InGameTutorial.TutorialType.Shoot, hint.tutorialType);
    }

    [Fact]
    public void With_the_hints_switched_off_nothing_shows_and_no_timer_starts()
    {
        using var hud = new HudScene();
        hud.Ui.tutorialVisible = false;
        InGameTutorial hint = hud.Parts.Tutorial;
        hint.Show(InGameTutorial.TutorialType.Hide);
        Assert.False(hint.Node.Active);
        hud.Ui.tutorialVisible = true;
        hud.Run(10f);
        Assert.False(hint.Node.Active);
    }

    [Fact]
    public void A_second_delayed_show_while_one_is_pending_is_ignored()
    {
        using var hud = new HudScene();
        InGameTutorial hint = hud.Parts.Tutorial;
        hint.DelayedTutorialShow(InGameTutorial.TutorialType.Hide, 1f);
        hint.DelayedTutorialShow(InGameTutorial.TutorialType.Shoot, 0.5f);
        hud.Run(0.7f);
        Assert.False(hint.Node.Active);
        hud.Run(0.4f);
        Assert.Equal(InGameTutorial.TutorialType.Hide, hint.tutorialType);
    }

    /// <summary>
    /// The boss card stops the game in the same frame in which it puts the hint and the gadget bar away; both must still
    /// get out of sight beneath it rather than stand there half-gone until the card closes.
    /// </summary>
    [Fact]
    public void The_hint_and_the_gadget_bar_go_away_while_the_game_stands_still()
    {
        using var hud = new HudScene();
        Var.gameSaveData.levelPack.overallLevel = 1;
        InGameTutorial hint = hud.Parts.Tutorial;
        GadgetsUI bar = hud.Parts.Gadgets;
        hint.Show(InGameTutorial.TutorialType.Shoot);
        bar.Show();
        hud.Run(1f);
        Assert.True(hint.Node.LocalScale.X > 0.9f);

        Time.Scale = 0f;
        bar.Hide();
        hint.Hide(true);
        hud.Run(0.5f);

        Assert.True(hint.Node.LocalScale.X < 0.01f, $"the hint stands at scale {hint.Node.LocalScale.X}");
        Assert.Equal(0f, bar.Node.GetComponent<UiGroup>()!.alpha);
        Time.Scale = 1f;
        Assert.Empty(hud.Problems);
    }

    /// <summary>
    /// A dead character's controls ask for the hint's hide every frame; the hint that had already gone must stay gone
    /// over the game-over screen, not start its hide again at full size each frame.
    /// </summary>
    [Fact]
    public void A_hint_that_has_gone_stays_gone_over_the_game_over_screen()
    {
        using var game = new LoopApp(LoopApp.Save(overallLevel: 2, currentMission: 2, completedParts: 1, dollars: 0));
        game.PressStart();
        InGameTutorial hint = LoopApp.UI.inGameTutorial!;
        game.RunUntil(() => hint.tutorialType == InGameTutorial.TutorialType.Hide);
        game.Run(InGameTutorial.ShownSeconds + 1f);
        Assert.True(hint.Node.LocalScale.X < 0.01f);

        The.player!.Die(Vector3.Zero, null, false);
        game.Run(3f);

        Assert.Equal(GameLogic.GameState.GameOver, LoopApp.State);
        Assert.True(hint.Node.LocalScale.X < 0.01f, $"the hint stands at scale {hint.Node.LocalScale.X} over the game-over screen");
        Assert.Empty(game.Errors);
    }
}
