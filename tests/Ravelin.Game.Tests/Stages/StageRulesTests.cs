/*
 * Checks separate rules of a stage: how `StageGenerator` turns and places a pattern after its
 * predecessor, what a reported death does to the wave's counts, which points lead out, and what
 * switching a stage off removes. Most tests use a bare `SceneApp` and set only the fields the rule
 * reads, calling the rule directly without running frames. The last one needs a game logic, since
 * the player's targets are listed there.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Stages;

public sealed class StageRulesTests
{
    /// <summary>
    /// The rotation range starts and ends at 4, so the turn is exactly 4 degrees whatever number is
    /// drawn.
    /// </summary>
    private static Pattern PatternWith(PatternRotationMode mode, bool inherit = false)
    {
        Pattern pattern = SceneApp.Host<Pattern>();
        pattern.rotationMode = mode;
        pattern.waveRotationRange = new RangeF(4f, 4f);
        pattern.inheritRotation = inherit;
        return pattern;
    }

    /// <summary>
    /// Rounds before taking the remainder, so that an angle like 359.9999 becomes 360 and then 0.
    /// The remainder keeps a negative sign, which is why the comparison below adds a full turn.
    /// </summary>
    private static float Yaw(Pattern pattern) => MathF.Round(pattern.Node.Euler.Y, 3) % 360f;

    /// <summary>
    /// With `TwoSided`, side 0 turns left and side 1 right. `Left` and `Right` keep their direction
    /// whatever the side is, but in all modes the side passes from 0 to 1 or back for the next
    /// pattern.
    /// </summary>
    [Theory]
    [InlineData(PatternRotationMode.TwoSided, 0, -4f, 1)]
    [InlineData(PatternRotationMode.TwoSided, 1, 4f, 0)]
    [InlineData(PatternRotationMode.Left, 1, -4f, 0)]
    [InlineData(PatternRotationMode.Right, 0, 4f, 1)]
    [InlineData(PatternRotationMode.None, 0, 0f, 1)] // no turn, yet the side still flips
    public void A_pattern_turns_by_its_predecessors_rule_and_the_side_flips(PatternRotationMode mode, int side, float yaw, int nextSide)
    {
        using var app = new SceneApp();
        Pattern previous = PatternWith(mode), current = PatternWith(mode);
        StageGenerator.SetPatternRotation(previous, current, ref side);
        // Both values are brought into the range from 0 to 360: a turn of -4 is compared as 356,
        // whichever way the node reports it.
        Assert.Equal((yaw + 360f) % 360f, (Yaw(current) + 360f) % 360f, 2);
        Assert.Equal(nextSide, side);
    }

    [Fact]
    public void Inherited_turns_add_up_along_the_chain()
    {
        using var app = new SceneApp();
        Pattern first = PatternWith(PatternRotationMode.Right, inherit: true);
        Pattern second = PatternWith(PatternRotationMode.Right, inherit: true);
        Pattern third = PatternWith(PatternRotationMode.Right, inherit: true);
        int side = 0;
        // The calls must follow the chain, because each reads the rotation its predecessor already
        // has: the second pattern gets 0 + 4, the third 4 + 4 = 8.
        StageGenerator.SetPatternRotation(first, second, ref side);
        StageGenerator.SetPatternRotation(second, third, ref side);
        Assert.Equal(8f, Yaw(third), 2);
    }

    [Fact]
    public void A_pattern_joins_its_predecessor_past_the_last_cover_along_that_ones_axis()
    {
        using var app = new SceneApp();
        Pattern previous = PatternWith(PatternRotationMode.None);
        // A quarter turn points the pattern's forward axis along world X. The last cover is 7
        // ahead and the interval adds 5, so the next pattern starts at (12, 0, 0) and not at z =
        // 12.
        previous.Node.LocalRotation = Rotations.Euler(0f, 90f, 0f);
        previous.waveIntervalUnits = 5f;
        Node cover = previous.Node.AddChild("Cover");
        cover.LocalPosition = new Vector3(0f, 0f, 7f);
        previous.coverPoints = [cover.AddComponent<CoverPoint>()];
        Pattern current = PatternWith(PatternRotationMode.None);
        StageGenerator.SetPatternPosition(previous, current);
        Assert.True(Vector3.Distance(new Vector3(12f, 0f, 0f), current.Node.Position) < 1e-4f);
    }

    /// <summary>A wave of two enemy covers, one held, on a stage whose player is absent: pacing does nothing then.</summary>
    [Fact]
    public void A_death_frees_the_held_cover_once_and_a_second_report_changes_nothing()
    {
        using var app = new SceneApp();
        Stage stage = SceneApp.Host<Stage>();
        CoverPoint held = SceneApp.Host<CoverPoint>(), other = SceneApp.Host<CoverPoint>();
        held.isFree = false;
        // The held cover's `isFree` and the wave's count of 1 describe the same fact and must be
        // set together. It comes second in the list, so freeing simply the first cover would be
        // noticed.
        var wave = new Wave { enemyCovers = [other, held], occupiedEnemyCovers = 1 };
        stage.Waves.Add(wave);
        stage.SetWave(0);
        stage.EnemiesLeft = 2;
        var enemy = new FakeEnemy();
        wave.enemies.Add(enemy);
        stage.EnemyDied(enemy, held);
        // Reports the same death again. The counts must stay at 0 held covers and 1 enemy left,
        // where a second subtraction would give -1 and 0.
        stage.EnemyDied(enemy, held);
        Assert.True(held.isFree);
        Assert.Equal(0, wave.occupiedEnemyCovers);
        Assert.Equal(1, stage.EnemiesLeft);
        Assert.Empty(wave.enemies);
        Assert.Empty(app.Problems);
    }

    /// <summary>A death on a cover the wave does not count as held (a vantage point, the boss's entrance, a cover
    /// outside the wave's) leaves the wave's count of held covers alone.</summary>
    [Theory]
    [InlineData("vantage")]
    [InlineData("entrance")]
    [InlineData("outside")]
    public void A_death_on_a_cover_that_is_not_one_of_the_waves_held_frees_nothing(string where)
    {
        using var app = new SceneApp();
        Stage stage = SceneApp.Host<Stage>();
        CoverPoint held = SceneApp.Host<CoverPoint>();
        held.isFree = false;
        var wave = new Wave { enemyCovers = [held], occupiedEnemyCovers = 1 };
        stage.Waves.Add(wave);
        stage.SetWave(0);
        // In the first two cases the held cover itself is reported but has a role that excludes it
        // from the count; in the third a foreign cover is reported. The held one must stay taken
        // in all of them.
        CoverPoint cover = held;
        if (where == "vantage") held.type = CoverType.VantagePoint;
        if (where == "entrance") stage.bossEntranceData.modularBossCoverPoint = held;
        if (where == "outside") cover = SceneApp.Host<CoverPoint>();
        var enemy = new FakeEnemy();
        wave.enemies.Add(enemy);
        stage.EnemyDied(enemy, cover);
        Assert.Equal(1, wave.occupiedEnemyCovers);
        Assert.False(held.isFree);
    }

    /// <summary>On scrolling ground without a line of its own the way out is the last wave's end point, before any
    /// end walkway; on fixed ground the end walkway's path comes first.</summary>
    [Theory]
    [InlineData(BackgroundWrapMode.Repeat, "Wave end")]
    [InlineData(BackgroundWrapMode.Singular, "Walkway exit")]
    public void The_way_out_of_a_stage_follows_its_ground(BackgroundWrapMode wrapMode, string exit)
    {
        using var app = new SceneApp();
        Stage stage = SceneApp.Host<Stage>();
        Node ground = SceneApp.Add("Ground");
        // Every possible way out gets a node with its own name, so the name of the returned point
        // tells which source was used.
        stage.background = ground.AddComponent(new Background
        {
            endPoint = ground.AddChild("End"),
            wrapMode = wrapMode,
            exitPathPoints = [ground.AddChild("Background exit")],
        });
        Pattern pattern = SceneApp.Host<Pattern>();
        pattern.endPoint = pattern.Node.AddChild("Wave end");
        stage.Waves.Add(new Wave { pattern = pattern });
        Catwalk walkway = SceneApp.Host<Catwalk>();
        walkway.exitPathPoints = [walkway.Node.AddChild("Walkway exit")];
        stage.EndCatwalk = walkway;
        // `Assert.Single` also demands that the sources are not combined: exactly one point comes
        // back.
        Assert.Equal(exit, Assert.Single(stage.GetExitPoints()).Name);
    }

    /// <summary>A stage left for the next keeps no target behind: its last wave's barrel stops being one.</summary>
    [Fact]
    public void A_stage_switched_off_takes_its_last_waves_props_out_of_the_players_targets()
    {
        using var flow = new Flow.FlowApp();
        Stage stage = SceneManager.Active.AddNode("Stage").AddComponent<Stage>();
        Pattern pattern = stage.Node.AddChild("Pattern").AddComponent<Pattern>();
        Prop barrel = pattern.Node.AddChild("Barrel").AddComponent(new Prop { targetable = true });
        // The prop is listed by hand as well as being a child node, because the list is set here
        // without the pattern being generated.
        pattern.targetableProps = [barrel];
        stage.Waves.Add(new Wave { pattern = pattern });
        stage.ActivateStage(activateEnemies: false);
        // Confirms that activation has put the barrel among the targets; without this the check
        // after `Deactivate` could pass with nothing removed.
        Assert.Contains(barrel, flow.Logic.targetableElements);

        stage.Deactivate();

        Assert.DoesNotContain(barrel, flow.Logic.targetableElements);
        Assert.False(barrel.IsActivated);
    }

    /// <summary>
    /// Stands in for an enemy where only its place in the wave's list matters. It never moves: the
    /// movement calls return null instead of a routine, and `Alive` stays true because no test sets
    /// it, so a death exists only as the call to `EnemyDied`.
    /// </summary>
    private sealed class FakeEnemy : IEnemy
    {
        public bool IsActivated { get; private set; }
        public bool ComingInFromSpawner { get; set; }
        public void Activate() => IsActivated = true;
        public void Deactivate() => IsActivated = false;
        public void PlayerRevived() { }
        public void StartAlarm(Action callback, float timeToAlarm) { }
        public PawnEntityType GetEntityType() => PawnEntityType.Enemy;
        public MissionEnemyType EnemyType => MissionEnemyType.Pawn;
        public Collider? Collider => null;
        public bool Alive { get; set; } = true;
        public bool GoingToPoint { get; set; }
        public void SetPosition(Vector3 position) { }
        public Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;

        public Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding,
            List<PathCollider>? ignorePathColliders) => null;
    }
}
