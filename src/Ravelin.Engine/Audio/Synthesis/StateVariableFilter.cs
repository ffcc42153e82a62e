/*
 * Filters a signal sample by sample: Tune turns cutoff and resonance into coefficients, and
 * Process applies them to the state kept in low and band. Tune must run before the first Process,
 * as the coefficients start at zero. Retuning leaves the state alone, so a gliding cutoff does not
 * restart the filter.
 */
namespace Ravelin.Engine.Audio;

/// <summary>A two-pole filter that stays stable while its cutoff moves, giving low, high and band outputs at once.</summary>
internal struct StateVariableFilter
{
    private const float HighestShare = 0.45f;

    private float a1, a2, a3, k;
    private float low, band;

    public void Tune(float cutoffHz, float resonance)
    {
        // The tangent below shoots up towards half the sample rate, so the cutoff stops short of
        // it.
        float hz = Num.Clamp(cutoffHz, 10f, AudioSystem.SampleRate * HighestShare);
        float g = MathF.Tan(MathF.PI * hz / AudioSystem.SampleRate);
        k = 1f / MathF.Max(resonance, 0.1f);
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float input, FilterKind kind)
    {
        float v3 = input - low;
        float v1 = a1 * band + a2 * v3;
        float v2 = low + a2 * band + a3 * v3;
        band = 2f * v1 - band;
        low = 2f * v2 - low;
        return kind switch
        {
            FilterKind.LowPass => v2,
            FilterKind.BandPass => v1,
            _ => input - k * v1 - v2,
        };
    }
}
