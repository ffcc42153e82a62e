namespace Ravelin.Playtest.Play;

/// <summary>The computer's clock moved on by some hours, as a player who sets the phone's clock ahead before a launch.</summary>
internal sealed class MovedClock(double hours) : TimeProvider
{
    public override DateTimeOffset GetUtcNow() => System.GetUtcNow().AddHours(hours);
}
