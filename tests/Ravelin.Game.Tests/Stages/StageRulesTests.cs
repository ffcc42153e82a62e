using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Stages;

public sealed class StageRulesTests
{
    private static Pattern PatternWith(PatternRotationMode mode, bool inherit = false)
    {
        Pattern pattern = SceneApp.Host<Pattern>();
        pattern.rotationMode = mode;
        pattern.waveRotationRange = new RangeF(4f, 4f);
        pattern.inheritRotation = inherit;
        return pattern;
    }

    private static float Yaw(Pattern pattern) => MathF.Round(pattern.Node.Euler.Y, 3) % 360f;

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
        StageGenerator.SetPatternRotation(first, second, ref side);
        StageGenerator.SetPatternRotation(second, third, ref side);
        Assert.Equal(8f, Yaw(third), 2);
    }

    [Fact]
    public void A_pattern_joins_its_predecessor_past_the_last_cover_along_that_ones_axis()
    {
        using var app = new SceneApp();
        Pattern previous = PatternWith(PatternRotationMode.None);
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
        var wave = new Wave { enemyCovers = [other, held], occupiedEnemyCovers = 1 };
        stage.Waves.Add(wave);
        stage.SetWave(0);
        stage.EnemiesLeft = 2;
        var enemy = new FakeEnemy();
        wave.enemies.Add(enemy);
        stage.EnemyDied(enemy, held);
        stage.EnemyDied(enemy, held);
        Assert.True(held.isFree);
        Assert.Equal(0, wave.occupiedEnemyCovers);
        Assert.Equal(1, stage.EnemiesLeft);
        Assert.Empty(wave.enemies);
        Assert.Empty(app.Problems);
    }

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
