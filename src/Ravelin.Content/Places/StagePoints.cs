using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places;

/// <summary>
/// The points a background's scenery gives the game, laid out round its end point the way every hall and street of
/// ours is walked: the way out runs on past the end, enemies come in from the far side, and the level-complete
/// camera stands just short of the end looking out.
/// </summary>
public static class StagePoints
{
    /// <summary>Pieces before the end point: enough for a stage of five waves.</summary>
    private const int PiecesBeforeEnd = 6;

    /// <summary>The end point stands this far into the last piece, so the place goes on in view past it.</summary>
    public const float EndInLastPiece = 8f;

    /// <summary>
    /// A background of pieces <paramref name="length"/> long in a row along +z, the first a start piece on a start
    /// stage and the last an end piece, with its points round the end point.
    /// </summary>
    public static Node Build(string name, StageType type, int look, float length, Func<Node, SegmentKind, Vector3, int, Node> piece)
    {
        var root = new Node(name);
        Node place = root.AddChild("Place");
        int count = PiecesBeforeEnd + 1;
        for (int i = 0; i < count; i++)
        {
            SegmentKind kind = i == 0 && type == StageType.Start ? SegmentKind.Start
                : i == count - 1 ? SegmentKind.End : SegmentKind.Normal;
            piece(place, kind, new Vector3(0f, 0f, i * length), look + i);
        }
        Add(root, (PiecesBeforeEnd - 1) * length + EndInLastPiece, type);
        return root;
    }

    public static Background Add(Node root, float endZ, StageType type, float groundHeight = 0f,
        Background.GroundType ground = Background.GroundType.Solid)
    {
        Background background = root.AddComponent(new Background
        {
            endPoint = StreetBackground.Point(root, "End point", new Vector3(0f, groundHeight, endZ)),
            cameraEndPoint = StreetBackground.Point(root, "Camera end point", new Vector3(-0.6f, groundHeight + 2f, endZ - 5f)),
            cameraEndLookAtPoint = StreetBackground.Point(root, "Way out", new Vector3(0f, groundHeight + 1.2f, endZ + 12f)),
            enemySpawnPoint = StreetBackground.Point(root, "Enemy spawn point", new Vector3(2.5f, groundHeight, endZ + 10f)),
            exitPathPoints = Path(root, "Exit", groundHeight, new(-0.5f, 0f, endZ - 1f), new(0.8f, 0f, endZ + 6f), new(0f, 0f, endZ + 16f)),
            enemyEntrancePoints = Path(root, "Entrance", groundHeight, new(2.5f, 0f, endZ + 10f), new(1.5f, 0f, endZ + 3f)),
            stageType = type,
            groundHeight = groundHeight,
            groundType = ground,
        });
        if (type == StageType.Start) BriefingSet.Add(background);
        if (type == StageType.End) EscapeSet.Add(background);
        return background;
    }

    private static Node[] Path(Node parent, string name, float height, params Vector3[] points)
    {
        var nodes = new Node[points.Length];
        for (int i = 0; i < points.Length; i++)
            nodes[i] = StreetBackground.Point(parent, $"{name} {i + 1}", points[i] + new Vector3(0f, height, 0f));
        return nodes;
    }
}
