namespace Ravelin.GameWorld;

/// <summary>
/// A decoration with variants that shows one of them. It draws from the global generator when made, so inside a
/// pattern or background it falls in the stage's seeded sequence and shows the same variant on every run.
/// </summary>
public sealed partial class SpawnRandomObjects : Component
{
    /// <summary>A list of holes is tolerated: after this many draws on empty entries nothing is shown.</summary>
    private const int Tries = 10;

    public List<Node?> objectList = [];

    protected override void OnCreate()
    {
        foreach (Node? variant in objectList)
            if (variant is not null) variant.Active = false;
        if (objectList.Count == 0) return;
        for (int i = 0; i < Tries; i++)
        {
            Node? picked = objectList[Rng.Range(0, objectList.Count)];
            if (picked is null) continue;
            picked.Active = true;
            return;
        }
    }
}
