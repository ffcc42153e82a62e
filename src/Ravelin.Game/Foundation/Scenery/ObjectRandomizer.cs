namespace Ravelin.Foundation;

/// <summary>Shows a random few of its candidate nodes and switches the rest off.</summary>
public sealed class ObjectRandomizer : SceneryRandomizer
{
    public List<Node?> objects = [];
    public int activeObjectCount = 1;

    /// <summary>The indices shown by the last pick, in ascending order; none before a pick.</summary>
    public List<int>? lastRandIndexes { get; private set; }

    protected override void PickAndShow(bool dontRepeat)
    {
        List<int>? pick = GetRandomIndexes(dontRepeat);
        lastRandIndexes = pick;
        if (pick is not null) Show(pick);
    }

    private List<int>? GetRandomIndexes(bool dontRepeat)
    {
        if (objects.Count == 0 || activeObjectCount == 0) return null;
        var candidates = new List<int>(objects.Count);
        for (int i = 0; i < objects.Count; i++) candidates.Add(i);
        if (dontRepeat && lastRandIndexes is { } last && last.Count < candidates.Count)
            foreach (int index in last) candidates.Remove(index);
        while (candidates.Count > 0 && candidates.Count > activeObjectCount)
            candidates.RemoveAt(Rng.Range(0, candidates.Count));
        return candidates;
    }

    private void Show(List<int> pick)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
            if (objects[i].Exists()) objects[i]!.Active = false;
        foreach (int index in pick)
            if (objects[index].Exists()) objects[index]!.Active = true;
    }
}
