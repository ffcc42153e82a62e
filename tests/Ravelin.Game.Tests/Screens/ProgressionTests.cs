/*
 * Checks the progression strip, which shows one element for each stage of the mission, coloured by
 * the parts completed in the save. ScreensApp sets the campaign place and the number of stages,
 * and the tests then call Show, Hide and the blinking on app.Strip. Hiding takes time, so that
 * test steps frames and looks at the node on both sides of the moment it goes off.
 */
using Status = Ravelin.UI.ProgressionElement.ProgressionStatus;

namespace Ravelin.Game.Tests.Screens;

public sealed class ProgressionTests
{
    [Fact]
    public void The_strip_colours_the_mission_by_the_saved_part_and_ends_with_the_boss()
    {
        // With 2 of 4 parts completed, elements 0 and 1 are completed, 2 is active and 3, the
        // boss, is still to come.
        using var app = new ScreensApp(overallLevel: 3, completedParts: 2, parts: 4);
        app.Strip.Show();
        List<ProgressionElement> elements = app.Strip.progressionElements;
        Assert.Equal([Status.Completed, Status.Completed, Status.Active, Status.UnCompleted], elements.Select(e => e.status));
        Assert.IsType<BossProgressionElement>(elements[^1]);
        Assert.All(elements.Take(3), e => Assert.IsType<StageProgressionElement>(e));
        Assert.Equal(UiPalette.Gold, elements[2].graphicsToColor!.color);

        app.Strip.StartGameOverBlinking();
        app.Run(0.4f);
        // Blinking moves the colour of a completed element and leaves the uncompleted one alone;
        // stopping must put the exact colour back.
        Assert.NotEqual(elements[0].completedColor, elements[0].graphicsToColor!.color);
        Assert.Equal(elements[3].uncompletedColor, elements[3].graphicsToColor!.color);
        app.Strip.StopGameOverBlinking();
        Assert.Equal(elements[0].completedColor, elements[0].graphicsToColor!.color);
    }

    [Fact]
    public void The_first_mission_has_no_strip()
    {
        using var app = new ScreensApp(overallLevel: 0);
        app.Strip.Show();
        Assert.False(app.Strip.opened || app.Strip.Node.Active);
    }

    [Fact]
    public void A_second_animated_hide_does_nothing_and_the_next_show_brings_the_strip_back()
    {
        using var app = new ScreensApp(overallLevel: 3);
        app.Strip.Show();
        app.Frame();
        app.Strip.Hide(true, true);
        app.Run(0.5f);
        // The first hide is still on at 0.8 s and done by 1.1 s. Had this call restarted it, the
        // strip would stay on past 1.3 s and fail the last assert.
        app.Strip.Hide(false, true);
        app.Run(0.3f);
        Assert.True(app.Strip.Node.Active);
        app.Run(0.3f);
        Assert.False(app.Strip.Node.Active);

        app.Strip.Show();
        app.Frame();
        Assert.True(app.Strip.opened && app.Strip.Node.Active);
        // Showing again must not pile new elements on top of those from the first show.
        Assert.Equal(app.Logic.mission!.stages.Count, app.Strip.progressionElements.Count);
    }

    [Fact]
    public void A_strip_that_is_up_moves_to_the_next_screens_point()
    {
        using var app = new ScreensApp(overallLevel: 3);
        // The two points differ in height, so the position tells which Show took effect last, with
        // no frame run in between.
        Node peek = SceneManager.Active.AddNode("Peek"), middle = SceneManager.Active.AddNode("Middle");
        (peek.Position, middle.Position) = (new Vector3(0f, 600f, 0f), new Vector3(0f, 170f, 0f));
        app.Strip.Show(peek);
        app.Strip.Show(middle);
        Assert.Equal(middle.Position, app.Strip.Node.Position);
        Assert.True(app.Strip.opened);
    }
}
