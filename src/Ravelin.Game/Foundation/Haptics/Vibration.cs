namespace Ravelin.Foundation;

/// <summary>
/// The game's one way to the vibrator, behind a single switch that the settings keep. Each kind is a short timing
/// list (off, on, off, on … in milliseconds) with an amplitude for each entry.
/// </summary>
public static class Vibration
{
    /// <summary>Loading the settings copies the saved choice in; the settings screen flips it.</summary>
    public static bool enabled = true;

    private static readonly long[][] timings =
    [
        [0, 30],
        [0, 30, 30, 80],
        [0, 80, 30, 40],
        [0, 40, 30, 40, 30, 80, 30, 30],
        [0, 30],
        [0, 40],
        [0, 80],
    ];

    private static readonly int[][] amplitudes =
    [
        [0, 60],
        [0, 60, 0, 255],
        [0, 255, 0, 120],
        [0, 120, 0, 120, 0, 255, 0, 60],
        [0, 60],
        [0, 120],
        [0, 255],
    ];

    /// <summary>A haptic of that kind; None, or a value outside the kinds, plays nothing.</summary>
    /// <param name="defaultToRegulariOSVibrate">Means nothing on our devices.</param>
    public static void Vibrate(HapticKind kind, bool defaultToRegulariOSVibrate = false)
    {
        if (!enabled || (int)kind < 0 || (int)kind >= timings.Length) return;
        Haptics.Play(timings[(int)kind], amplitudes[(int)kind]);
    }

    public static void Impact(ImpactKind kind) => Vibrate(kind switch
    {
        ImpactKind.Light => HapticKind.LightImpact,
        ImpactKind.Medium => HapticKind.MediumImpact,
        ImpactKind.Heavy => HapticKind.HeavyImpact,
        _ => HapticKind.None,
    });
}
