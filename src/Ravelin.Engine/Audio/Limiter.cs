namespace Ravelin.Engine.Audio;

/// <summary>
/// The last stage on the master: whenever the mix would pass the ceiling it turns both channels down at once, then
/// lets go slowly, so the output never clips.
/// </summary>
internal sealed class Limiter
{
    /// <summary>The loudest sample that leaves the mixer.</summary>
    public const float Ceiling = 0.98f;

    /// <summary>Seconds for the gain to recover most of the way after a peak.</summary>
    private const float ReleaseSeconds = 0.15f;

    private static readonly float ReleasePerFrame = 1f - MathF.Exp(-1f / (ReleaseSeconds * AudioSystem.SampleRate));

    private float gain = 1f;

    public void Process(Span<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            float left = Finite(stereo[i]), right = Finite(stereo[i + 1]);
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            float allowed = peak > Ceiling ? Ceiling / peak : 1f;
            gain += (1f - gain) * ReleasePerFrame;
            if (allowed < gain) gain = allowed;
            stereo[i] = Math.Clamp(left * gain, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(right * gain, -Ceiling, Ceiling);
        }
    }

    private static float Finite(float sample) => float.IsFinite(sample) ? sample : 0f;
}
