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
}
