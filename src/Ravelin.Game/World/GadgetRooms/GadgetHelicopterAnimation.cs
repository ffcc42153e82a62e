namespace Ravelin.GameWorld;

/// <summary>
/// A room on a landing pad: the pad's lights come on while the character walks to its mark, then the helicopter's
/// cargo door opens on the vendor's stock, and the offer opens.
/// </summary>
public sealed partial class GadgetHelicopterAnimation : GadgetGirlAnimation
{
    public const float BeforeOpenSeconds = 0.3f;
    public const float WalkInSeconds = 1f;
    public const float BeforeDoorSeconds = 1.75f;
    public const float DoorSeconds = 1f;
    public const float CloseSeconds = 1f;

    /// <summary>The character faces straight down the pad when it has arrived.</summary>
    public const float ArrivedYaw = 0f;

    public static readonly int OPEN_TRIGGER = AnimIds.Open;
    public static readonly int CLOSE_TRIGGER = AnimIds.Close;

    public required Animator heliAnimator;

    public override IEnumerator<Wait> StartSequence()
    {
        IntroStart();
        yield return Wait.Seconds(BeforeOpenSeconds);
        animator?.SetTrigger(OPEN_TRIGGER);
        if (LivePlayer is { } player) Run(WalkToMark(player));
        yield return Wait.Seconds(WalkInSeconds);
        IntroEnd();
        yield return Wait.Seconds(BeforeDoorSeconds);
        heliAnimator.SetTrigger(OPEN_TRIGGER);
        yield return Wait.Seconds(DoorSeconds);
        GadgetSelectScreen.OpenInRoom();
    }

    public override IEnumerator<Wait> ExitSequence()
    {
        heliAnimator.SetTrigger(CLOSE_TRIGGER);
        animator?.SetTrigger(CLOSE_TRIGGER);
        yield return Wait.Seconds(CloseSeconds);
    }

    private IEnumerator<Wait> WalkToMark(Player player)
    {
        yield return Wait.For(WalkTo(player, playerGotoPoint));
        player.pawnRotator.SetDirection(ArrivedYaw);
    }
}
