namespace Ravelin.Engine.Rendering;

/// <summary>
/// A ribbon left behind by its moving node, narrowing and fading as its points age: the streak of a bullet or a
/// thrown grenade. Switching the node on starts a fresh trail.
/// </summary>
public sealed class TrailRenderer : Renderer
{
    private const int MaxPoints = 32;

    /// <summary>How long, in seconds, a point stays in the trail.</summary>
    public float time = 0.25f;

    public float width = 0.12f;

    /// <summary>A new point is laid once the node has moved this far from the last one.</summary>
    public float minDistance = 0.1f;

    // One slot more than the laid points, for the head at the node itself.
    private readonly Vector3[] points = new Vector3[MaxPoints + 1];
    private readonly float[] born = new float[MaxPoints + 1];
    private readonly float[] widths = new float[MaxPoints + 1];
    private readonly float[] alphas = new float[MaxPoints + 1];
    private int count;
    private RibbonMesh? ribbon;

    public int PointCount => count;

    /// <summary>Forgets the trail laid so far.</summary>
    public void Clear() => count = 0;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        DropExpired();
        Vector3 here = Node.Position;
        if (count > 0 && Vector3.DistanceSquared(points[count - 1], here) < minDistance * minDistance) return;
        if (count == MaxPoints) RemoveFirst(1);
        points[count] = here;
        born[count] = Time.Elapsed;
        count++;
    }

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Node.Position, new Vector3(width));
            for (int i = 0; i < count; i++) box = box.Encapsulate(points[i]);
            return box;
        }
    }

    public override void AppendDraws(List<MeshDraw> into)
    {
        if (count < 2 || IsHidden) return;
        ribbon ??= new RibbonMesh("Trail", MaxPoints + 1);
        // The head always reaches the node itself, so the trail never lags behind what lays it.
        points[count] = Node.Position;
        born[count] = Time.Elapsed;
        for (int i = 0; i <= count; i++)
        {
            float freshness = 1f - Num.Clamp01((Time.Elapsed - born[i]) / Math.Max(time, 1e-4f));
            widths[i] = width * freshness;
            alphas[i] = freshness;
        }
        ribbon.Build(points.AsSpan(0, count + 1), widths, alphas, Eye);
        into.Add(DrawOf(ribbon.Mesh, Matrix4x4.Identity));
    }

    private void DropExpired()
    {
        int expired = 0;
        while (expired < count && Time.Elapsed - born[expired] > time) expired++;
        if (expired > 0) RemoveFirst(expired);
    }

    private void RemoveFirst(int n)
    {
        Array.Copy(points, n, points, 0, count - n);
        Array.Copy(born, n, born, 0, count - n);
        count -= n;
    }
}
