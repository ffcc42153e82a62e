/*
 * Runs iterators of waits as routines. Start registers a routine and steps it at once; RunFrame
 * and RunEndOfFrame later scan the same list, step whatever is due, resume waiters and then drop
 * ended routines. Step advances the innermost iterator and hands each yielded wait to Prepare,
 * which stores on the routine what IsDue tests in later frames. When a routine ends or is stopped,
 * its waiters go into the woken list, which ResumeWoken drains. Ended routines stay in the list,
 * marked as not running, until RemoveFinished, so indices hold while a phase walks it.
 */
namespace Ravelin.Engine.Routines;

/// <summary>
/// Steps routines. A routine runs at once to its first wait when started; after that, in the routine phase of each
/// frame (or the end-of-frame phase) once its wait is over.
/// </summary>
internal sealed class RoutineScheduler
{
    /// <summary>
    /// Bounds how many links of a chain of waiting routines go on in one call; waiters beyond it
    /// stay in woken.
    /// </summary>
    private const int MaxResumeSweeps = 64;

    private readonly List<Routine> routines = [];
    private List<Routine> woken = [];
    private List<Routine> resuming = [];
    private bool inEndOfFrame;

    private static RoutineScheduler Current => App.Current.routines;

    public static Routine Start(Component host, IEnumerator<Wait> body)
    {
        // The body will never run, so it is disposed here, and the caller gets a finished handle
        // instead of null.
        if (host.IsDestroyed || !host.Node.ActiveInHierarchy)
        {
            Log.Warn($"Routine of {host} could not start, because its node is not active");
            body.Dispose();
            return Routine.Finished();
        }
        var routine = new Routine { owner = host };
        routine.stack.Add(body);
        host.routineHost ??= new RoutineHost();
        routine.host = host.routineHost;
        host.routineHost.running.Add(routine);
        Current.routines.Add(routine);
        Current.Step(routine);
        return routine;
    }

    public static void Stop(Routine routine)
    {
        // The flag is cleared before anything else, so a second Stop, even one made while
        // disposing, returns here.
        if (!routine.IsRunning) return;
        routine.IsRunning = false;
        routine.host?.running.Remove(routine);
        // While the routine is stepping, its iterator is still on the call stack, so disposal is
        // left to the finally block in Step.
        if (!routine.stepping) DisposeStack(routine);
        Current.WakeWaiters(routine);
    }

    /// <summary>The routine phase: everything whose wait is over goes on.</summary>
    public void RunFrame()
    {
        inEndOfFrame = false;
        int frame = Time.Frame;
        // Routines started during the loop are appended past this count; Start has already run
        // them to their first wait.
        int count = routines.Count;
        for (int i = 0; i < count && i < routines.Count; i++)
        {
            Routine r = routines[i];
            if (r.IsRunning && r.waitKind != WaitKind.EndOfFrame && IsDue(r, frame)) Step(r);
        }
        ResumeWoken();
        RemoveFinished();
    }

    /// <summary>The end-of-frame phase.</summary>
    public void RunEndOfFrame()
    {
        inEndOfFrame = true;
        int frame = Time.Frame;
        int count = routines.Count;
        for (int i = 0; i < count && i < routines.Count; i++)
        {
            Routine r = routines[i];
            if (r.IsRunning && r.waitKind == WaitKind.EndOfFrame && r.resumeFrame <= frame) Step(r);
        }
        ResumeWoken();
        RemoveFinished();
        inEndOfFrame = false;
    }

    /// <summary>Resumes, still in this frame, the waiters of routines that destruction has just stopped.</summary>
    public void ResumeWaitersOfStopped()
    {
        if (woken.Count == 0) return;
        ResumeWoken();
        RemoveFinished();
    }

    private bool IsDue(Routine r, int frame)
    {
        // A wait of 0 seconds set up in frame 10 has resumeFrame 11, so it still costs a frame.
        if (r.resumeFrame > frame) return false;
        switch (r.waitKind)
        {
            case WaitKind.Frame:
                return true;
            case WaitKind.Seconds:
                return Time.Elapsed >= r.wakeAt;
            case WaitKind.RealSeconds:
                return Time.RealElapsed >= r.wakeAt;
            case WaitKind.Until:
            case WaitKind.While:
                return Check(r);
            case WaitKind.Routine:
                return r.awaited is null || !r.awaited.IsRunning;
            default:
                return false;
        }
    }

    /// <summary>
    /// True means the wait is over, for While as well as Until. A throwing condition stops the
    /// routine and reports false.
    /// </summary>
    private static bool Check(Routine r)
    {
        try
        {
            bool holds = r.condition!();
            return r.waitKind == WaitKind.Until ? holds : !holds;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Condition of a routine of {r.owner}");
            Stop(r);
            return false;
        }
    }

