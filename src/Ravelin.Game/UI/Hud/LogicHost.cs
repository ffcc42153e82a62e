namespace Ravelin.UI;

/// <summary>
/// Runs short UI routines on the game logic, so that they go on while their own object is switched off. Without a
/// game logic (a scene built for a look at the UI alone) they run on the UI root, else on a host of their own choosing.
/// </summary>
public static class LogicHost
{
    public static Routine Run(Component fallback, IEnumerator<Wait> routine) =>
        (The.gameLogic.Exists() ? The.gameLogic! : The.gameUI.Exists() ? The.gameUI! : fallback).Run(routine);

    /// <summary>Stops a routine started here, wherever it runs, and clears the handle.</summary>
    public static void Stop(ref Routine? handle)
    {
        if (handle is null) return;
        handle.Stop();
        handle = null;
    }
}
