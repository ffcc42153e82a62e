namespace Ravelin.Engine;

/// <summary>A vibrator that a host offers; see <see cref="Haptics"/>.</summary>
public interface IHapticDevice
{
    void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes);
}
