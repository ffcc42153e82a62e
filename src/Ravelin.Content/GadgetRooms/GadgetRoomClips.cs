namespace Ravelin.Content.GadgetRooms;

/// <summary>The animations of the gadget rooms: the pad's lamps, the helicopter's door and its rotor.</summary>
internal static class GadgetRoomClips
{
    private const string Open = "Open";
    private const string Close = "Close";
    private const float DoorSeconds = 0.7f;

    /// <summary>The lamps blink twice and stay lit on "Open"; "Close" puts them out.</summary>
    public static AnimationController PadLamps(string lamps) => new AnimationController("Landing pad")
        .Trigger(Open).Trigger(Close)
        .State("Dark", new AnimationClip("Pad dark", 0.1f).Active(lamps + "/Lit", (0f, false)))
        .State("Lit", new AnimationClip("Pad lights up", 0.6f)
            .Active(lamps + "/Lit", (0f, true), (0.12f, false), (0.24f, true), (0.36f, false), (0.48f, true)))
        .FromAny("Lit", 0f, When.Trigger(Open))
        .FromAny("Dark", 0f, When.Trigger(Close));

    /// <summary>
    /// The door slides back along the cabin on "Open" with a little bounce; on "Close" it slides shut and the rotor
    /// winds up, ready to lift.
    /// </summary>
    public static AnimationController Helicopter(string door, string rotor)
    {
        Vector3 shut = DoorShut;
        var open = new Vector3(shut.X - HelicopterModel.DoorTravel, shut.Y, shut.Z - DoorStandOff);
        var ajar = shut with { Z = shut.Z - DoorStandOff };
        return new AnimationController("Helicopter")
            .Trigger(Open).Trigger(Close)
            .State("Parked", new AnimationClip("Helicopter parked", 0.1f).Position(door, At(0f, shut)))
            .State("Door open", new AnimationClip("Helicopter door opens", DoorSeconds)
                .Position(door, At(0f, shut), At(0.12f, ajar), At(DoorSeconds * 0.85f, open - Vector3.UnitX * 0.06f), At(DoorSeconds, open)))
            .State("Door shut", new AnimationClip("Helicopter door shuts", DoorSeconds)
                .Position(door, At(0f, open), At(DoorSeconds * 0.8f, ajar + Vector3.UnitX * 0.04f), At(DoorSeconds, shut)))
            .State("Rotor turns", new AnimationClip("Helicopter rotor turns", 0.4f, loop: true)
                .Rotation(rotor, (0f, 0f, 0f, 0f), (0.2f, 0f, 180f, 0f), (0.4f, 0f, 360f, 0f)))
            .FromAny("Door open", 0f, When.Trigger(Open))
            .FromAny("Door shut", 0f, When.Trigger(Close))
            .Transition("Door shut", "Rotor turns", 0f, 1f);
    }

    /// <summary>Where the door stands shut, on the cabin's side over its floor.</summary>
    public static readonly Vector3 DoorShut = new(0f, HelicopterModel.FloorHeight, -HelicopterModel.CabinWidth * 0.5f - 0.06f);

    /// <summary>The door stands off the cabin this far while it slides.</summary>
    private const float DoorStandOff = 0.08f;

    private static (float, float, float, float) At(float time, Vector3 position) => (time, position.X, position.Y, position.Z);
}
