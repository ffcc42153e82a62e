namespace Ravelin.Engine.Rendering;

/// <summary>
/// Joins holes to the outline around them. From a hole's rightmost corner a ray runs to the right; the nearest edge
/// it meets leads to a corner of the outline that the hole's corner can see, and a cut there and back (two edges on
/// the same line) makes outline and hole one. Holes go rightmost first, so each cut can reach the outline past them.
/// </summary>
internal static class HoleBridge
{
    /// <summary>Splices every hole (clockwise) into the outline (counter-clockwise).</summary>
    public static void JoinAll(ReadOnlySpan<Vector2> points, List<int> outline, List<List<int>> holes)
    {
        var order = new List<(float X, int Hole)>(holes.Count);
        for (int h = 0; h < holes.Count; h++) order.Add((points[holes[h][Rightmost(points, holes[h])]].X, h));
        order.Sort((a, b) => b.X.CompareTo(a.X) is var c && c != 0 ? c : a.Hole.CompareTo(b.Hole));
        foreach ((_, int h) in order) Join(points, outline, holes[h]);
    }

    private static void Join(ReadOnlySpan<Vector2> points, List<int> outline, List<int> hole)
    {
        int start = Rightmost(points, hole);
        Vector2 m = points[hole[start]];
        int at = VisibleCorner(points, outline, m);
        if (at < 0) return;
        var splice = new List<int>(hole.Count + 2);
        for (int k = 0; k <= hole.Count; k++) splice.Add(hole[(start + k) % hole.Count]);
        splice.Add(outline[at]);
        outline.InsertRange(at + 1, splice);
    }

    private static int Rightmost(ReadOnlySpan<Vector2> points, List<int> ring)
    {
        int best = 0;
        for (int k = 1; k < ring.Count; k++)
        {
            Vector2 p = points[ring[k]], b = points[ring[best]];
            if (p.X > b.X || (p.X == b.X && p.Y < b.Y)) best = k;
        }
        return best;
    }

    /// <summary>The place in the outline of a corner that <paramref name="m"/> sees past every edge, or -1 for none.</summary>
    private static int VisibleCorner(ReadOnlySpan<Vector2> points, List<int> outline, Vector2 m)
    {
        int count = outline.Count;
        float nearest = float.PositiveInfinity;
        int candidate = -1;
        bool exact = false;
        for (int k = 0; k < count; k++)
        {
            Vector2 a = points[outline[k]], b = points[outline[(k + 1) % count]];
            // On a counter-clockwise outline the edges to the right of the inside run upward.
            if (!(a.Y <= m.Y && m.Y <= b.Y) || a.Y == b.Y) continue;
            float x = a.X + (m.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y);
            if (x < m.X || x >= nearest) continue;
            nearest = x;
            exact = (x == a.X && m.Y == a.Y) || (x == b.X && m.Y == b.Y);
            candidate = exact ? (x == a.X && m.Y == a.Y ? k : (k + 1) % count) : (a.X > b.X ? k : (k + 1) % count);
        }
        if (candidate < 0) return -1;
        if (exact) return LocallyInside(points, outline, candidate, m) ? candidate : Twin(points, outline, candidate, m);
        return NearestBlocker(points, outline, m, new Vector2(nearest, m.Y), candidate);
    }

    /// <summary>
    /// The ray met an edge between corners; its end <paramref name="candidate"/> is seen unless a corner of the outline
    /// stands inside the triangle of m, the hit and that end. Then the blocker closest in angle to the ray is seen.
    /// </summary>
    private static int NearestBlocker(ReadOnlySpan<Vector2> points, List<int> outline, Vector2 m, Vector2 hit, int candidate)
    {
        Vector2 p = points[outline[candidate]];
        int best = candidate;
        float bestSlope = float.PositiveInfinity, bestDistance = float.PositiveInfinity;
        for (int k = 0; k < outline.Count; k++)
        {
            Vector2 v = points[outline[k]];
            if (k == candidate || v == p || v.X < m.X || v == m) continue;
            bool inside = m.Y <= p.Y ? InTriangle(m, hit, p, v) : InTriangle(m, p, hit, v);
            if (!inside || !LocallyInside(points, outline, k, m)) continue;
            float slope = MathF.Abs(v.Y - m.Y) / MathF.Max(v.X - m.X, 1e-12f);
            float distance = Vector2.DistanceSquared(v, m);
            if (slope < bestSlope || (slope == bestSlope && distance < bestDistance))
            {
                best = k;
                bestSlope = slope;
                bestDistance = distance;
            }
        }
        if (best == candidate && !LocallyInside(points, outline, candidate, m)) return Twin(points, outline, candidate, m);
        return best;
    }

    /// <summary>Another place in the outline of the same corner (a corner an earlier cut doubled) that looks toward m.</summary>
    private static int Twin(ReadOnlySpan<Vector2> points, List<int> outline, int at, Vector2 m)
    {
        for (int k = 0; k < outline.Count; k++)
            if (k != at && outline[k] == outline[at] && LocallyInside(points, outline, k, m)) return k;
        return at;
    }

    /// <summary>Whether the way from the corner at <paramref name="k"/> to m starts inside the outline.</summary>
    private static bool LocallyInside(ReadOnlySpan<Vector2> points, List<int> outline, int k, Vector2 m)
    {
        int count = outline.Count;
        Vector2 a = points[outline[(k + count - 1) % count]], v = points[outline[k]], c = points[outline[(k + 1) % count]];
        Vector2 d = m - v;
        bool convex = Cross(v - a, c - v) >= 0f;
        return convex
            ? Cross(c - v, d) >= 0f && Cross(d, a - v) >= 0f
            : !(Cross(a - v, d) > 0f && Cross(d, c - v) > 0f);
    }

    /// <summary>Inside or on a counter-clockwise triangle.</summary>
    internal static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 p) =>
        Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
