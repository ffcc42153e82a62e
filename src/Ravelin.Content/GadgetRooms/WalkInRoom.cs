using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The walk-in gadget room: the vendor's kiosk stands in the old-town street, or in a place's own setting; the
/// character walks up to its counter and she comes in through the back door to serve, and out again when the
/// character moves on.
/// </summary>
public static class WalkInRoom
{
    private static readonly Vector3 KioskAt = new(0f, 0f, RoomSet.CentreZ - GadgetKiosk.Depth * 0.5f);

    public static Node Template => field ??= Build("Gadget kiosk room", root => RoomSet.Street(root, look: 2));

    /// <summary>The kiosk room with <paramref name="setting"/> built round it, the kiosk down the way from the origin.</summary>
    public static Node Build(string name, Action<Node> setting)
    {
        var root = new Node(name);
        setting(root);
        OldTownMeshes.Show(root, "Kiosk", GadgetKiosk.Mesh, KioskAt);
        float behind = KioskAt.Z + GadgetKiosk.Depth + 1.2f;
        float counter = KioskAt.Z + GadgetKiosk.CounterDepth + 0.55f;
        GadgetGirlNpc vendor = RoomSet.Vendor(root, new Vector3(0f, 0f, behind), new Vector3(0f, 0f, counter), new Vector3(0.2f, 0f, behind + 0.6f));
        var animation = root.AddComponent(new GadgetGirlRunInAnimation
        {
            gadgetGirl = vendor,
            playerSpawnPoint = RoomSet.Point(root, "Character spawns", RoomSet.SpawnAt),
            playerGotoPoint = RoomSet.Point(root, "Character stops", new Vector3(-0.5f, 0f, KioskAt.Z - 1.4f)),
            playerExitPoint = RoomSet.Point(root, "Character leaves", RoomSet.ExitAt),
            gadgetGirlPoint = RoomSet.Point(root, "Counter", new Vector3(0f, 1.5f, counter)),
            cameraViewPoint = RoomSet.Point(root, "Camera", RoomSet.CameraAt),
            cameraLookAtPoint = RoomSet.Point(root, "Camera looks at", RoomSet.CameraLookAt),
        });
        RoomSet.Background(root, animation);
        return root;
    }
}
