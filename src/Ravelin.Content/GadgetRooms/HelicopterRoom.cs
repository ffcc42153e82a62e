using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.GadgetRooms;

/// <summary>
/// The helicopter gadget room: the vendor's helicopter sits on a landing pad in the street. The pad's lamps come on
/// as the character walks to its mark, then the cargo door slides open on the vendor and her stock; leaving, the
/// door shuts and the rotor starts to turn.
/// </summary>
public static class HelicopterRoom
{
    private static readonly Vector3 HelicopterAt = new(0.4f, HelipadModel.Height, RoomSet.CentreZ + 0.6f);

    /// <summary>Parked nose away and to the right, so its length runs into the view and its door faces the character.</summary>
    private const float ParkedYaw = -40f;

    public static Node Template => field ??= Build("Helicopter room", root => RoomSet.Street(root, look: 5), HelicopterModel.Street);

    /// <summary>
    /// The room set down in a place of its own, whose scenery <paramref name="dress"/> lays round the pad, the
    /// helicopter painted in the <paramref name="livery"/> that stands out there.
    /// </summary>
    public static Node Build(string name, Action<Node> dress, HelicopterModel.Livery livery)
    {
        var root = new Node(name);
        dress(root);
        Node pad = OldTownMeshes.Show(root, "Landing pad", HelipadModel.Pad, new Vector3(0f, 0f, RoomSet.CentreZ), solid: false, castShadows: false);
        Node lamps = HelipadModel.Lamps(pad);
        Node helicopter = Helicopter(root, livery, out Node door, out Node rotor);
        Vector3 hold = helicopter.TransformPoint(new Vector3(0.1f, HelicopterModel.FloorHeight, 0.1f));
        GadgetGirlNpc vendor = RoomSet.Vendor(root, hold, hold, helicopter.TransformPoint(new Vector3(-0.9f, HelicopterModel.FloorHeight, 0.3f)));
        var padAnimator = pad.AddComponent(new Animator { Controller = GadgetRoomClips.PadLamps(lamps.Name) });
        var heliAnimator = helicopter.AddComponent(new Animator { Controller = GadgetRoomClips.Helicopter(door.Name, rotor.Name) });
        var animation = root.AddComponent(new GadgetHelicopterAnimation
        {
            animator = padAnimator,
            heliAnimator = heliAnimator,
            gadgetGirl = vendor,
            playerSpawnPoint = RoomSet.Point(root, "Character spawns", RoomSet.SpawnAt),
            playerGotoPoint = RoomSet.Point(root, "Character stops", new Vector3(-0.6f, 0f, RoomSet.StopZ)),
            playerExitPoint = RoomSet.Point(root, "Character leaves", RoomSet.ExitAt),
            cameraViewPoint = RoomSet.Point(root, "Camera", RoomSet.CameraAt),
            cameraLookAtPoint = RoomSet.Point(root, "Camera looks at", RoomSet.CameraLookAt),
        });
        RoomSet.Background(root, animation);
        return root;
    }

    private static Node Helicopter(Node root, HelicopterModel.Livery livery, out Node door, out Node rotor)
    {
        Node helicopter = OldTownMeshes.Show(root, "Helicopter", HelicopterModel.Hull(livery), HelicopterAt, yaw: ParkedYaw);
        door = OldTownMeshes.Show(helicopter, "Door", HelicopterModel.Door(livery), GadgetRoomClips.DoorShut, solid: false);
        rotor = OldTownMeshes.Show(helicopter, "Rotor", HelicopterModel.Rotor, new Vector3(0f, HelicopterModel.RotorHeight, 0f), solid: false);
        return helicopter;
    }
}
