namespace Ravelin.Engine.Rendering;

/// <summary>
/// Gathers a run of draws into batches that the card draws in one call each: the repeats of one mesh with one
/// material, or, for a pass that lays down only shape, of one mesh whatever its material. A street's crates, barrels
/// and sandbags, and the pieces a crate breaks into, are each a handful of meshes drawn many times over. A batch
/// stands where its first draw stood in the run, so a run sorted nearest first stays about nearest first. Draws that
/// mirror go apart from those that do not, since the card culls their other side; a mesh bound to bones carries a
/// pose of its own and always goes alone.
/// </summary>
public sealed class DrawBatches
{
    /// <summary>The most draws one batch holds: as many poses as a host's shader takes in one call, as for bones.</summary>
    public const int MaxSize = SkinnedRenderer.MaxBones;

    private readonly record struct Key(Mesh Mesh, Material? Material, bool Mirrored);

    private struct Batch
    {
        public int First, Last, Size;
        public bool Mirrored;
    }

    private readonly Dictionary<Key, int> open = [];
    private readonly Matrix4x4[] worlds = new Matrix4x4[MaxSize];
    private Batch[] batches = [];
    private int[] next = [];
    private List<MeshDraw> draws = [];

    /// <summary>How many batches the last run made.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Gathers the draws at <paramref name="run"/>'s indices, in its order. With <paramref name="byMaterial"/> false,
    /// draws of one mesh share a batch whatever they are drawn with.
    /// </summary>
    public void Gather(List<MeshDraw> list, List<int> run, bool byMaterial)
    {
        draws = list;
        open.Clear();
        Count = 0;
        if (next.Length < list.Count) next = new int[Math.Max(list.Count, next.Length * 2)];
        foreach (int i in run)
        {
            MeshDraw draw = list[i];
            next[i] = -1;
            bool mirrored = draw.Bones is null && draw.World.GetDeterminant() < 0f;
            if (draw.Bones is not null)
            {
                Start(i, mirrored);
                continue;
            }
            var key = new Key(draw.Mesh, byMaterial ? draw.Material : null, mirrored);
            if (open.TryGetValue(key, out int at))
            {
                ref Batch batch = ref batches[at];
                next[batch.Last] = i;
                batch.Last = i;
                if (++batch.Size == MaxSize) open.Remove(key);
                continue;
            }
            open[key] = Start(i, mirrored);
        }
    }

    private int Start(int first, bool mirrored)
    {
        if (Count == batches.Length) Array.Resize(ref batches, Math.Max(16, batches.Length * 2));
        batches[Count] = new Batch { First = first, Last = first, Size = 1, Mirrored = mirrored };
        return Count++;
    }

    /// <summary>The first draw of a batch: every draw in it shares its mesh, and its material when gathered so.</summary>
    public MeshDraw Lead(int batch) => draws[batches[batch].First];

    public int SizeOf(int batch) => batches[batch].Size;

    /// <summary>Whether the draws of a batch mirror what they place, turning their triangles' winding round.</summary>
    public bool Mirrored(int batch) => batches[batch].Mirrored;

    /// <summary>Where each draw of a batch places the mesh, in the batch's order; good until the next call.</summary>
    public ReadOnlySpan<Matrix4x4> Worlds(int batch)
    {
        int n = 0;
        for (int i = batches[batch].First; i >= 0; i = next[i]) worlds[n++] = draws[i].World;
        return worlds.AsSpan(0, n);
    }
}
