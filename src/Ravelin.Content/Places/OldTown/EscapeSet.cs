using Ravelin.GameWorld;

namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The end of a mission: the boss waits on the square before the hall, turns in alarm and runs for the door; then the
/// camera flies round the player as it runs out after.
/// </summary>
public static class EscapeSet
{
    private static readonly Vector3 bossAt = new(0.6f, 0f, 6f);

    /// <summary>The flight's shape: up beside the player, round its shoulder, then high to look at the way out.</summary>
    private static readonly (Vector3 At, LevelCompleteCameraTargetType Look)[] flight =
    [
        (new(2.4f, 1.4f, 2.6f), LevelCompleteCameraTargetType.Player),
        (new(3.2f, 2.2f, 6.5f), LevelCompleteCameraTargetType.Player),
        (new(1.2f, 4.2f, 10f), LevelCompleteCameraTargetType.Door),
    ];

    private const float FlightSeconds = 3f;

    public static void Add(Background background)
    {
        Node set = background.Node.AddChild("Escape");
        set.LocalPosition = background.endPoint.LocalPosition;
        Add(background, set);
    }

    /// <summary>The boss waiting on <paramref name="set"/>, wherever the place wants it.</summary>
    public static void Add(Background background, Node set)
    {
        background.bossNpc = SceneryFigures.Add<BossNpc>(set, "Boss figure", bossAt, yaw: 180f);
        background.levelCompleteCameraSettings = Flight(background.Node);
    }

    private static LevelCompleteCameraSettings Flight(Node root)
    {
        Node node = root.AddChild("Level complete flight");
        var waypoints = new LevelCompleteCameraWaypoint[flight.Length];
        for (int i = 0; i < flight.Length; i++)
        {
            Node point = StreetBackground.Point(node, $"Waypoint {i + 1}", flight[i].At);
            waypoints[i] = point.AddComponent(new LevelCompleteCameraWaypoint { targetType = flight[i].Look });
        }
        return node.AddComponent(new LevelCompleteCameraSettings
        {
            dollyTrackStartOffset = flight[0].At,
            cameraWaypoints = waypoints,
            sequenceDuration = FlightSeconds,
        });
    }
}
