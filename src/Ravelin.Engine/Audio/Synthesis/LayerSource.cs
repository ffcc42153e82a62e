namespace Ravelin.Engine.Audio;

/// <summary>The raw signal of a layer, sample by sample: a wave (and its detuned twin) or noise.</summary>
internal struct LayerSource(SoundLayer layer, float frequencyScale, int seed)
{
    private const float BrownLeak = 1.02f;
    private const float BrownStep = 0.02f;
    private const float BrownLoudness = 3.5f;

    private RandomStream random = RandomStream.FromSeed(seed);
    private float phase, twinPhase, brown;

    /// <summary>The next sample, <paramref name="seconds"/> into the layer as the designer counts them.</summary>
    public float Next(float seconds)
    {
        if (layer is ToneLayer tone) return NextTone(tone, seconds);
        float white = random.NextFloat01() * 2f - 1f;
        if (((NoiseLayer)layer).Color == NoiseColor.White) return white;
        brown = (brown + BrownStep * white) / BrownLeak;
        return brown * BrownLoudness;
    }

    private float NextTone(ToneLayer tone, float seconds)
    {
        float step = tone.FrequencyAt(seconds) * frequencyScale / AudioSystem.SampleRate;
        float s = Oscillator.Read(tone.Wave, phase, step);
        phase = Oscillator.Wrap(phase + step);
        if (tone.DetuneCents == 0f) return s;
        float twinStep = step * MathF.Pow(2f, tone.DetuneCents / 1200f);
        s = 0.5f * (s + Oscillator.Read(tone.Wave, twinPhase, twinStep));
        twinPhase = Oscillator.Wrap(twinPhase + twinStep);
        return s;
    }
}
