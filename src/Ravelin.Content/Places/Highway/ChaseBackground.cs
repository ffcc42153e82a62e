using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The scenery of a chase: ground that streams past in segments while the stage stands still, and, beyond the last
/// wave, the points the game reads (the way out, where enemies come from, where the camera ends), laid by a line of
/// bare pieces so that they always lie past the fight however long it is. Far scenery stands still: at that
/// distance it would hardly move.
/// </summary>
public sealed class ChaseBackground
{
    private readonly Node root;
    private readonly Background background;

    /// <summary>How far each bare piece of the points' line reaches.</summary>
    private const float LinePieceLength = 20f;

    public ChaseBackground(string name, StageType type, float scrollingSpeed, Background.GroundType ground)
    {
        root = new Node(name);
        background = root.AddComponent(new Background
        {
            endPoint = StreetBackground.Point(root, "End point", new Vector3(0f, 0f, 40f)),
            stageType = type,
            groundType = ground,
            wrapMode = BackgroundWrapMode.Repeat,
            animationType = Background.BackgroundAnimationType.Scrolling,
            scrollingSpeed = scrollingSpeed,
            scrollStartOffset = 30f,
        });
        background.lineObjectPathPoints = PointsLine();
        background.lineObjects = [background.lineObjectPathPoints];
    }

    /// <summary>The still scenery far off: a floor to the horizon and the landmarks on it.</summary>
    public ChaseBackground Far(Mesh mesh)
    {
        OldTownMeshes.Show(root, "Far scenery", mesh, Vector3.Zero, solid: false, castShadows: false);
        return this;
    }

    /// <summary>The segments the ground streams in, each of parts built from a look.</summary>
    public ChaseBackground Segments(Func<int, Mesh> part, float partLength, int partsPerSegment, int looks)
    {
        var segments = new BackgroundSegment[looks];
        for (int look = 0; look < looks; look++) segments[look] = Segment($"{root.Name} segment {look}", part, partLength, partsPerSegment, look);
        background.segmentTemplates = segments;
        return this;
    }

    public ChaseBackground HelicopterRing(GameEffect ring)
    {
        background.heliGroundRingEffect = ring;
        return this;
    }

    public ChaseBackground Splashes(GameEffect splash)
    {
        background.liquidSplashEffect = splash;
        return this;
    }

    public ChaseBackground Ground(float height)
    {
        background.groundHeight = height;
        return this;
    }

    public Node Build() => root;

    private static BackgroundSegment Segment(string name, Func<int, Mesh> part, float partLength, int parts, int look)
    {
        var node = new Node(name);
        var segment = node.AddComponent(new BackgroundSegment { endPoint = StreetBackground.Point(node, "End", new Vector3(0f, 0f, partLength * parts)) });
        for (int i = 0; i < parts; i++)
        {
            Node piece = OldTownMeshes.Show(node, $"Part {i}", part(look * parts + i), new Vector3(0f, 0f, i * partLength), solid: false);
            Node floor = piece.AddChild("Floor");
            floor.Layer = GameLayers.Ground;
            floor.LocalPosition = new Vector3(0f, -0.6f, partLength * 0.5f);
            floor.AddComponent(new BoxCollider { Size = new Vector3(60f, 1f, partLength) });
            floor.AddComponent(new Surface { scrolling = true });
            segment.scrollingSegments.Add(piece.AddComponent(new BackgroundScrollingSegment
            {
                endPoint = StreetBackground.Point(piece, "End", new Vector3(0f, 0f, partLength)),
            }));
        }
        return segment;
    }

    /// <summary>
    /// A line of bare pieces from the stage's start to past its last wave; its last piece holds the way out straight
    /// ahead, the spawn point beyond it and the camera's end view.
    /// </summary>
    private BackgroundLineObject PointsLine()
    {
        Node line = root.AddChild("Points line");
        return line.AddComponent(new BackgroundLineObject
        {
            endLength = 6f,
            elementTemplates = new BackgroundLineObject.ElementTemplates
            {
                start = [Piece("Line start", 0f)],
                middle = [Piece("Line piece", LinePieceLength)],
                end = [EndPiece()],
            },
        });
    }

    private static BackgroundLineElement Piece(string name, float length)
    {
        var node = new Node(name);
        return node.AddComponent(new BackgroundLineElement { endPoint = StreetBackground.Point(node, "End", new Vector3(0f, 0f, length)) });
    }

    private static BackgroundLineElement EndPiece()
    {
        BackgroundLineElement end = Piece("Line end", 10f);
        Node node = end.Node;
        end.exitPathPoints = [StreetBackground.Point(node, "Way out", new Vector3(0f, 0f, 28f))];
        end.cameraEndPoint = StreetBackground.Point(node, "Camera end point", new Vector3(-1.5f, 4f, -6f));
        StreetBackground.Point(node, "Enemy spawn point", new Vector3(3f, 0f, 40f));
        return end;
    }
}
