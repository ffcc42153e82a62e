using Ravelin.GameWorld;

namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// One stage's scenery in the old town: the street from well behind the stage's start to a square past its end,
/// with the points the game reads (the end, the way out, where enemies come in from the back, where the camera
/// ends) laid out around the end point. The street reaches far enough back for the longest stage.
/// </summary>
public static class StreetBackground
{
    /// <summary>Street segments before the end point: enough for a stage of five waves.</summary>
    private const int SegmentsBeforeEnd = 6;

    /// <summary>The end point stands this far into the last segment, so the street goes on in view past it.</summary>
    private const float EndInLastSegment = 8f;

    public static float EndZ => (SegmentsBeforeEnd - 1) * StreetSegment.Length + EndInLastSegment;

    public static Node Build(string name, StageType type, int look)
    {
        var root = new Node(name);
        Street(root, type, look);
        Background background = root.AddComponent(new Background
        {
            endPoint = Point(root, "End point", new Vector3(0f, 0f, EndZ)),
            cameraEndPoint = Point(root, "Camera end point", new Vector3(-0.6f, 2f, EndZ - 5f)),
            cameraEndLookAtPoint = Point(root, "Way out", new Vector3(0f, 1.2f, EndZ + 12f)),
            enemySpawnPoint = Point(root, "Enemy spawn point", new Vector3(2.5f, 0f, EndZ + 10f)),
            exitPathPoints = Path(root, "Exit", new(-0.5f, 0f, EndZ - 1f), new(0.8f, 0f, EndZ + 6f), new(0f, 0f, EndZ + 16f)),
            enemyEntrancePoints = Path(root, "Entrance", new(2.5f, 0f, EndZ + 10f), new(1.5f, 0f, EndZ + 3f)),
            stageType = type,
            groundHeight = 0f,
            groundType = Background.GroundType.Solid,
        });
        if (type == StageType.Start) BriefingSet.Add(background);
        if (type == StageType.End) EscapeSet.Add(background);
        if (type == StageType.End) Bosses.BossEntrances.Add(background, root, EndZ);
        return root;
    }

    /// <summary>
    /// Segments in a row; a start stage's street is closed behind by houses across it, and every street ends on a
    /// square with the domed hall, so the view always ends on the landmark.
    /// </summary>
    private static void Street(Node root, StageType type, int look)
    {
        Node street = root.AddChild("Street");
        int count = SegmentsBeforeEnd + 1;
        for (int i = 0; i < count; i++)
        {
            SegmentKind kind = i == 0 && type == StageType.Start ? SegmentKind.Start
                : i == count - 1 ? SegmentKind.End : SegmentKind.Normal;
            StreetSegment.Build(street, kind, new Vector3(0f, 0f, i * StreetSegment.Length), look + i);
        }
    }

    public static Node Point(Node parent, string name, Vector3 at)
    {
        Node point = parent.AddChild(name);
        point.LocalPosition = at;
        return point;
    }

    private static Node[] Path(Node parent, string name, params Vector3[] points)
    {
        var nodes = new Node[points.Length];
        for (int i = 0; i < points.Length; i++) nodes[i] = Point(parent, $"{name} {i + 1}", points[i]);
        return nodes;
    }
}
