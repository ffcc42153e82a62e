namespace Ravelin.Engine.Rendering;

/// <summary>
/// Cuts a counter-clockwise outline into triangles by clipping ears: a corner that turns left and whose triangle holds
/// no corner that turns right. The outline may touch itself where hole cuts run (a corner listed twice), so corners at
/// the same place as the ear's own never block it.
/// </summary>
internal static class EarClipper
{
    public static void Clip(ReadOnlySpan<Vector2> points, List<int> outline, List<int> triangles)
    {
        int count = outline.Count;
        if (count < 3) return;
        var next = new int[count];
        var previous = new int[count];
        for (int k = 0; k < count; k++)
        {
            next[k] = (k + 1) % count;
            previous[k] = (k + count - 1) % count;
        }
        int at = 0, left = count, tried = 0;
        bool forced = false;
        while (left > 3)
        {
            int a = previous[at], c = next[at];
            float turn = Turn(points, outline[a], outline[at], outline[c]);
            bool ear = turn > 0f && (forced || !Blocked(points, outline, next, previous, a, at, c));
            // A corner on a straight run (or a spike folding back) goes without a triangle: it covers nothing.
            if (ear || turn == 0f)
            {
                if (ear) Emit(triangles, outline[a], outline[at], outline[c]);
                next[a] = c;
                previous[c] = a;
                left--;
                tried = 0;
                forced = false;
                at = c;
                continue;
            }
            at = c;
            if (++tried <= left) continue;
            // No corner is an ear, which only rounding on a crowded outline does: the next convex one goes anyway.
            if (forced) return;
            forced = true;
            tried = 0;
        }
        if (Turn(points, outline[previous[at]], outline[at], outline[next[at]]) > 0f)
            Emit(triangles, outline[previous[at]], outline[at], outline[next[at]]);
    }

    private static float Turn(ReadOnlySpan<Vector2> points, int a, int b, int c) =>
        HoleBridge.Cross(points[b] - points[a], points[c] - points[b]);

    private static bool Blocked(ReadOnlySpan<Vector2> points, List<int> outline, int[] next, int[] previous, int a, int b, int c)
    {
        Vector2 pa = points[outline[a]], pb = points[outline[b]], pc = points[outline[c]];
        for (int k = next[c]; k != a; k = next[k])
        {
            Vector2 p = points[outline[k]];
            if (p == pa || p == pb || p == pc) continue;
            Vector2 before = points[outline[previous[k]]], after = points[outline[next[k]]];
            bool convex = HoleBridge.Cross(p - before, after - p) > 0f;
            if (!convex && HoleBridge.InTriangle(pa, pb, pc, p)) return true;
        }
        return false;
    }

    private static void Emit(List<int> triangles, int a, int b, int c)
    {
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }
}
