using Ravelin.Content.Places;

namespace Ravelin.Game.Tests.Lenses;

public sealed class BackgroundTests
{
    private static Background Place(CameraFixture fixture, Node template, int overallLevel)
    {
        Var.gameSaveData.levelPack.overallLevel = overallLevel;
        fixture.stage.Waves.Add(new Wave());
        Background background = Objects.Instantiate(template).GetComponent<Background>()!;
        background.stage = fixture.stage;
        fixture.stage.background = background;
        return background;
    }

    [Fact]
    public void The_briefing_holds_the_game_until_the_boss_has_gone()
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 2);
        fixture.app.Frame();
        background.Activate();

        fixture.Run(1f);
        Assert.True(fixture.logic.cutscene);
        Assert.True(fixture.logic.backgroundCutscene);
        fixture.Run(4f);
        Assert.False(fixture.logic.cutscene);
        Assert.False(fixture.logic.backgroundCutscene);
        Assert.False(background.bossNpc!.Node.ActiveInHierarchy);
        Assert.Empty(fixture.app.Problems);
    }

    [Fact]
    public void A_briefing_cut_off_by_its_stage_leaves_no_flag_behind()
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 2);
        fixture.app.Frame();
        background.Activate();
        fixture.Run(1f);

        background.Node.Active = false;
        Assert.False(fixture.logic.cutscene);
        Assert.False(fixture.logic.backgroundCutscene);
    }

    [Fact]
    public void In_the_first_mission_the_actors_are_hidden_and_no_cutscene_plays()
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 0);
        float boardY = background.evilPlanBoard!.Node.Position.Y;
        fixture.app.Frame();
        background.Activate();
        background.PlayCutscene();
        fixture.app.Frame();

        Assert.False(fixture.logic.cutscene);
        Assert.False(background.bossNpc!.Node.ActiveInHierarchy);
        Assert.All(background.enemyNpcs, extra => Assert.False(extra.Node.ActiveInHierarchy));
        Assert.Equal(boardY + 1.75f, background.evilPlanBoard.Node.Position.Y, 3);
    }

    [Fact]
    public void The_boss_escapes_at_the_end_of_a_mission()
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.End, overallLevel: 2);
        fixture.app.Frame();
        background.Activate();
        Assert.True(background.bossEscapeCutscene);
        fixture.Run(3.2f);
        Assert.False(background.bossEscapeCutscene);
        Assert.False(background.bossNpc!.Node.ActiveInHierarchy);
    }
}
