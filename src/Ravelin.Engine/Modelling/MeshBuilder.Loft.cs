namespace Ravelin.Engine.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Skins a row of closed rings, each with the same number of corners, by joining corner i of one ring to corner i
    /// of the next. Either winding of the rings works; caps close the first and last ring (concave rings too).
    /// </summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Paint paint, bool caps = true)
    {
        if (rings.Count < 2) throw new ArgumentException("A loft needs two rings or more", nameof(rings));
        int corners = rings[0].Length;
        if (corners < 3) throw new ArgumentException("A loft ring needs three corners or more", nameof(rings));
        for (int r = 1; r < rings.Count; r++)
            if (rings[r].Length != corners) throw new ArgumentException("Every loft ring needs the same number of corners", nameof(rings));

        Vector3 startDirection = Centroid(rings[1]) - Centroid(rings[0]);
        bool forward = Vector3.Dot(AreaVector(rings[0]), startDirection) > 0f;
        for (int r = 0; r + 1 < rings.Count; r++) JoinRings(rings[r], rings[r + 1], forward, paint);
        if (!caps) return this;
        Cap(rings[0], -startDirection, paint);
        Cap(rings[^1], Centroid(rings[^1]) - Centroid(rings[^2]), paint);
        return this;
    }

    /// <summary>
    /// Sweeps a closed 2D profile along a path: the profile's x runs to the path's right and its y to its up, and it
    /// scales from 1 at the start to <paramref name="endScale"/> at the end (a palm trunk, a bent pipe, a hose).
    /// </summary>
    public MeshBuilder Sweep(ReadOnlySpan<Vector2> profile, IReadOnlyList<Vector3> path, Paint paint, float endScale = 1f,
        bool caps = true)
    {
        if (path.Count < 2) throw new ArgumentException("A sweep needs a path of two points or more", nameof(path));
        var rings = new Vector3[path.Count][];
        Vector3 up = Vectors.Up;
        for (int i = 0; i < path.Count; i++)
        {
            Vector3 along = PathTangent(path, i);
            up = CarriedUp(up, along);
            Vector3 right = Vector3.Cross(up, along).Normalized();
            float scale = Num.Lerp(1f, endScale, i / (path.Count - 1f));
            rings[i] = new Vector3[profile.Length];
            for (int k = 0; k < profile.Length; k++)
                rings[i][k] = path[i] + (right * profile[k].X + up * profile[k].Y) * scale;
        }
        return Loft(rings, paint, caps);
    }

    private void JoinRings(Vector3[] from, Vector3[] to, bool forward, Paint paint)
    {
        for (int i = 0; i < from.Length; i++)
        {
            int j = (i + 1) % from.Length;
            if (forward) Face([from[i], from[j], to[j], to[i]], paint);
            else Face([from[i], to[i], to[j], from[j]], paint);
        }
    }

    /// <summary>Closes a ring with one flat face that looks along <paramref name="facing"/>.</summary>
    private void Cap(Vector3[] ring, Vector3 facing, Paint paint)
    {
        Vector3 normal = AreaVector(ring);
        if (normal.LengthSquared() < NegligibleArea) return;
        normal = Vector3.Normalize(normal);
        Vector3 u = Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vectors.Up : Vectors.Right).Normalized();
        Vector3 v = Vector3.Cross(normal, u);
        var flat = new Vector2[ring.Length];
        for (int i = 0; i < ring.Length; i++) flat[i] = new Vector2(Vector3.Dot(ring[i], u), Vector3.Dot(ring[i], v));
        int[] triangles = Outline.Triangulate(flat);
        bool reverse = Vector3.Dot(TrianglesArea(ring, triangles), facing) < 0f;
        TriangulatedFace(ring, triangles, reverse, paint);
    }

    private static Vector3 PathTangent(IReadOnlyList<Vector3> path, int i)
    {
        Vector3 before = path[Math.Max(i - 1, 0)], after = path[Math.Min(i + 1, path.Count - 1)];
        return (after - before).Normalized();
    }

    /// <summary>The previous up turned as little as possible to stand square to the path again, so a sweep never twists.</summary>
    private static Vector3 CarriedUp(Vector3 up, Vector3 along)
    {
        Vector3 carried = Vectors.ProjectOnPlane(up, along);
        if (carried.LengthSquared() < 1e-8f) carried = Vectors.ProjectOnPlane(Vectors.Forward, along);
        return carried.Normalized();
    }
}
