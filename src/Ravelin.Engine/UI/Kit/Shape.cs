namespace Ravelin.Engine.UI;

/// <summary>
/// A 2D shape given by its signed distance: negative inside, positive outside, in sprite units. Shapes combine
/// with operators: <c>a | b</c> joins, <c>a - b</c> cuts, <c>a &amp; b</c> keeps the overlap.
/// </summary>
public abstract class Shape
{
    public abstract float Distance(Vector2 p);

    public static Shape operator |(Shape a, Shape b) => new Combined(a, b, CombineMode.Union);

    public static Shape operator -(Shape a, Shape b) => new Combined(a, b, CombineMode.Cut);

    public static Shape operator &(Shape a, Shape b) => new Combined(a, b, CombineMode.Overlap);

    /// <summary>The shape grown by a margin on every side (shrunk for a negative one), its corners rounding.</summary>
    public Shape Grow(float margin) => new Grown(this, margin);

    /// <summary>A band of this thickness along the shape's edge.</summary>
    public Shape Edge(float thickness) => new Banded(this, thickness * 0.5f);

    /// <summary>The shape turned about a point, counter-clockwise in degrees.</summary>
    public Shape Turn(float degrees, Vector2 about) => new Turned(this, degrees * Num.Deg2Rad, about);

    public Shape Move(Vector2 by) => new Moved(this, by);

    private enum CombineMode : byte { Union, Cut, Overlap }

    private sealed class Combined(Shape a, Shape b, CombineMode mode) : Shape
    {
        public override float Distance(Vector2 p) => mode switch
        {
            CombineMode.Union => MathF.Min(a.Distance(p), b.Distance(p)),
            CombineMode.Cut => MathF.Max(a.Distance(p), -b.Distance(p)),
            _ => MathF.Max(a.Distance(p), b.Distance(p)),
        };
    }

    private sealed class Grown(Shape inner, float margin) : Shape
    {
        public override float Distance(Vector2 p) => inner.Distance(p) - margin;
    }

    private sealed class Banded(Shape inner, float half) : Shape
    {
        public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - half;
    }

    private sealed class Turned(Shape inner, float radians, Vector2 about) : Shape
    {
        private readonly float cos = MathF.Cos(-radians), sin = MathF.Sin(-radians);

        public override float Distance(Vector2 p)
        {
            Vector2 d = p - about;
            return inner.Distance(about + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos));
        }
    }

    private sealed class Moved(Shape inner, Vector2 by) : Shape
    {
        public override float Distance(Vector2 p) => inner.Distance(p - by);
    }
}
