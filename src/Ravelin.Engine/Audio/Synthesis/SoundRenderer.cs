/*
 * Renders a sound by adding each layer's source, filtered and shaped by its envelope, into one
 * mono buffer, then applying gain, peak ceiling and end fade. Plain, Note and Varied build the
 * RenderTake that fixes seed, speed, tuning and length. FrameCount needs only that take, so a clip
 * can state its length before Render runs, and Render sizes its buffer by the same count.
 */
namespace Ravelin.Engine.Audio;

/// <summary>Turns a <see cref="SoundDesign"/> into mono samples.</summary>
internal static class SoundRenderer
{
    /// <summary>The peak a rendered sound is brought down to when its layers add up past it.</summary>
    private const float PeakCeiling = 0.95f;

    /// <summary>The last moments fade out, so a cut-off tail does not click.</summary>
    private const float EndFadeSeconds = 0.004f;

    /// <summary>A moving cutoff is re-tuned this often, in samples.</summary>
    private const int RetuneEvery = 16;

    public static RenderTake Plain(int seed, float seconds) => new(seed, 1f, 1f, 1f, seconds, seconds);

    public static RenderTake Note(int seed, float frequencyScale, float heldSeconds, float seconds) =>
        new(seed, 1f, frequencyScale, 1f, heldSeconds, seconds);

    public static RenderTake Varied(SoundDesign design, int seed)
    {
        RandomStream random = RandomStream.FromSeed(seed);
        float pitch = 1f + random.Range(-design.PitchVariation, design.PitchVariation);
        float gain = 1f + random.Range(-design.GainVariation, design.GainVariation);
        // Pitch sets both speed and tuning, so a higher take is also shorter: at 1.25 a one-second
        // design lasts 0.8 seconds. The held time stays as designed because AddLayer counts time
        // in designed seconds.
        return new RenderTake(seed, pitch, pitch, gain, design.Seconds, design.Seconds / pitch);
    }

    /// <summary>Samples that a take renders to.</summary>
    public static int FrameCount(in RenderTake take) => Math.Max(1, (int)MathF.Round(take.Seconds * AudioSystem.SampleRate));

    public static float[] Render(SoundDesign design, in RenderTake take)
    {
        var samples = new float[FrameCount(take)];
        for (int i = 0; i < design.Layers.Count; i++)
            AddLayer(samples, design.Layers[i], take, unchecked(take.Seed * 31 + i));
        Finish(samples, design.Gain * take.GainScale);
        return samples;
    }

    private static void AddLayer(float[] samples, SoundLayer layer, in RenderTake take, int seed)
    {
        const float dt = 1f / AudioSystem.SampleRate;
        int start = (int)MathF.Round(layer.Delay / take.Speed * AudioSystem.SampleRate);
        int length = samples.Length - start;
        // A layer whose delay reaches the end of the take adds nothing.
        if (length <= 0) return;
        var source = new LayerSource(layer, take.FrequencyScale, seed);
        var filter = new StateVariableFilter();
        // The layer's clock starts after its delay, so the delay comes off the held time.
        float held = take.HeldSeconds - layer.Delay;
        for (int i = 0; i < length; i++)
        {
            float t = i * dt * take.Speed;
            // Sample 0 always tunes, so the filter has its coefficients before its first Process.
            // The cutoff scales with speed to move along with the pitch.
            if (layer.Filter is { } f && i % RetuneEvery == 0) filter.Tune(f.CutoffAt(i / (float)length) * take.Speed, f.Resonance);
            float s = source.Next(t);
            if (layer.Filter is { } kind) s = filter.Process(s, kind.Kind);
            samples[start + i] += s * layer.Gain * layer.Envelope.Level(t, held);
        }
    }

    private static void Finish(float[] samples, float gain)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s * gain));
        // Only ever turns down: a peak of 1.9 halves the gain, while a quiet sound keeps its own
        // level.
        if (peak > PeakCeiling) gain *= PeakCeiling / peak;
        int fade = Math.Min(samples.Length, (int)(EndFadeSeconds * AudioSystem.SampleRate));
        for (int i = 0; i < samples.Length; i++)
        {
            int fromEnd = samples.Length - 1 - i;
            // The last sample gets exactly 0. With a fade of 0 the test fails for every sample, so
            // nothing divides by zero.
            float edge = fromEnd < fade ? fromEnd / (float)fade : 1f;
            samples[i] *= gain * edge;
        }
    }
}
