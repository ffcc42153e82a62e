namespace Ravelin.UI;

/// <summary>
/// Runs short UI routines on the game logic, so that they go on while their own object is switched off. Without a
/// game logic (a scene built for a look at one screen) they run on a host of their own choosing.
/// </summary>
public static class LogicHost
{
    public static Routine Run(Component fallback, IEnumerator<Wait> routine) =>
        (The.gameLogic.Exists() ? The.gameLogic! : fallback).Run(routine);

    /// <summary>Stops a routine started here, wherever it runs, and clears the handle.</summary>
    public static void Stop(ref Routine? handle)
    {
        if (handle is null) return;
        handle.Stop();
        handle = null;
    }
}
