namespace Ravelin.Engine.Rendering;

/// <summary>
/// Cuts a flat shape of several closed contours into triangles: outer contours run one way, holes the other (as in a
/// glyph: "O" is a ring, "%" two rings and a bar). Each hole is joined to the contour around it by a cut to one of its
/// corners that it can see, so the contour and its holes become one outline; ears are then clipped off that outline.
/// </summary>
internal static class HoleTriangulator
{
    /// <summary>
    /// Triangles as corner indices, wound as the outer contours are. The contours follow one another in
    /// <paramref name="points"/>, each ending (exclusive) at its entry in <paramref name="contourEnds"/>.
    /// </summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> contourEnds)
    {
        var contours = new List<Contour>(contourEnds.Length);
        int start = 0;
        foreach (int end in contourEnds)
        {
            contours.Add(new Contour(start, end, SignedArea(points, start, end)));
            start = end;
        }
        if (contours.Count == 0) return [];
        float outerSign = MathF.Sign(Largest(contours).Area);
        var triangles = new List<int>();
        foreach (Contour outer in contours)
        {
            if (MathF.Sign(outer.Area) != outerSign) continue;
            List<int> outline = Ring(outer, reverse: outerSign < 0f);
            var holes = new List<List<int>>();
            foreach (Contour hole in HolesOf(outer, contours, outerSign, points)) holes.Add(Ring(hole, reverse: outerSign < 0f));
            HoleBridge.JoinAll(points, outline, holes);
            EarClipper.Clip(points, outline, triangles);
        }
        if (outerSign < 0f)
            for (int t = 0; t < triangles.Count; t += 3) (triangles[t + 1], triangles[t + 2]) = (triangles[t + 2], triangles[t + 1]);
        return [.. triangles];
    }

    /// <summary>Twice the area; positive for corners running counter-clockwise with x right and y up.</summary>
    internal static float SignedArea(ReadOnlySpan<Vector2> points, int start, int end)
    {
        float sum = 0f;
        for (int i = start; i < end; i++)
        {
            Vector2 a = points[i], b = points[i + 1 < end ? i + 1 : start];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum;
    }

    private static Contour Largest(List<Contour> contours)
    {
        Contour largest = contours[0];
        foreach (Contour c in contours)
            if (MathF.Abs(c.Area) > MathF.Abs(largest.Area)) largest = c;
        return largest;
    }

    /// <summary>The holes whose tightest surrounding outer contour is <paramref name="outer"/>.</summary>
    private static List<Contour> HolesOf(Contour outer, List<Contour> contours, float outerSign, ReadOnlySpan<Vector2> points)
    {
        var holes = new List<Contour>();
        foreach (Contour hole in contours)
        {
            if (MathF.Sign(hole.Area) == outerSign) continue;
            Vector2 probe = points[hole.Start];
            Contour? tightest = null;
            foreach (Contour c in contours)
                if (MathF.Sign(c.Area) == outerSign && Contains(points, c, probe)
                    && (tightest is null || MathF.Abs(c.Area) < MathF.Abs(tightest.Value.Area)))
                    tightest = c;
            if (tightest == outer) holes.Add(hole);
        }
        return holes;
    }

    /// <summary>Whether a point lies inside a contour, by counting the edges a ray to its right crosses.</summary>
    private static bool Contains(ReadOnlySpan<Vector2> points, Contour contour, Vector2 p)
    {
        bool inside = false;
        for (int i = contour.Start, j = contour.End - 1; i < contour.End; j = i++)
        {
            Vector2 a = points[i], b = points[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)) inside = !inside;
        }
        return inside;
    }

    /// <summary>The contour's corner indices, turned counter-clockwise for outers (clockwise for holes) when asked.</summary>
    private static List<int> Ring(Contour contour, bool reverse)
    {
        var ring = new List<int>(contour.End - contour.Start);
        for (int i = contour.Start; i < contour.End; i++) ring.Add(i);
        if (reverse) ring.Reverse();
        return ring;
    }

    private readonly record struct Contour(int Start, int End, float Area);
}
