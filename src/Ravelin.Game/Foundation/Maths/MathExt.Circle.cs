namespace Ravelin.Foundation;

public static partial class MathExt
{
    /// <summary>Two points closer than this (squared) make no line.</summary>
    private const float CoincidentSquared = 1e-7f;

    /// <summary>
    /// Where a circle meets the line through two points. For a segment (not infinite) the count is 0 unless one of
    /// the points lies within the segment's reach of its middle; the points of the whole line are still returned.
    /// </summary>
    public static (int count, Vector2 intersection1, Vector2 intersection2) GetCircleLineIntersections(
        Vector2 center, float radius, Vector2 point1, Vector2 point2, bool infinite)
    {
        Vector2 d = point2 - point1;
        float a = Vector2.Dot(d, d);
        if (a <= CoincidentSquared) return (0, Vector2.Zero, Vector2.Zero);
        Vector2 f = point1 - center;
        float b = 2f * Vector2.Dot(d, f);
        float c = Vector2.Dot(f, f) - radius * radius;
        float disc = b * b - 4f * a * c;
        if (disc < 0f) return (0, Vector2.Zero, Vector2.Zero);

        int count;
        Vector2 first, second = Vector2.Zero;
        if (disc == 0f)
        {
            count = 1;
            first = point1 + d * (-b / (2f * a));
        }
        else
        {
            count = 2;
            float root = MathF.Sqrt(disc);
            first = point1 + d * ((-b + root) / (2f * a));
            second = point1 + d * ((-b - root) / (2f * a));
        }
        if (!infinite && !OnSegment(point1, point2, first, second)) count = 0;
        return (count, first, second);
    }

    private static bool OnSegment(Vector2 point1, Vector2 point2, Vector2 first, Vector2 second)
    {
        Vector2 middle = (point1 + point2) * 0.5f;
        float half = Vector2.Distance(point1, point2) * 0.5f;
        return Vector2.Distance(first, middle) < half || Vector2.Distance(second, middle) <= half;
    }
}
