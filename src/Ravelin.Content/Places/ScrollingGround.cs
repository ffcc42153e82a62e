using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places;

/// <summary>
/// The scrolling ground of a place that moves: the fight stands still on a line of pieces laid along the stage (a
/// train, a hauler), while the ground slides past beneath in segments of two stretches, each stretch a part that goes
/// round.
/// </summary>
public static class ScrollingGround
{
    /// <summary>How the ground lies and moves: its height under the fight, its speed and how far behind it starts.</summary>
    public readonly record struct Ground(float Height, float Speed, float Behind, float ExtraSegments = 0f);

    /// <summary>
    /// The background on <paramref name="root"/>: the way out, the back spawn point and the camera's end come from
    /// <paramref name="line"/>'s pieces, and vehicles never drive off the sides of something moving.
    /// </summary>
    public static Background Background(Node root, StageType type, BackgroundLineObject line, Node lookAt, Ground ground,
        BackgroundSegment[] segments, float endZ) => root.AddComponent(new Background
        {
            endPoint = StreetBackground.Point(root, "End point", new Vector3(0f, 0f, endZ)),
            cameraEndLookAtPoint = lookAt,
            stageType = type,
            groundHeight = ground.Height,
            groundType = GameWorld.Background.GroundType.Solid,
            wrapMode = BackgroundWrapMode.Repeat,
            animationType = GameWorld.Background.BackgroundAnimationType.Scrolling,
            scrollingSpeed = ground.Speed,
            scrollStartOffset = ground.Behind,
            extraScrollingSegments = ground.ExtraSegments,
            segmentTemplates = segments,
            lineObjects = [line],
            lineObjectPathPoints = line,
            allowToDriveOffLeft = false,
            allowToDriveOffRight = false,
        });

    private const int StretchesASegment = 2;

    /// <summary>
    /// A segment template of two stretches laid one after the other; <paramref name="stretch"/> builds one under its
    /// parent from a look number, and each is merged into few meshes.
    /// </summary>
    public static BackgroundSegment Segment(string name, float stretchLength, int look, Func<Node, int, Node> stretch)
    {
        var root = new Node(name);
        var parts = new List<BackgroundScrollingSegment>();
        for (int i = 0; i < StretchesASegment; i++)
        {
            Node built = stretch(root, look * StretchesASegment + i);
            built.LocalPosition = new Vector3(0f, 0f, i * stretchLength);
            SceneryMerge.Merge(built);
            Node far = StreetBackground.Point(built, "Far end", new Vector3(0f, 0f, stretchLength));
            parts.Add(built.AddComponent(new BackgroundScrollingSegment { endPoint = far }));
        }
        return root.AddComponent(new BackgroundSegment
        {
            endPoint = StreetBackground.Point(root, "Next", new Vector3(0f, 0f, StretchesASegment * stretchLength)),
            scrollingSegments = parts,
        });
    }

    /// <summary>The still floor under a stretch, which carries what lies on it along with the ground.</summary>
    public static void Floor(Node stretch, float width, float length)
    {
        Node ground = stretch.AddChild("Ground");
        ground.LocalPosition = new Vector3(0f, -0.5f, length * 0.5f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(width, 1f, length) });
        ground.AddComponent(new Surface { scrolling = true });
    }
}
