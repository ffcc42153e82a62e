namespace Ravelin.Engine;

/// <summary>
/// The device's vibrator. A request alternates off and on times in milliseconds, starting with off, with an amplitude
/// (0 to 255) for each. A host without a vibrator (the desktop) sets no
/// device, and requests reach nothing.
/// </summary>
public static class Haptics
{
    public static IHapticDevice? Device { get; set; }

    public static void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes) => Device?.Play(timings, amplitudes);
}
