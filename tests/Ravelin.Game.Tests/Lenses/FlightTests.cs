/*
 * Checks the camera flight that closes a level: the dolly track built from waypoints and the
 * targets looked at along the way. Settings turns positions into waypoint nodes, CameraFixture
 * supplies the camera, and the player stands at the origin as the anchor of the track. The first
 * test calls the path builder alone, while the second runs the whole flight through
 * SetLevelCompleteVirtualCamera and reads the target group's weights.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Lenses;

public sealed class FlightTests
{
    /// <summary>
    /// In the first row the track runs from z -10 to 0 to 10; the lead-in is 10 of 20, so half the
    /// duration is left. With a single waypoint the whole track is lead-in and nothing is left. In
    /// the last row camera and waypoint both land on the origin, so the length is zero and the
    /// result must still be 0.
    /// </summary>
    public static TheoryData<string, Vector3[], Vector3, float> Tracks => new()
    {
        { "half the way is the lead-in", [new(0f, 0f, 0f), new(0f, 0f, 10f)], new(0f, 0f, -10f), 1f },
        { "a single waypoint is flown in no time", [new(5f, 5f, 5f)], new(0f, 0f, -10f), 0f },
        { "a track of no length at all is flown in no time", [new(5f, 5f, 5f)], Vector3.Zero, 0f },
    };

    /// <summary>The chain is anchored at the player (at the origin here) and led into from where the live camera stands.</summary>
    [Theory]
    [MemberData(nameof(Tracks))]
    public void Building_the_track_shortens_the_flight_by_the_lead_in(string why, Vector3[] waypoints, Vector3 liveCamera, float expected)
    {
        using var fixture = new CameraFixture();
        The.player = Pawns.PawnApp.Add<Player>("Player");
        // A camera has to be live before it can be moved, and it must be moved before BuildPath,
        // which starts the track at its position.
        fixture.camera.SetCurrentVirtualCamera(GameCamera.VirtualCameraType.OnFoot);
        fixture.camera.currentVirtualCamera!.activeCamera!.Node.Position = liveCamera;
        LevelCompleteCameraSettings settings = Settings(waypoints);

        CameraDollyPathBuilder builder = fixture.camera.levelCompleteCameraMoveController!.cameraDollyPathBuilder;
        builder.BuildPath(settings);

        // Written as a less-than test, this also fails on NaN, which a division by a zero track
        // length would give.
        Assert.True(MathF.Abs(settings.sequenceDuration - expected) < 1e-4f, why);
        List<Vector3> track = builder.dollyTrack.points;
        // The live camera's position goes in front of the waypoints, hence one point more.
        Assert.Equal(waypoints.Length + 1, track.Count);
        Assert.Equal(liveCamera, track[0]);
        // Waypoints are shifted so that the first lies on the player at the origin: 5,5,5 alone
        // becomes 0,0,0.
        Assert.Equal(waypoints[^1] - waypoints[0], track[^1]);
        // The fixture's own Dispose does not reset the player, so the test does.
        The.player = null;
    }

    [Fact]
    public void The_flight_looks_from_the_player_to_the_door_and_leaves_the_enemies_be()
    {
        using var fixture = new CameraFixture();
        The.player = Pawns.PawnApp.Add<Player>("Player");
        Node door = SceneApp.Add("Door");
        door.Position = new Vector3(0f, 0f, 20f);
        fixture.stage.background = SceneApp.Add("Background").AddComponent(new Background
        {
            endPoint = door,
            cameraEndLookAtPoint = door,
        });
        var enemy = new FakeTarget("Enemy soldier");
        // An enemy already in view with weight 5, to show that the flight changes only its own
        // targets.
        fixture.Group.AddMember(enemy.CameraTargetTransform, 5f);
        LevelCompleteCameraSettings settings = Settings([new(0f, 1f, 2f), new(0f, 2f, 6f)], LevelCompleteCameraTargetType.Player,
            LevelCompleteCameraTargetType.Door);
        settings.sequenceDuration = 4f;
        fixture.stage.background.levelCompleteCameraSettings = settings;
        // The flight leads in from the live camera, so one is chosen before the flight begins.
        fixture.camera.SetCurrentVirtualCamera(GameCamera.VirtualCameraType.OnFoot);

        fixture.camera.SetLevelCompleteVirtualCamera();
        fixture.Run(0.5f);
        Assert.Equal(GameCamera.VirtualCameraType.LevelCompleteTrackedDolly, fixture.camera.currentVirtualCamera!.type);
        Assert.True(fixture.WeightOf(The.player.Node) > 0f);
        // 6.5 s in all, well past the 4 s flight, so the weights and the path position have
        // reached their final values.
        fixture.Run(6f);

        Assert.Equal(0f, fixture.WeightOf(The.player.Node));
        Assert.Equal(1f, fixture.WeightOf(door));
        Assert.Equal(5f, fixture.WeightOf(enemy.CameraTargetTransform));
        RigCamera flight = fixture.camera.currentVirtualCamera.First;
        Assert.Equal(flight.GetComponent<TrackedDolly>()!.path!.MaxPosition, flight.GetComponent<TrackedDolly>()!.pathPosition);
        Assert.Empty(fixture.app.Problems);
        The.player = null;
    }

    /// <summary>
    /// Looks are matched to waypoints by index; a waypoint beyond the end of looks gets the enum's
    /// default, which is all the track test needs.
    /// </summary>
    private static LevelCompleteCameraSettings Settings(Vector3[] at, params LevelCompleteCameraTargetType[] looks)
    {
        Node root = SceneApp.Add("Flight");
        var waypoints = new LevelCompleteCameraWaypoint[at.Length];
        for (int i = 0; i < at.Length; i++)
        {
            Node point = root.AddChild($"Waypoint {i}");
            point.Position = at[i];
            waypoints[i] = point.AddComponent(new LevelCompleteCameraWaypoint { targetType = i < looks.Length ? looks[i] : default });
        }
        return root.AddComponent(new LevelCompleteCameraSettings { cameraWaypoints = waypoints });
    }
}
