/*
 * Plays the cutscenes of mission backgrounds, the briefing at the start and the boss's escape at
 * the end, and checks their flags, figures and timing. Place sets the level reached and ties a
 * background to the fixture's stage; a frame then lets it start up before Activate sets it going.
 * Expected lengths are a fixed part plus a run time worked out from the exit path, and HoldsUntil
 * checks the flag on both sides of that moment.
 */
using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Factions;
using Ravelin.Content.Places;
using Ravelin.Content.Resources;

namespace Ravelin.Game.Tests.Lenses;

public sealed class BackgroundTests
{
    /// <summary>
    /// The level is written to the save before the background is instantiated, and both links
    /// between stage and background are set before the caller's first frame, so start-up already
    /// finds them. The caller must step that frame itself before calling Activate.
    /// </summary>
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
        // Level 2 is used because the briefing does not play at level 0.
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 2);
        fixture.app.Frame();
        background.Activate();

        fixture.Run(1f);
        Assert.True(fixture.logic.cutscene);
        Assert.True(fixture.logic.backgroundCutscene);
        // The talk, the four men's looks, the board and the walk-offs take 3.4 s; then the boss runs the way out.
        HoldsUntil(fixture, () => fixture.logic.cutscene, BriefingBeforeWalk - 1f + ExitRunSeconds(background));
        Assert.False(fixture.logic.backgroundCutscene);
        AssertGoneOut(background);
        Assert.Empty(fixture.app.Problems);
    }

    [Fact]
    public void The_briefing_s_figures_wear_the_organisation_s_looks()
    {
        // Resources are registered before the organisation is loaded from the table, and the world
        // is in place before the first frame, when the figures get their looks. The fixture's
        // Dispose clears The.world again.
        using var fixture = new CameraFixture();
        GameResources.Register();
        The.world = new Node("World").AddComponent(new World
        {
            organization = AssetTable.Load<Organization>(ResourceManager.OrganizationsFolder + SyndicateOrganization.Name),
        });
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 2);
        fixture.app.Frame();

        Assert.Equal(PawnSkins.Boss, DressOf(background.bossNpc!));
        Assert.All(background.enemyNpcs, extra => Assert.Contains(DressOf(extra), PawnSkins.Soldiers));
        Assert.Empty(fixture.app.Problems);
    }

    /// <summary>
    /// The board shows the level reached plus one: 0 gives NO.1 and 41 gives NO.42.
    /// </summary>
    [Theory]
    [InlineData(0, "NO.1")]
    [InlineData(41, "NO.42")]
    public void The_plan_board_numbers_the_plan_after_the_level_reached(int overallLevel, string number)
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel);
        fixture.app.Frame();
        background.Activate();

        WorldText painted = background.evilPlanBoard!.planNumberText!;
        Assert.Equal(number, painted.text);
        // The right string alone would not prove that anything is drawn, so the node must be
        // active up to its root and the mesh must hold triangles.
        Assert.True(painted.Node.ActiveInHierarchy && painted.Mesh.TriangleCount > 0);
    }

    /// <summary>The name of the skin a figure wears, which must show.</summary>
    private static string DressOf(Pawn figure)
    {
        // A figure without renderers would still have a named skin node, so this is what makes the
        // name count as a visible look.
        Assert.NotEmpty(figure.skinModelRenderers);
        return figure.skinModel!.Node.Name;
    }

    [Fact]
    public void A_briefing_cut_off_by_its_stage_leaves_no_flag_behind()
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 2);
        fixture.app.Frame();
        background.Activate();
        fixture.Run(1f);

        // Switching the node off must clear both flags at once; no frame is stepped before they
        // are read.
        background.Node.Active = false;
        Assert.False(fixture.logic.cutscene);
        Assert.False(fixture.logic.backgroundCutscene);
    }

    [Fact]
    public void In_the_first_mission_the_actors_are_hidden_and_no_cutscene_plays()
    {
        using var fixture = new CameraFixture();
        Background background = Place(fixture, HavanaFootBackgrounds.Start, overallLevel: 0);
        // Read before the first frame, because the board has been raised by 1.75 by the time it is
        // compared below.
        float boardY = background.evilPlanBoard!.Node.Position.Y;
        fixture.app.Frame();
        background.Activate();
        // Even a direct call must not start the briefing at level 0.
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
        // The escape raises a flag on the background itself, not the logic's cutscene flags that
        // the briefing uses.
        Assert.True(background.bossEscapeCutscene);
        HoldsUntil(fixture, () => background.bossEscapeCutscene, EscapeBeforeRun + ExitRunSeconds(background));
        AssertGoneOut(background);
        Assert.Empty(fixture.app.Problems);
    }

    /// <summary>
    /// Seconds from Activate until the boss starts to run, for the briefing and for the escape. The
    /// briefing test has already run 1 s when it starts to wait, hence its -1f.
    /// </summary>
    private const float BriefingBeforeWalk = 3.4f;
    private const float EscapeBeforeRun = 3f;

    /// <summary>Slack for the frames a cutscene spends between its steps.</summary>
    private const float Slack = 0.15f;

    /// <summary>The seconds the boss figure takes to run from where it stands through the exit path.</summary>
    private static float ExitRunSeconds(Background background)
    {
        // Adds up the legs from the boss to the first point and on from point to point: a boss at
        // z 0 with points at z 3 and z 7 has 7 metres to go. It has to be called before the boss
        // sets off, or the part already run is missing from the sum.
        float metres = 0f;
        Vector3 from = background.bossNpc!.Transform.Position;
        foreach (Node point in background.GetExitPathPoints())
        {
            metres += Vector3.Distance(from, point.Position);
            from = point.Position;
        }
        return metres / Pawn.RUN_SPEED;
    }

    /// <summary>
    /// Brackets the moment the flag falls: for 5 s it must still be up at 4.85 s and down by 5.15
    /// s, to the nearest frame. A cutscene that ends too early fails as surely as one that hangs.
    /// </summary>
    private static void HoldsUntil(CameraFixture fixture, Func<bool> flag, float seconds)
    {
        fixture.Run(seconds - Slack);
        Assert.True(flag());
        fixture.Run(2f * Slack);
        Assert.False(flag());
    }

    private static void AssertGoneOut(Background background)
    {
        Assert.False(background.bossNpc!.Node.ActiveInHierarchy);
        // The comparison is exact, so the boss must end right on the last exit point, not just
        // near it. The path needs at least one point, since [^1] throws on an empty list.
        Assert.Equal(background.GetExitPathPoints()[^1].Position, background.bossNpc.Transform.Position);
    }
}
