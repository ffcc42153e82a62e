namespace Ravelin.Engine.Modelling;

/// <summary>Flat closed outlines: their winding, triangles and inset copies.</summary>
internal static class Outline
{
    /// <summary>An inset corner moves at most this many times the inset, so a sharp spike stays a spike.</summary>
    private const float MaxMiter = 3f;

    /// <summary>Positive when the corners run counter-clockwise with x right and y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> points)
    {
        float sum = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 a = points[i], b = points[(i + 1) % points.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum * 0.5f;
    }

    public static Vector2[] CounterClockwise(ReadOnlySpan<Vector2> points)
    {
        Vector2[] copy = points.ToArray();
        if (SignedArea(copy) < 0f) Array.Reverse(copy);
        return copy;
    }

    /// <summary>Every corner of a counter-clockwise outline moved inward by <paramref name="amount"/>.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> points, float amount)
    {
        var inset = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 previous = points[(i + points.Length - 1) % points.Length], here = points[i];
            Vector2 next = points[(i + 1) % points.Length];
            Vector2 n1 = InwardNormal(previous, here), n2 = InwardNormal(here, next);
            Vector2 miter = (n1 + n2) / MathF.Max(1f + Vector2.Dot(n1, n2), 1e-4f);
            if (miter.Length() > MaxMiter) miter = miter.Normalized() * MaxMiter;
            inset[i] = here + miter * amount;
        }
        return inset;
    }

    /// <summary>
    /// Cuts a simple outline (concave allowed, no holes) into triangles, three corner indices each, wound as the
    /// outline is. Cuts off one ear at a time: a corner whose triangle turns the outline's way and holds no other corner.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> points)
    {
        if (points.Length < 3) return [];
        float winding = MathF.Sign(SignedArea(points));
        if (winding == 0f) return [];
        var remaining = new List<int>(points.Length);
        for (int i = 0; i < points.Length; i++) remaining.Add(i);
        var triangles = new List<int>((points.Length - 2) * 3);
        int guard = points.Length * points.Length;
        int at = 0;
        while (remaining.Count > 3 && guard-- > 0)
        {
            int count = remaining.Count;
            int a = remaining[(at + count - 1) % count], b = remaining[at % count], c = remaining[(at + 1) % count];
            if (IsEar(points, remaining, a, b, c, winding))
            {
                triangles.AddRange([a, b, c]);
                remaining.RemoveAt(at % count);
            }
            else at++;
        }
        if (remaining.Count == 3) triangles.AddRange([remaining[0], remaining[1], remaining[2]]);
        return [.. triangles];
    }

    private static bool IsEar(ReadOnlySpan<Vector2> points, List<int> remaining, int a, int b, int c, float winding)
    {
        Vector2 pa = points[a], pb = points[b], pc = points[c];
        if (Cross(pb - pa, pc - pb) * winding <= 0f) return false;
        foreach (int other in remaining)
        {
            if (other == a || other == b || other == c) continue;
            if (Inside(points[other], pa, pb, pc, winding)) return false;
        }
        return true;
    }

    private static bool Inside(Vector2 p, Vector2 a, Vector2 b, Vector2 c, float winding) =>
        Cross(b - a, p - a) * winding >= 0f && Cross(c - b, p - b) * winding >= 0f && Cross(a - c, p - c) * winding >= 0f;

    private static Vector2 InwardNormal(Vector2 from, Vector2 to)
    {
        Vector2 d = (to - from).Normalized();
        return new Vector2(-d.Y, d.X);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
