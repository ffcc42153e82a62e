namespace Ravelin.Playtest.Play;

/// <summary>
/// Watches a long run for what slowly goes wrong: the heap and the scene's node count, taken in the game scene that
/// opens after a mission is won (so always at the same point of the flow), and the lowest the wallet ever stood.
/// </summary>
internal sealed class RunHealth(int baselineMission)
{
    /// <summary>Frames after a scene change before it is measured, so that its first-frame set-up has run.</summary>
    private const int SettleFrames = 2;

    private Scene? lastScene;
    private int measuredMissions;
    private int framesToMeasure = -1;

    public int BaselineMission => baselineMission;

    public Sample? Baseline { get; private set; }

    public Sample? Last { get; private set; }

    /// <summary>Whether the scene after the latest win has been measured.</summary>
    public bool Measured(int missions) => measuredMissions >= missions;

    /// <summary>Dollars at their lowest over the run; the wallet must never go below nothing.</summary>
    public double LowestWallet { get; private set; } = double.MaxValue;

    /// <summary>Call once a frame with the missions won so far.</summary>
    public void Observe(int missions)
    {
        ObserveWallet();
        Scene scene = SceneManager.Active;
        if (scene != lastScene)
        {
            lastScene = scene;
            if (missions > measuredMissions) framesToMeasure = SettleFrames;
        }
        if (framesToMeasure < 0 || --framesToMeasure > 0) return;
        framesToMeasure = -1;
        measuredMissions = missions;
        var sample = new Sample(missions, GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0), Objects.CountNodes());
        Last = sample;
        // Also as it happens, so that a long run cut short still tells how it went.
        Console.Error.WriteLine($"after mission {missions}: heap {sample.HeapMb:0.0} MB, {sample.Nodes} nodes");
        if (missions == baselineMission) Baseline = sample;
    }

    private void ObserveWallet()
    {
        if (!GameInitializer.initialized) return;
        foreach (Var.Currency entry in Var.gameSaveData.currency)
            if (entry.currencyType == Var.CurrencyType.Dollars) LowestWallet = Math.Min(LowestWallet, entry.amount);
    }

    /// <summary>The heap in megabytes after a full collection, and the live nodes, once a mission is behind.</summary>
    public readonly record struct Sample(int Missions, double HeapMb, int Nodes);
}
