using Ravelin.Content.Places.Reactor;
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Stages;

/// <summary>
/// The reactor's stages, laid out as the world lays them, walk on one unbroken runner: a piece before the first cover,
/// one from each wave's cover to the next, and the gate at the end, which is the stage's way out.
/// </summary>
public sealed class WalkwayLayoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_runner_reaches_from_before_the_first_cover_through_every_wave_to_the_gate(int waves)
    {
        using var app = new SceneApp();
        ReactorEnvironment.Register();
        Stage stage = SceneApp.Host<Stage>();
        stage.type = StageType.Normal;
        stage.Environment = AssetTable.Load<Environment>(ReactorEnvironment.MissionPath);
        stage.missionStage = new MissionStage { waveCount = waves };
        stage.GeneratePattern([.. ReactorPatterns.Middle]);

        List<Pattern> patterns = [.. stage.Waves.Select(wave => wave.pattern!)];
        Catwalk first = patterns[0].catwalk!;
        Catwalk before = Assert.Single(first.Node.GetComponentsInChildren<Catwalk>(includeInactive: true), w => w != first);
        AssertNear(first.Node.Position, before.endPoint!.Position, "the piece before the first cover ends where the first begins");
        for (int i = 0; i + 1 < patterns.Count; i++)
            AssertNear(patterns[i + 1].catwalkPoint!.Position, patterns[i].catwalk!.endPoint!.Position, $"wave {i}'s runner reaches the next");

        Catwalk gate = stage.EndCatwalk!;
        AssertNear(patterns[^1].catwalk!.endPoint!.Position, gate.Node.Position, "the gate stands at the last runner's end");
        Assert.All(stage.Node.GetComponentsInChildren<Catwalk>(includeInactive: true), walkway => Assert.Same(stage, walkway.Stage));
        Assert.True(stage.IsCatwalk);
        Assert.Equal(gate.exitPathPoints, stage.GetExitPoints());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{what}: {actual} is not {expected}");
}
