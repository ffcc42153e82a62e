namespace Ravelin.GameWorld;

/// <summary>A room the character walks into; the vendor comes out to her door to serve.</summary>
public sealed partial class GadgetGirlRunInAnimation : GadgetGirlAnimation
{
    /// <summary>Seconds the vendor takes to walk off before the stage finishes.</summary>
    public const float ExitSeconds = 1.25f;

    /// <summary>Where the character looks once it has arrived: the vendor's counter.</summary>
    public required Node gadgetGirlPoint;

    public override IEnumerator<Wait> StartSequence()
    {
        IntroStart();
        if (LivePlayer is { } player)
        {
            yield return Wait.For(WalkTo(player, playerGotoPoint));
            player.pawnRotator.SetDirection(gadgetGirlPoint.Position);
        }
        StartGadgetGirlScriptedEvent();
        IntroEnd();
    }

    public override IEnumerator<Wait> ExitSequence()
    {
        Vendor?.GadgetGirlDeSpawnEvent();
        yield return Wait.Seconds(ExitSeconds);
    }
}
