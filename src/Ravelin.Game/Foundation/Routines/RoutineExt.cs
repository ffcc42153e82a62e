namespace Ravelin.Foundation;

/// <summary>Helpers for components that keep the handle of a running routine in a field.</summary>
public static class RoutineExt
{
    /// <summary>Stops the routine of a handle field, if any, and clears the field.</summary>
    public static void Stop(ref Routine? handle, Component host)
    {
        if (handle is null) return;
        host.StopRoutine(handle);
        handle = null;
    }

    /// <summary>Stops a tracked routine, if any, and clears the field; the tracker keeps the state it had.</summary>
    public static void Stop(ref TrackableRoutine? trackable, Component host)
    {
        if (trackable is null) return;
        Routine? running = trackable.RunningRoutine;
        Stop(ref running, host);
        trackable.RunningRoutine = running;
        trackable = null;
    }

    public static TrackableRoutine StartTrackableRoutine(Component host, IEnumerator<Wait> routine)
    {
        var tracker = new TrackableRoutine();
        tracker.RunningRoutine = host.Run(Track(tracker, routine));
        return tracker;
    }

    private static IEnumerator<Wait> Track(TrackableRoutine tracker, IEnumerator<Wait> routine)
    {
        tracker.CurrentState = TrackableRoutine.State.Started;
        yield return Wait.For(routine);
        tracker.CurrentState = TrackableRoutine.State.Ended;
    }

    /// <summary>
    /// Advances two routines together, a step of each every frame, first before second. Stepped by hand, they may
    /// only wait for a frame or the end of the frame; both count as one frame here. Ends one frame after neither of
    /// them went on.
    /// </summary>
    public static IEnumerator<Wait> Parallel(IEnumerator<Wait>? first, IEnumerator<Wait>? second)
    {
        if (first is null || second is null)
        {
            IEnumerator<Wait>? only = first ?? second;
            if (only is not null) yield return Wait.For(only);
            yield break;
        }
        try
        {
            bool alive = true;
            while (alive)
            {
                alive = Advance(first) | Advance(second);
                yield return Wait.Frame;
            }
        }
        finally
        {
            first.Dispose();
            second.Dispose();
        }
    }

    private static bool Advance(IEnumerator<Wait> routine)
    {
        if (!routine.MoveNext()) return false;
        WaitKind kind = routine.Current.Kind;
        if (kind is not (WaitKind.Frame or WaitKind.EndOfFrame))
            throw new InvalidOperationException($"A routine run in parallel may wait only for a frame, not for {kind}");
        return true;
    }
}
