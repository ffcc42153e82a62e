namespace Ravelin.Engine.Rendering;

/// <summary>
/// Turns the quadratic contours of a glyph into closed polygons: each curve becomes as many straight pieces as keep
/// it within a tolerance of the true curve, and corners that add nothing (repeats, points on a straight run) go.
/// </summary>
internal static class ContourFlattener
{
    /// <summary>The most a flattened curve strays from the true one, as a share of the em.</summary>
    private const float Tolerance = 0.003f;

    /// <summary>Pieces a curve is cut into at most: enough for the round letters at the sizes a world shows.</summary>
    private const int MaxPieces = 10;

    /// <summary>Appends the flattened contours; contours that close on fewer than three corners are left out.</summary>
    public static void Flatten(List<OutlinePoint> outline, List<int> outlineEnds, float unitsPerEm, List<Vector2> points,
        List<int> contourEnds)
    {
        float tolerance = Tolerance * unitsPerEm;
        int start = 0;
        foreach (int end in outlineEnds)
        {
            int first = points.Count;
            if (end - start >= 2) FlattenContour(outline, start, end, tolerance, points);
            int kept = Tidy(points, first);
            if (kept >= 3) contourEnds.Add(points.Count);
            else points.RemoveRange(first, points.Count - first);
            start = end;
        }
    }

    private static void FlattenContour(List<OutlinePoint> outline, int start, int end, float tolerance, List<Vector2> into)
    {
        int count = end - start;
        int firstOn = -1;
        for (int k = 0; k < count && firstOn < 0; k++)
            if (outline[start + k].OnCurve) firstOn = k;
        // A contour of curve handles only starts between its last and first handle.
        Vector2 origin = firstOn >= 0
            ? outline[start + firstOn].Position
            : (outline[start].Position + outline[end - 1].Position) * 0.5f;
        int skip = firstOn >= 0 ? firstOn + 1 : 0;
        into.Add(origin);
        Vector2 from = origin;
        Vector2? handle = null;
        for (int k = 0; k < count - (firstOn >= 0 ? 1 : 0); k++)
        {
            OutlinePoint point = outline[start + (skip + k) % count];
            if (point.OnCurve)
            {
                if (handle is { } h) Curve(from, h, point.Position, tolerance, into);
                else into.Add(point.Position);
                from = point.Position;
                handle = null;
            }
            else if (handle is { } h)
            {
                Vector2 between = (h + point.Position) * 0.5f;
                Curve(from, h, between, tolerance, into);
                from = between;
                handle = point.Position;
            }
            else handle = point.Position;
        }
        if (handle is { } last) Curve(from, last, origin, tolerance, into);
    }

    /// <summary>Adds the points of a quadratic curve after its start, its end included.</summary>
    private static void Curve(Vector2 from, Vector2 handle, Vector2 to, float tolerance, List<Vector2> into)
    {
        // A quadratic strays from its chord by at most a quarter of this; n pieces cut that by n squared.
        float bend = (from - 2f * handle + to).Length() * 0.25f;
        int pieces = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(bend / tolerance)), 1, MaxPieces);
        for (int i = 1; i <= pieces; i++)
        {
            float t = i / (float)pieces, u = 1f - t;
            into.Add(u * u * from + 2f * u * t * handle + t * t * to);
        }
    }

    /// <summary>Drops repeated corners and corners on a straight line through their neighbours; returns the corners left.</summary>
    private static int Tidy(List<Vector2> points, int first)
    {
        bool changed = true;
        while (changed && points.Count - first >= 3)
        {
            changed = false;
            int count = points.Count - first;
            for (int k = 0; k < count && count >= 3; k++)
            {
                Vector2 previous = points[first + (k + count - 1) % count], here = points[first + k];
                Vector2 next = points[first + (k + 1) % count];
                float cross = (here.X - previous.X) * (next.Y - here.Y) - (here.Y - previous.Y) * (next.X - here.X);
                if (here != previous && cross != 0f) continue;
                points.RemoveAt(first + k);
                count--;
                k--;
                changed = true;
            }
        }
        return points.Count - first;
    }
}
