namespace Ravelin.Engine.UI;

/// <summary>The shape of a rectangle filled like a clock: a fan about its centre out to the edge.</summary>
public static class RadialFill
{
    /// <summary>At most this many points: the centre, the start, four corners and the end.</summary>
    public const int MaxPoints = 7;

    private const float QuarterTurn = MathF.PI * 0.5f;

    /// <summary>
    /// Writes the fan's outline (the centre first, then the edge points in sweep order) and returns how many points
    /// it has; 0 when nothing shows.
    /// </summary>
    public static int Outline(UiRect rect, float amount, FillOrigin origin, bool clockwise, Span<Vector2> into)
    {
        amount = Num.Clamp01(amount);
        if (amount <= 0f) return 0;
        float start = StartAngle(origin);
        float sweep = MathF.Tau * amount * (clockwise ? -1f : 1f);
        int count = 0;
        into[count++] = rect.Center;
        into[count++] = EdgePoint(rect, start);
        float direction = MathF.Sign(sweep);
        float corner = FirstCornerAfter(start, direction);
        while ((corner - start) * direction < MathF.Abs(sweep) - 1e-5f && count < MaxPoints - 1)
        {
            into[count++] = EdgePoint(rect, corner);
            corner += QuarterTurn * direction;
        }
        into[count++] = EdgePoint(rect, start + sweep);
        return count;
    }

    private static float StartAngle(FillOrigin origin) => origin switch
    {
        FillOrigin.Right => 0f,
        FillOrigin.Top => QuarterTurn,
        FillOrigin.Left => MathF.PI,
        _ => -QuarterTurn,
    };

    /// <summary>The first corner (at 45° plus quarter turns) met when turning from the start.</summary>
    private static float FirstCornerAfter(float start, float direction)
    {
        float steps = (start - QuarterTurn * 0.5f) / QuarterTurn;
        float index = direction > 0f ? MathF.Floor(steps + 1e-4f) + 1f : MathF.Ceiling(steps - 1e-4f) - 1f;
        return QuarterTurn * 0.5f + index * QuarterTurn;
    }

    /// <summary>Where a ray from the centre at this angle (in the rectangle's square space) meets the edge.</summary>
    private static Vector2 EdgePoint(UiRect rect, float angle)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        d /= MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y));
        return rect.Center + new Vector2(d.X * rect.Width * 0.5f, d.Y * rect.Height * 0.5f);
    }
}
