namespace Ravelin.Game.Tests.Routines;

public sealed class RoutineExtTests
{
    [Fact]
    public void Parallel_steps_first_then_second_each_frame_and_ends_a_frame_after_both()
    {
        using var app = new SceneApp();
        var steps = new List<string>();
        var host = SceneApp.Host<RoutineHostComponent>();
        Routine parallel = host.Run(RoutineExt.Parallel(Steps("a", 2, steps), Steps("b", 3, steps)));

        Assert.Equal(["a0", "b0"], steps);
        app.Frames(2);
        Assert.Equal(["a0", "b0", "a1", "b1", "b2"], steps);
        app.Frame(); // neither went on
        Assert.True(parallel.IsRunning);
        app.Frame();
        Assert.False(parallel.IsRunning);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void Parallel_with_one_routine_runs_it_alone_and_with_none_ends_at_once()
    {
        using var app = new SceneApp();
        var steps = new List<string>();
        var host = SceneApp.Host<RoutineHostComponent>();
        Assert.False(host.Run(RoutineExt.Parallel(null, null)).IsRunning);

        Routine alone = host.Run(RoutineExt.Parallel(null, Seconds(0.5f, steps)));
        app.Frames(20);
        Assert.True(alone.IsRunning);
        app.Frames(20);
        Assert.False(alone.IsRunning);
        Assert.Equal(["waited"], steps);
    }

    [Fact]
    public void Parallel_refuses_a_routine_that_waits_for_seconds()
    {
        using var app = new SceneApp();
        var host = SceneApp.Host<RoutineHostComponent>();
        Routine parallel = host.Run(RoutineExt.Parallel(Steps("a", 3, []), Seconds(1f, [])));
        Assert.False(parallel.IsRunning);
        Assert.Contains(app.Problems, p => p.Contains(nameof(InvalidOperationException)));
    }

    [Fact]
    public void A_tracked_routine_reports_start_and_end()
    {
        using var app = new SceneApp();
        var host = SceneApp.Host<RoutineHostComponent>();
        TrackableRoutine tracker = RoutineExt.StartTrackableRoutine(host, Steps("a", 2, []));
        Assert.Equal(TrackableRoutine.State.Started, tracker.CurrentState);
        Routine waiter = host.Run(tracker.GetWaiterForEnded());

        app.Frames(2);
        Assert.Equal(TrackableRoutine.State.Ended, tracker.CurrentState);
        app.Frame();
        Assert.False(waiter.IsRunning);
    }

    [Fact]
    public void Stopping_a_tracked_routine_clears_the_fields_and_its_waiter_keeps_waiting()
    {
        using var app = new SceneApp();
        var host = SceneApp.Host<RoutineHostComponent>();
        TrackableRoutine? field = RoutineExt.StartTrackableRoutine(host, Steps("a", 5, []));
        TrackableRoutine tracker = field;
        Routine? wrapper = tracker.RunningRoutine;
        Routine waiter = host.Run(tracker.GetWaiterForEnded());

        RoutineExt.Stop(ref field, host);
        app.Frames(10);

        Assert.Null(field);
        Assert.Null(tracker.RunningRoutine);
        Assert.False(wrapper!.IsRunning);
        Assert.Equal(TrackableRoutine.State.Started, tracker.CurrentState);
        Assert.True(waiter.IsRunning);
    }

    [Fact]
    public void Stopping_through_an_empty_field_never_touches_the_host()
    {
        Routine? handle = null;
        TrackableRoutine? tracker = null;
        RoutineExt.Stop(ref handle, null!);
        RoutineExt.Stop(ref tracker, null!);
        Assert.Null(handle);
    }

    private static IEnumerator<Wait> Steps(string name, int count, List<string> steps)
    {
        for (int i = 0; i < count; i++)
        {
            steps.Add(name + i);
            yield return i % 2 == 0 ? Wait.Frame : Wait.EndOfFrame;
        }
    }

    private static IEnumerator<Wait> Seconds(float seconds, List<string> steps)
    {
        yield return Wait.Seconds(seconds);
        steps.Add("waited");
    }
}
