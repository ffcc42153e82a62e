namespace Ravelin.Engine.Particles;

/// <summary>One key of a <see cref="ColorGradient"/>.</summary>
public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colours (with alpha) at times from 0 to 1, blended straight between keys and held beyond the ends.</summary>
public sealed class ColorGradient
{
    public List<GradientKey> keys = [];

    public ColorGradient() { }

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        foreach (var (time, color) in keys) this.keys.Add(new GradientKey(time, color));
    }

    public Color Evaluate(float time)
    {
        int count = keys.Count;
        if (count == 0) return Color.White;
        if (time <= keys[0].Time) return keys[0].Color;
        for (int i = 1; i < count; i++)
        {
            GradientKey next = keys[i];
            if (time > next.Time) continue;
            GradientKey previous = keys[i - 1];
            return Color.Lerp(previous.Color, next.Color, Num.InverseLerp(previous.Time, next.Time, time));
        }
        return keys[count - 1].Color;
    }
}
