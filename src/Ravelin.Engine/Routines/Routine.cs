namespace Ravelin.Engine.Routines;

/// <summary>The handle of a running routine.</summary>
public sealed class Routine
{
    internal readonly List<IEnumerator<Wait>> stack = [];
    internal readonly List<Routine> waiters = [];
    internal WaitKind waitKind;
    internal int resumeFrame;
    internal float wakeAt;
    internal Func<bool>? condition;
    internal Routine? awaited;
    internal bool stepping;
    internal RoutineHost? host;
    internal Component? owner;

    /// <summary>A handle for a routine that never ran, such as one started on a switched-off node.</summary>
    internal static Routine Finished() => new() { IsRunning = false };

    public bool IsRunning { get; internal set; } = true;

    public bool IsFinished => !IsRunning;

    /// <summary>Stops the routine and the routines nested in it; harmless when it has finished.</summary>
    public void Stop() => RoutineScheduler.Stop(this);

    public override string ToString() => IsRunning ? $"Routine waiting for {waitKind}" : "Finished routine";
}

/// <summary>The routines one component hosts.</summary>
internal sealed class RoutineHost
{
    public readonly List<Routine> running = [];

    public void StopAll()
    {
        for (int i = running.Count - 1; i >= 0; i--)
            if (i < running.Count) running[i].Stop();
        running.Clear();
    }
}
