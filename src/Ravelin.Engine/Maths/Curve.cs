namespace Ravelin.Engine.Maths;

/// <summary>One key of a <see cref="Curve"/>: a value at a time, with the slopes leaving and entering it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>
/// A curve of cubic segments between keys. Outside its keys it holds the end values.
/// </summary>
public sealed class Curve
{
    public List<CurveKey> keys = [];

    public Curve() { }

    public Curve(params CurveKey[] keys) => this.keys = [.. keys];

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    public static Curve Linear(float t0, float v0, float t1, float v1)
    {
        float slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new Curve(new CurveKey(t0, v0, slope, slope), new CurveKey(t1, v1, slope, slope));
    }

    /// <summary>Flat at both ends, smooth between.</summary>
    public static Curve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new CurveKey(t0, v0), new CurveKey(t1, v1));

    /// <summary>Keys through the given (time, value) points, with slopes that pass smoothly through each.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points)
    {
        var curve = new Curve();
        for (int i = 0; i < points.Length; i++)
        {
            float slope = 0f;
            if (i > 0 && i < points.Length - 1)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i + 1];
                slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
            }
            curve.keys.Add(new CurveKey(points[i].Time, points[i].Value, slope, slope));
        }
        return curve;
    }

    public float Evaluate(float time)
    {
        int count = keys.Count;
        if (count == 0) return 0f;
        if (count == 1 || time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[count - 1].Time) return keys[count - 1].Value;
        int hi = 1;
        while (keys[hi].Time < time) hi++;
        CurveKey k0 = keys[hi - 1], k1 = keys[hi];
        float span = k1.Time - k0.Time;
        if (span <= 0f) return k1.Value;
        float t = (time - k0.Time) / span;
        float t2 = t * t, t3 = t2 * t;
        float h00 = 2f * t3 - 3f * t2 + 1f;
        float h10 = t3 - 2f * t2 + t;
        float h01 = -2f * t3 + 3f * t2;
        float h11 = t3 - t2;
        return h00 * k0.Value + h10 * span * k0.OutTangent + h01 * k1.Value + h11 * span * k1.InTangent;
    }
}
