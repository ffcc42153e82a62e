namespace Ravelin.Engine.Particles;

public enum ParticleColorMode
{
    Color,
    TwoColors,
    Gradient,
}

/// <summary>
/// A particle colour setting: one colour, a random pick between two, or a gradient.
/// As a start colour a gradient is read at the system's time through its duration; over a particle's life, at the
/// particle's age through its lifetime. A colour converts to the first kind.
/// </summary>
public sealed class ParticleColor
{
    public ParticleColorMode mode;
    public Color color = Color.White;
    public Color colorMax = Color.White;
    public ColorGradient? gradient;

    public static implicit operator ParticleColor(Color color) => new() { color = color };

    public static ParticleColor Between(Color a, Color b) => new() { mode = ParticleColorMode.TwoColors, color = a, colorMax = b };

    public static ParticleColor Along(ColorGradient gradient) => new() { mode = ParticleColorMode.Gradient, gradient = gradient };

    /// <summary>The colour at a time (0..1) for a particle's own random pick (0..1).</summary>
    public Color Evaluate(float time, float pick) => mode switch
    {
        ParticleColorMode.TwoColors => Color.Lerp(color, colorMax, pick),
        ParticleColorMode.Gradient => gradient?.Evaluate(time) ?? color,
        _ => color,
    };
}
