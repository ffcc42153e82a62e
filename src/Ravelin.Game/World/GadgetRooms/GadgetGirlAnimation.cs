namespace Ravelin.GameWorld;

/// <summary>
/// The scripted arrival at a gadget room and the exit from it, run and awaited by the game's flow. This base kind
/// leaves the arrival to its room's clip events: "IntroStart", "StartGadgetGirlScriptedEvent" and "IntroEnd".
/// </summary>
public partial class GadgetGirlAnimation : Component, IClipEvents
{
    /// <summary>The room's own animator: doors, shutters, whatever the room opens and closes.</summary>
    public Animator? animator;

    /// <summary>The vendor; a room may have none, and then the offer opens without her.</summary>
    public GadgetGirlNpc? gadgetGirl;

    /// <summary>Where the character walks to on arrival.</summary>
    public required Node playerGotoPoint;

    /// <summary>Where the character stands when the shutter opens.</summary>
    public required Node playerSpawnPoint;

    /// <summary>Where the character runs when it leaves the room.</summary>
    public required Node playerExitPoint;

    public required Node cameraViewPoint;
    public required Node cameraLookAtPoint;

    protected static Player? LivePlayer => The.player.Exists() ? The.player : null;

    /// <summary>The vendor when she is there and switched on.</summary>
    protected GadgetGirlNpc? Vendor => gadgetGirl.Exists() ? gadgetGirl : null;

    public virtual IEnumerator<Wait> StartSequence()
    {
        yield return Wait.Frame;
    }

    public virtual IEnumerator<Wait> ExitSequence()
    {
        yield return Wait.Frame;
        Vendor?.GadgetGirlDeSpawnEvent();
    }

    /// <summary>The room's camera on its view, the shutter opening, and the character in place, at ease.</summary>
    public void IntroStart()
    {
        if (The.camera.Exists())
        {
            The.camera.SetCurrentVirtualCamera(GameCamera.VirtualCameraType.GadgetGirl);
            The.camera.SetCameraViewPoint(cameraViewPoint.Position);
            The.camera.SetEndTarget(cameraLookAtPoint, false, 1f);
        }
        if (The.gameUI.Exists()) The.gameUI.HideTransition();
        if (LivePlayer is not { } player) return;
        player.SetPosition(playerSpawnPoint);
        player.skinModel?.StopAiming();
    }

    /// <summary>A hurt character shows its health, and no hint of play stays on screen.</summary>
    public void IntroEnd()
    {
        if (LivePlayer is { } player && player.health < player.maxHealth) player.SetHealthBarActive(true, false);
        if (The.gameUI.Exists()) The.gameUI.inGameTutorial?.Hide(true);
    }

    /// <summary>The vendor comes out to serve; without her the offer opens at once, so the room never strands the player.</summary>
    public void StartGadgetGirlScriptedEvent()
    {
        if (Vendor is { } vendor) vendor.StartGadgetGirlScriptedEvent();
        else GadgetSelectScreen.OpenInRoom();
    }

    public void OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(IntroStart):
                IntroStart();
                break;
            case nameof(StartGadgetGirlScriptedEvent):
                StartGadgetGirlScriptedEvent();
                break;
            case nameof(IntroEnd):
                IntroEnd();
                break;
        }
    }

    /// <summary>The character's walk to a point, without the path finder, ending at once if it never starts.</summary>
    protected static IEnumerator<Wait> WalkTo(Player player, Node point)
    {
        if (player.GoToPosition(point, 1f, false) is { } walk) yield return Wait.For(walk);
        player.skinModel?.StopRunning();
    }
}
