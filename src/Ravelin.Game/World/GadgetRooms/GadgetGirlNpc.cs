namespace Ravelin.GameWorld;

/// <summary>
/// The vendor of the gadget room: she comes out to her door to serve, which opens the gadget offer, and walks off
/// when the player moves on. She never wears the player's own figure.
/// </summary>
public sealed partial class GadgetGirlNpc : Npc
{
    /// <summary>She faces back down the room, toward the player, while she stands and serves.</summary>
    public const float ServingYaw = 180f;

    public const float StepOutDelaySeconds = 0.25f;
    public const float BeforeOfferSeconds = 0.75f;

    /// <summary>Where she stops to serve.</summary>
    public required Node doorWayPoint1;

    /// <summary>Where she walks off to before she is switched off.</summary>
    public required Node deSpawnPoint;

    private Routine? serveRoutine;
    private Routine? leaveRoutine;

    /// <summary>Binds her to the room's stage in the vendor's look, empty-handed, facing the player's way in.</summary>
    public void Setup(Stage stage)
    {
        Stage = stage;
        Node.Active = true;
        if (The.resources?.GetGadgetGirlSkin() is { } skin) SetSkin(skin, false);
        pawnRotator.SetDirection(ServingYaw);
        Disarm();
    }

    /// <summary>Comes to the door and opens the offer; started by the room's arrival.</summary>
    public Routine StartGadgetGirlScriptedEvent()
    {
        StopRoutine(serveRoutine);
        serveRoutine = Run(ServeSequence());
        return serveRoutine;
    }

    /// <summary>Walks off and goes; started by the room's exit.</summary>
    public Routine GadgetGirlDeSpawnEvent()
    {
        StopRoutine(serveRoutine);
        StopRoutine(leaveRoutine);
        leaveRoutine = Run(LeaveSequence());
        return leaveRoutine;
    }

    private IEnumerator<Wait> ServeSequence()
    {
        yield return Wait.Seconds(StepOutDelaySeconds);
        if (GoToPosition(doorWayPoint1, 1f, false) is { } walk) yield return Wait.For(walk);
        skinModel?.StopRunning();
        pawnRotator.SetDirection(ServingYaw);
        yield return Wait.Seconds(BeforeOfferSeconds);
        GadgetSelectScreen.OpenInRoom();
    }

    private IEnumerator<Wait> LeaveSequence()
    {
        yield return Wait.Seconds(StepOutDelaySeconds);
        if (GoToPosition(deSpawnPoint, 1f, false) is { } walk) yield return Wait.For(walk);
        Node.Active = false;
    }
}
