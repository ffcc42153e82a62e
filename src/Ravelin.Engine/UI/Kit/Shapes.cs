/*
 * Makes the primitive shapes, each answering how far a point lies from its edge: negative inside,
 * positive outside. Callers join and cut them with the operators of Shape, and ShapeArt multiplies
 * the distance by pixels per unit to smooth edges. A new primitive must therefore measure in true
 * sprite units near its edge, or its outline will look too sharp or too soft.
 */
namespace Ravelin.Engine.UI;

/// <summary>The basic shapes that icons and panels are drawn from.</summary>
public static class Shapes
{
    public static Shape Circle(Vector2 center, float radius) => new CircleShape(center, radius);

    public static Shape Circle(float x, float y, float radius) => new CircleShape(new Vector2(x, y), radius);

    /// <summary>A box from its corners, its own corners rounded by a radius.</summary>
    public static Shape Box(float x0, float y0, float x1, float y1, float radius = 0f) =>
        new BoxShape(new Vector2((x0 + x1) * 0.5f, (y0 + y1) * 0.5f), new Vector2(MathF.Abs(x1 - x0), MathF.Abs(y1 - y0)) * 0.5f, radius);

    /// <summary>A stroke from a to b with round ends.</summary>
    public static Shape Line(float ax, float ay, float bx, float by, float thickness) =>
        new LineShape(new Vector2(ax, ay), new Vector2(bx, by), thickness * 0.5f);

    /// <summary>A closed polygon through the points, in either winding.</summary>
    public static Shape Polygon(params Vector2[] points) => new PolygonShape(points);

    /// <summary>A regular star with its first point straight up.</summary>
    public static Shape Star(Vector2 center, float outer, float inner, int points = 5)
    {
        // Outer and inner corners alternate from 90 degrees onwards: 5 points give 10 corners, 36
        // degrees apart.
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI * 0.5f + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * r;
        }
        return new PolygonShape(corners);
    }

    /// <summary>Everything on the left of the line from a to b.</summary>
    public static Shape HalfPlane(Vector2 a, Vector2 b) => new HalfPlaneShape(a, b);

    private sealed class CircleShape(Vector2 center, float radius) : Shape
    {
        public override float Distance(Vector2 p) => Vector2.Distance(p, center) - radius;
    }

    private sealed class BoxShape(Vector2 center, Vector2 half, float radius) : Shape
    {
        public override float Distance(Vector2 p)
        {
            // The radius is capped at the shorter half side, beyond which the ends are fully
            // round. With half size 10 by 10 and radius 2, a point 15 right of the centre has q =
            // (7, -8), so its distance is 7 - 2 = 5.
            float r = MathF.Min(radius, MathF.Min(half.X, half.Y));
            Vector2 q = Vector2.Abs(p - center) - half + new Vector2(r);
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - r;
        }
    }

    private sealed class LineShape(Vector2 a, Vector2 b, float half) : Shape
    {
        public override float Distance(Vector2 p)
        {
            Vector2 ab = b - a;
            // Clamping to the ends of the segment is what rounds the stroke. The floor on the
            // divisor lets a segment of zero length become a dot.
            float t = Num.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(1e-9f, ab.LengthSquared()));
            return Vector2.Distance(p, a + ab * t) - half;
        }
    }

    private sealed class HalfPlaneShape(Vector2 a, Vector2 b) : Shape
    {
        /// <summary>
        /// Points to the right of the direction from a to b, which makes the left negative: (0, 0)
        /// to (10, 0) gives (0, -1), so a point 5 above measures -5. The two points must differ, as
        /// a zero vector normalises to NaN.
        /// </summary>
        private readonly Vector2 normal = Vector2.Normalize(new Vector2(b.Y - a.Y, a.X - b.X));

        public override float Distance(Vector2 p) => Vector2.Dot(p - a, normal);
    }

    private sealed class PolygonShape(Vector2[] points) : Shape
    {
        public override float Distance(Vector2 p)
        {
            float best = float.MaxValue;
            bool inside = false;
            for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
            {
                Vector2 a = points[j], b = points[i], e = b - a, w = p - a;
                Vector2 closest = w - e * Num.Clamp01(Vector2.Dot(w, e) / MathF.Max(1e-9f, e.LengthSquared()));
                best = MathF.Min(best, closest.LengthSquared());
                // Counts edges crossed by a ray going right; an odd count means inside, whichever
                // way the points wind. A corner level with p counts as not above it, so a crossing
                // there is not counted twice, and a horizontal edge fails the first test before
                // e.Y could divide by zero.
                if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) * e.X / e.Y) inside = !inside;
            }
            float d = MathF.Sqrt(best);
            return inside ? -d : d;
        }
    }
}
