namespace Ravelin.Engine.Audio;

/// <summary>A wave read at a phase in cycles, with the corners of square and saw rounded so they do not alias.</summary>
internal static class Oscillator
{
    public static float Read(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Sine => MathF.Sin(2f * MathF.PI * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + Corner(phase, step) - Corner(Wrap(phase + 0.5f), step),
        _ => 2f * phase - 1f - Corner(phase, step),
    };

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>The correction near a jump of the wave, which spreads the jump over one sample either side.</summary>
    private static float Corner(float phase, float step)
    {
        if (phase < step)
        {
            float t = phase / step;
            return t + t - t * t - 1f;
        }
        if (phase > 1f - step)
        {
            float t = (phase - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
