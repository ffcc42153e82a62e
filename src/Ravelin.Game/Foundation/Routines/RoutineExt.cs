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
}
