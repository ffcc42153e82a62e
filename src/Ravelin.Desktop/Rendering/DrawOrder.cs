namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Splits a frame's draws into opaque ones, nearest first (so hidden pixels are skipped early), and see-through ones,
/// by render queue and then farthest first (so each blends over what lies behind it).
/// </summary>
internal sealed class DrawOrder : IComparer<int>
{
    private readonly List<int> opaque = [];
    private readonly List<int> transparent = [];
    private float[] distance = [];
    private List<MeshDraw> draws = [];
    private bool farFirst;

    public List<int> Opaque => opaque;

    public List<int> Transparent => transparent;

    public void Sort(List<MeshDraw> list, Vector3 eye)
    {
        draws = list;
        opaque.Clear();
        transparent.Clear();
        if (distance.Length < list.Count) distance = new float[Math.Max(list.Count, distance.Length * 2)];
        for (int i = 0; i < list.Count; i++)
        {
            MeshDraw draw = list[i];
            if (draw.ShadowOnly) continue;
            distance[i] = Vector3.DistanceSquared(eye, Centre(draw));
            (draw.Material.Transparent ? transparent : opaque).Add(i);
        }
        farFirst = false;
        opaque.Sort(this);
        farFirst = true;
        transparent.Sort(this);
    }

    private static Vector3 Centre(in MeshDraw draw) =>
        draw.Bones is { Length: > 0 } bones
            ? Vector3.Transform(draw.Mesh.Bounds.Center, bones[0])
            : Vector3.Transform(draw.Mesh.Bounds.Center, draw.World);

    public int Compare(int a, int b)
    {
        if (farFirst)
        {
            int queue = draws[a].Material.RenderQueue.CompareTo(draws[b].Material.RenderQueue);
            if (queue != 0) return queue;
            return distance[b].CompareTo(distance[a]);
        }
        return distance[a].CompareTo(distance[b]);
    }
}
