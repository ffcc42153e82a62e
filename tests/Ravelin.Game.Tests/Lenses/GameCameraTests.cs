/*
 * Checks which camera is live, how targets gain and lose weight in the camera's target group, and
 * how the view point follows the player. CameraFixture provides the camera, and FakeTarget stands
 * in for enemies and shots, keeping the routine that ramps its weight. Weights change over game
 * time, so the tests run the fixture for part of a ramp and then past its end, reading the group
 * at both points.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Lenses;

public sealed class GameCameraTests
{
    /// <summary>
    /// Whatever the level and parts, leaving the record for the death camera and coming back must
    /// give the same rig again. With alternates off, that rig has to be the record's first one.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 3, 2)]
    [InlineData(1, 7, 1)]
    [InlineData(0, 3, 2)]
    public void The_live_camera_of_a_record_depends_only_on_the_progress(int useAlternates, int level, int parts)
    {
        using var fixture = new CameraFixture();
        ZinKit.gameConfig.useAlternateCameras = useAlternates;
        Var.gameSaveData.levelPack.overallLevel = level;
        Var.gameSaveData.levelPack.levelCompletedParts = parts;
        VirtualCamera record = fixture.camera.GetVirtualCamera(GameCamera.VirtualCameraType.OnFoot)!;

        fixture.camera.SetCurrentVirtualCamera(record);
        RigCamera first = record.activeCamera!;
        fixture.camera.SetCurrentVirtualCamera(GameCamera.VirtualCameraType.Death);
        fixture.camera.SetCurrentVirtualCamera(record);

        Assert.Same(first, record.activeCamera);
        if (useAlternates == 0) Assert.Same(record.First, first);
        Assert.Equal(100, first.priority);
        // Covers the Death record as well, whose rig was raised in between and must have dropped
        // back to 10.
        foreach (VirtualCamera other in fixture.camera.virtualCameras)
            foreach (RigCamera rig in other.cameras)
                if (rig != first) Assert.Equal(10, rig.priority);
        // The brain settles on its active camera during a frame, so the priorities alone are not
        // enough yet.
        fixture.app.Frame();
        Assert.Same(first, fixture.camera.cameraBrain.ActiveCamera);
        // The config is shared and the fixture does not reset it, so later tests rely on this
        // line.
        ZinKit.gameConfig.useAlternateCameras = 1;
    }

    [Fact]
    public void An_interpolated_end_target_fades_the_old_one_out_as_the_new_one_comes_in()
    {
        using var fixture = new CameraFixture();
        Node a = SceneApp.Add("A"), b = SceneApp.Add("B");
        fixture.camera.SetEndTarget(a, interpolate: false, 0f);
        // Without interpolation the full weight is there at once, before any frame.
        Assert.Equal(1f, fixture.WeightOf(a));

        fixture.camera.SetEndTarget(b, interpolate: true, 1f);
        fixture.Run(0.5f);
        // Halfway through the 1 s fade both weights should be near 0.5; the wide range allows for
        // easing and frame rounding.
        Assert.InRange(fixture.WeightOf(a), 0.3f, 0.7f);
        Assert.InRange(fixture.WeightOf(b), 0.3f, 0.7f);
        fixture.Run(0.6f);
        Assert.False(fixture.Group.Contains(a));
        Assert.Equal(1f, fixture.WeightOf(b));
        Assert.Same(b, fixture.camera.endTarget);
    }

    [Fact]
    public void An_enemy_ramps_in_after_a_second_once_and_out_again_before_it_leaves()
    {
        using var fixture = new CameraFixture();
        var enemy = new FakeTarget();
        fixture.camera.AddEnemyTarget(enemy, 5f);
        Routine? ramp = enemy.CameraTargetRoutine;
        // A second call for the same enemy must not restart the ramp or change its goal, which is
        // why the weight ends at 5 and not at 50.
        fixture.camera.AddEnemyTarget(enemy, 50f);
        Assert.Same(ramp, enemy.CameraTargetRoutine);
        Assert.Equal(1, fixture.Group.Count);

        // Still 0 just short of the one-second delay, and full by 2.6 s.
        fixture.Run(0.9f);
        Assert.Equal(0f, fixture.WeightOf(enemy.CameraTargetTransform));
        fixture.Run(1.7f);
        Assert.Equal(5f, fixture.WeightOf(enemy.CameraTargetTransform));

        fixture.camera.RemoveEnemyTarget(enemy);
        Assert.False(ramp!.IsRunning);
        // The enemy leaves the group only after its weight has ramped down, so the count is read
        // after that time.
        fixture.Run(1.6f);
        Assert.Equal(0, fixture.Group.Count);
        Assert.Empty(fixture.app.Problems);
    }

    [Fact]
    public void Changing_the_weight_of_an_enemy_outside_the_group_adds_it_after_two_delays()
    {
        using var fixture = new CameraFixture();
        var enemy = new FakeTarget();
        fixture.camera.ChangeEnemyTargetWeight(enemy, 50f);
        // With a single delay the ramp would have begun by 1.1 s. The weight is still 0 because
        // the change waits first and the adding then waits again; by 3.7 s it is full.
        fixture.Run(1.1f);
        Assert.Equal(0f, fixture.WeightOf(enemy.CameraTargetTransform));
        fixture.Run(2.6f);
        Assert.Equal(50f, fixture.WeightOf(enemy.CameraTargetTransform));
    }

    [Fact]
    public void Clearing_empties_the_group_and_ends_its_ramps_quietly()
    {
        using var fixture = new CameraFixture();
        for (int i = 0; i < 3; i++) fixture.camera.AddProjectileTarget(new FakeTarget($"Shot {i}"), 50f);
        fixture.camera.SetEndTarget(SceneApp.Add("End"), interpolate: false, 0f);
        // Stops in the middle of the ramps, so clearing has to end running routines. The 2 s
        // afterwards would show one that still tried to weigh a target no longer there.
        fixture.Run(0.5f);
        fixture.camera.ClearTargetPoints();
        fixture.Run(2f);
        Assert.True(fixture.Group.IsEmpty);
        Assert.Empty(fixture.app.Problems);
    }

    [Fact]
    public void The_view_point_moves_with_the_players_run_and_not_without_it()
    {
        using var fixture = new CameraFixture();
        Player player = Pawns.PawnApp.Add<Player>("Player");
        The.player = player;
        fixture.camera.SetCameraViewPoint(Vector3.Zero);
        // Takes the view point's goal and the spot the player runs to. The view point covers the
        // same share of its way as the player: at z 2 of 4 it is about z 5 of 10, and with the
        // player standing still it does not move however long it runs.
        fixture.camera.SetCameraViewPointWithPlayer(new Vector3(0f, 0f, 10f), new Vector3(0f, 0f, 4f));
        fixture.Run(0.5f);
        Assert.Equal(Vector3.Zero, fixture.camera.viewPoint.Position);

        player.Node.Position = new Vector3(0f, 0f, 2f);
        fixture.app.Frame();
        Assert.InRange(fixture.camera.viewPoint.Position.Z, 4f, 6f);
        player.Node.Position = new Vector3(0f, 0f, 4f);
        fixture.app.Frame();
        Assert.Equal(10f, fixture.camera.viewPoint.Position.Z, 3);
        The.player = null;
    }
}
