using Ravelin.Content.Places;
using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// What both gadget rooms share: a stretch of the old town that ends on the square with the domed hall, the
/// character's way in and out, the camera's view, and the vendor with her walk.
/// </summary>
internal static class RoomSet
{
    /// <summary>Where the room's stall or helicopter stands, down the street from the character's way in.</summary>
    public const float CentreZ = 16f;

    /// <summary>Where the character walks up to, in front of the room's middle.</summary>
    public const float StopZ = CentreZ - 3.4f;

    public static readonly Vector3 SpawnAt = new(-0.8f, 0f, 4f);
    public static readonly Vector3 ExitAt = new(-3.9f, 0f, CentreZ - 1.5f);

    /// <summary>Far enough back for an upright screen to hold the stall or the helicopter whole, the character before it.</summary>
    public static readonly Vector3 CameraAt = new(1.3f, 4f, 1f);

    public static readonly Vector3 CameraLookAt = new(0f, 1.5f, CentreZ);

    /// <summary>The street behind and the street with its square ahead; a character turned round still sees town.</summary>
    public static Node Street(Node root, int look)
    {
        Node street = root.AddChild("Street");
        StreetSegment.Build(street, SegmentKind.Normal, new Vector3(0f, 0f, -StreetSegment.Length), look);
        StreetSegment.Build(street, SegmentKind.End, Vector3.Zero, look + 1);
        return street;
    }

    public static Node Point(Node root, string name, Vector3 at) => StreetBackground.Point(root, name, at);

    /// <summary>The vendor at her first spot, with the spot she serves from and the one she leaves to.</summary>
    public static GadgetGirlNpc Vendor(Node root, Vector3 startAt, Vector3 serveAt, Vector3 leaveTo)
    {
        var vendor = new GadgetGirlNpc
        {
            doorWayPoint1 = Point(root, "Vendor serves", serveAt),
            deSpawnPoint = Point(root, "Vendor leaves", leaveTo),
        };
        return SceneryFigures.Add(root, "Vendor", startAt, GadgetGirlNpc.ServingYaw, vendor);
    }

    /// <summary>The background of a room, its scripted animation in place, the next stage joining past the square.</summary>
    public static BackgroundGadgetGirl Background(Node root, GadgetGirlAnimation animation) =>
        root.AddComponent(new BackgroundGadgetGirl
        {
            animation = animation,
            endPoint = Point(root, "End point", new Vector3(0f, 0f, StreetSegment.Length + 4f)),
            cameraEndPoint = animation.cameraViewPoint,
            cameraEndLookAtPoint = animation.cameraLookAtPoint,
            stageType = StageType.GadgetShop,
            groundType = GameWorld.Background.GroundType.Solid,
            maxExitRunningTime = 3f,
        });
}
