/*
 * Checks what Vibration sends to the haptic device, with a device that writes each request down as
 * text. The device and the switch are static, so the constructor sets both and Dispose puts them
 * back; otherwise they would carry over into other tests.
 */
namespace Ravelin.Game.Tests.Haptics;

public sealed class VibrationTests : IDisposable
{
    private readonly RecordingDevice device = new();

    public VibrationTests()
    {
        Engine.Haptics.Device = device;
        Vibration.enabled = true;
    }

    public void Dispose()
    {
        Engine.Haptics.Device = null;
        Vibration.enabled = true;
    }

    [Fact]
    public void Each_request_reaches_the_device_as_its_timings_and_amplitudes()
    {
        Vibration.Vibrate(HapticKind.Failure);
        Vibration.Impact(ImpactKind.Heavy);
        Vibration.Vibrate(HapticKind.Selection);

        // Timings and amplitudes pair up by position: in "0 80 / 0 255" the entry 80 is played at
        // 255. The order of the list is the order of the calls.
        Assert.Equal(
        [
            "0 40 30 40 30 80 30 30 / 0 120 0 120 0 255 0 60",
            "0 80 / 0 255",
            "0 30 / 0 60",
        ], device.requests);
    }

    [Fact]
    public void None_or_an_unknown_kind_plays_nothing()
    {
        Vibration.Vibrate(HapticKind.None);
        // Numbers outside the known kinds, above and below, must be ignored without an exception.
        Vibration.Vibrate((HapticKind)12);
        Vibration.Vibrate((HapticKind)(-1));
        Assert.Empty(device.requests);
    }

    [Fact]
    public void With_the_switch_off_nothing_reaches_the_device()
    {
        Vibration.enabled = false;
        Vibration.Vibrate(HapticKind.Success);
        Vibration.Impact(ImpactKind.Light);
        Assert.Empty(device.requests);
    }

    private sealed class RecordingDevice : IHapticDevice
    {
        public readonly List<string> requests = [];

        /// <summary>
        /// A span cannot be stored in a list, so its values are turned into text during the call.
        /// </summary>
        public void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes) =>
            requests.Add(string.Join(' ', timings.ToArray()) + " / " + string.Join(' ', amplitudes.ToArray()));
    }
}
