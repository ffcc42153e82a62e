namespace Ravelin.Playtest.Play;

/// <summary>
/// The run's own clock: the seconds of play fed to the game, whatever its time scale, so that a screen that stops time
/// still counts towards a stall.
/// </summary>
internal static class PlayClock
{
    /// <summary>Each frame of a run advances the game this much: steady, so the same seed plays the same game.</summary>
    public const float FrameSeconds = 1f / 60f;

    public static double Seconds { get; private set; }

    public static void Tick() => Seconds += FrameSeconds;
}
