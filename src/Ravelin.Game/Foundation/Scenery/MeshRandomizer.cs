/*
 * Draws an index into the mesh list when the base class asks for a pick, stores it, and hands it
 * to Show, which a subclass can extend to dress the same index.
 */
namespace Ravelin.Foundation;

/// <summary>Shows one random mesh of its candidates.</summary>
public class MeshRandomizer : SceneryRandomizer
{
    public MeshRenderer? meshFilter;
    public List<Mesh?> meshes = [];

    /// <summary>The index of the last pick; -1 before a pick or without meshes.</summary>
    public int lastRandIndex { get; private set; } = -1;

    protected override void PickAndShow(bool dontRepeat)
    {
        lastRandIndex = GetRandomIndex(dontRepeat);
        if (lastRandIndex >= 0) Show(lastRandIndex);
    }

    protected virtual void Show(int index)
    {
        if (meshFilter.Exists() && meshes[index] is { } mesh) meshFilter.mesh = mesh;
    }

    private int GetRandomIndex(bool dontRepeat)
    {
        if (meshes.Count == 0) return -1;
        bool skipLast = dontRepeat && lastRandIndex >= 0 && lastRandIndex < meshes.Count && meshes.Count > 1;
        if (!skipLast) return Rng.Range(0, meshes.Count);
        // Draws from one slot fewer, then moves picks at or above the last one up by one: with 4
        // meshes and last 1, draws 0, 1, 2 give 0, 2, 3.
        int pick = Rng.Range(0, meshes.Count - 1);
        return pick >= lastRandIndex ? pick + 1 : pick;
    }
}
