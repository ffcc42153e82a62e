using Ravelin.Game.Tests.Routines;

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
        Vibration.Notification(NotificationKind.Error);
        Vibration.Impact(ImpactKind.Heavy);
        Vibration.SelectionUpdate();
        Vibration.Vibrate();
        Vibration.Vibrate(120);

        Assert.Equal(
        [
            "0 40 30 40 30 80 30 30 / 0 120 0 120 0 255 0 60",
            "0 80 / 0 255",
            "0 30 / 0 60",
            "0 40 / ",
            "0 120 / ",
        ], device.requests);
    }

    [Fact]
    public void None_or_an_unknown_kind_plays_nothing()
    {
        Vibration.Vibrate(HapticKind.None);
        Vibration.Vibrate((HapticKind)12);
        Vibration.Vibrate((HapticKind)(-1));
        Assert.Empty(device.requests);
    }

    [Fact]
    public void With_the_switch_off_only_cancelling_reaches_the_device()
    {
        Vibration.enabled = false;
        Vibration.Vibrate(HapticKind.Success);
        Vibration.Vibrate();
        Vibration.Vibrate(50);
        Vibration.Impact(ImpactKind.Light);
        Vibration.Notification(NotificationKind.Success);
        Vibration.Cancel();
        Assert.Equal(["cancel"], device.requests);
    }

    [Fact]
    public void A_delayed_haptic_waits_in_game_time_and_asks_the_switch_again()
    {
        using var app = new SceneApp();
        var host = SceneApp.Host<RoutineHostComponent>();
        Vibration.VibrateDelayed(HapticKind.LightImpact, 0.5f, host);
        Vibration.VibrateDelayed(0.5f, host);
        app.Frames(20);
        Assert.Empty(device.requests);
        app.Frames(20);
        Assert.Equal(["0 30 / 0 60", "0 40 / "], device.requests);

        device.requests.Clear();
        Vibration.VibrateDelayed(0.1f, host);
        Vibration.enabled = false;
        app.Frames(20);
        Assert.Empty(device.requests);
    }

    [Fact]
    public void A_pattern_lists_its_delay_then_pulse_and_pause_pairs()
    {
        var pattern = new Vibration.VibrationPattern(5, [10, 20, 30], [1, 2], repeatIndex: -1);
        Assert.Equal([5, 10, 1, 20, 2], pattern.ToTimings());
        Assert.Equal([7, 40, 3], new Vibration.VibrationPattern(7, 40, 3, 0).ToTimings());
    }

    private sealed class RecordingDevice : IHapticDevice
    {
        public readonly List<string> requests = [];

        public void Play(ReadOnlySpan<long> timings, ReadOnlySpan<int> amplitudes) =>
            requests.Add(string.Join(' ', timings.ToArray()) + " / " + string.Join(' ', amplitudes.ToArray()));

        public void Cancel() => requests.Add("cancel");
    }
}
