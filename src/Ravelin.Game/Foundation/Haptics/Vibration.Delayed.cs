namespace Ravelin.Foundation;

public static partial class Vibration
{
    /// <summary>The plain vibration after a delay in game time, on a routine of the host.</summary>
    public static void VibrateDelayed(float delay, Component host) => After(delay, host, static _ => Vibrate(), 0);

    public static void VibrateDelayed(long milliseconds, float delay, Component host) =>
        After(delay, host, static ms => Vibrate(ms), milliseconds);

    public static void VibrateDelayed(HapticKind kind, float delay, Component host) =>
        After(delay, host, static k => Vibrate((HapticKind)k), (long)kind);

    public static void CreateOneShot(long milliseconds) => Vibrate(milliseconds);

    /// <summary>Patterns play as the plain vibration: no kind of ours repeats or needs a waveform.</summary>
    public static void Vibrate(VibrationPattern pattern) => Vibrate();

    public static void BasicVibrate(VibrationPattern pattern) => Vibrate();

    public static void BasicVibrate(long milliseconds) => Vibrate();

    public static void CreateWaveform(VibrationPattern pattern) => Vibrate();

    public static void CreateWaveform(VibrationPattern pattern, int[] amplitudes) => Vibrate();

    private static void After(float delay, Component host, Action<long> play, long argument)
    {
        if (enabled) host.Run(Delayed(delay, play, argument));
    }

    private static IEnumerator<Wait> Delayed(float delay, Action<long> play, long argument)
    {
        yield return Wait.Seconds(delay);
        play(argument);
    }
}
