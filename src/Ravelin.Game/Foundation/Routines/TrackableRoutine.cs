namespace Ravelin.Foundation;

/// <summary>A routine started by <c>RoutineExt.StartTrackableRoutine</c>, whose progress can be watched.</summary>
public sealed class TrackableRoutine
{
    public enum State
    {
        Waiting = 0,
        Started = 1,
        Ended = 2,
    }

    /// <summary>The wrapper that runs the watched routine; none once stopped through <c>RoutineExt.Stop</c>.</summary>
    public Routine? RunningRoutine { get; internal set; }

    public State CurrentState { get; internal set; } = State.Waiting;

    /// <summary>A routine that ends once the watched one has ended; never, when that one was stopped.</summary>
    public IEnumerator<Wait> GetWaiterForEnded()
    {
        while (CurrentState != State.Ended) yield return Wait.Frame;
    }
}