    /// <summary>Runs the routine until it waits for something that has not happened yet, or ends.</summary>
    private void Step(Routine r)
    {
        r.stepping = true;
        try
        {
            while (r.IsRunning && r.stack.Count > 0)
            {
                IEnumerator<Wait> top = r.stack[^1];
                bool more;
                try
                {
                    more = top.MoveNext();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"Routine of {r.owner}");
                    Stop(r);
                    break;
                }
                // The body may have stopped its own routine during MoveNext, in which case
                // whatever it yielded is ignored.
                if (!r.IsRunning) break;
                if (!more)
                {
                    // A nested iterator has ended; its parent, now on top, goes on in the same
                    // step without losing a frame.
                    top.Dispose();
                    r.stack.RemoveAt(r.stack.Count - 1);
                    continue;
                }
                if (Prepare(r, top.Current)) break;
            }
            // Reached with an empty stack only on a normal end, since Stop has already cleared the
            // flag and woken the waiters.
            if (r.IsRunning && r.stack.Count == 0)
            {
                r.IsRunning = false;
                r.host?.running.Remove(r);
                WakeWaiters(r);
            }
        }
        finally
        {
            r.stepping = false;
            if (!r.IsRunning) DisposeStack(r);
        }
    }

    /// <summary>Sets up a wait; false when it is already over and the routine goes straight on.</summary>
    private bool Prepare(Routine r, Wait wait)
    {
        int frame = Time.Frame;
        r.waitKind = wait.Kind;
        r.resumeFrame = frame + 1;
        r.condition = null;
        r.awaited = null;
        switch (wait.Kind)
        {
            case WaitKind.Frame:
                return true;
            case WaitKind.EndOfFrame:
                // Asked for in frame 10 before the end-of-frame phase, this resumes in frame 10;
                // asked for within the phase, in frame 11, so it cannot repeat in one phase.
                r.resumeFrame = inEndOfFrame ? frame + 1 : frame;
                return true;
            case WaitKind.Seconds:
                r.wakeAt = Time.Elapsed + wait.Duration;
                return true;
            case WaitKind.RealSeconds:
                r.wakeAt = Time.RealElapsed + wait.Duration;
                return true;
            case WaitKind.Until:
            case WaitKind.While:
                r.condition = (Func<bool>)wait.Target!;
                // When the condition stopped the routine by throwing, this is false, and the loop
                // in Step ends on IsRunning.
                return !Check(r) && r.IsRunning;
            case WaitKind.Nested:
                // Pushing and returning false makes Step run the nested iterator at once; without
                // one, the parent simply goes on.
                if (wait.Target is IEnumerator<Wait> nested) r.stack.Add(nested);
                return false;
            case WaitKind.Routine:
                var other = (Routine?)wait.Target;
                if (other is null || !other.IsRunning) return true;
                r.awaited = other;
                // Replaces the default of the next frame, so the waiter can go on in the same
                // frame in which the other routine ends.
                r.resumeFrame = frame;
                other.waiters.Add(r);
                return true;
            default:
                return true;
        }
    }

    private void WakeWaiters(Routine finished)
    {
        foreach (Routine waiter in finished.waiters)
            if (waiter.IsRunning && waiter.awaited == finished)
            {
                waiter.resumeFrame = Time.Frame;
                woken.Add(waiter);
            }
        finished.waiters.Clear();
    }

    private void ResumeWoken()
    {
        // The lists are swapped before stepping, so waiters woken by a step land in the other list
        // for the next sweep. If A waits for B and B for C, the end of C resumes B in one sweep
        // and, if B then ends, A in the next.
        for (int sweep = 0; sweep < MaxResumeSweeps && woken.Count > 0; sweep++)
        {
            (resuming, woken) = (woken, resuming);
            for (int i = 0; i < resuming.Count; i++)
            {
                Routine r = resuming[i];
                // RunFrame may already have stepped a woken routine that stands later in its list;
                // Prepare has then replaced its wait, and this test keeps it from running twice.
                if (r.IsRunning && r.waitKind == WaitKind.Routine && r.awaited is { IsRunning: false }) Step(r);
            }
            resuming.Clear();
        }
    }

    /// <summary>
    /// Compacts in place and keeps the order in which routines were started.
    /// </summary>
    private void RemoveFinished()
    {
        int write = 0;
        for (int read = 0; read < routines.Count; read++)
        {
            Routine r = routines[read];
            if (r.IsRunning) routines[write++] = r;
        }
        routines.RemoveRange(write, routines.Count - write);
    }

    /// <summary>
    /// Innermost first, so nested cleanup runs before that of its parent; each disposal is guarded
    /// so that a throwing one does not keep the rest from running.
    /// </summary>
    private static void DisposeStack(Routine r)
    {
        for (int i = r.stack.Count - 1; i >= 0; i--)
        {
            try
            {
                r.stack[i].Dispose();
            }
            catch (Exception e)
            {
                Log.Exception(e, "Disposing a routine");
            }
        }
        r.stack.Clear();
    }
}
