namespace Ravelin.Playtest.Play;

/// <summary>
/// The run's own clock: the seconds of play fed to the game, whatever its time scale, so that a screen that stops time
/// still counts towards a stall.
/// </summary>
internal static class PlayClock
{
    /// <summary>The frame rate a run plays at unless it asks for another.</summary>
    public const int DefaultFrameRate = 60;

    /// <summary>Each frame of a run advances the game this much: steady, so the same seed plays the same game.</summary>
    public static float FrameSeconds { get; private set; } = 1f / DefaultFrameRate;

    public static double Seconds { get; private set; }

    /// <summary>Plays the run at another steady rate, as a slower or faster machine would.</summary>
    public static void SetFrameRate(int framesPerSecond) => FrameSeconds = 1f / framesPerSecond;

    public static void Tick() => Seconds += FrameSeconds;
}
