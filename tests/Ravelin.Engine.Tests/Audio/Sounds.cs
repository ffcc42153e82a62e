namespace Ravelin.Engine.Tests.Audio;

/// <summary>Small clips and sources for the sound tests.</summary>
internal static class Sounds
{
    public const int Rate = 44100;

    /// <summary>A mono clip holding one value throughout.</summary>
    public static SoundClip Constant(float seconds, float value = 1f)
    {
        var samples = new float[(int)(seconds * Rate)];
        Array.Fill(samples, value);
        return new SoundClip("constant", samples);
    }

    /// <summary>A sine of a whole number of cycles, so that it loops smoothly.</summary>
    public static SoundClip Sine(int cycles, int frames)
    {
        var samples = new float[frames];
        for (int i = 0; i < frames; i++) samples[i] = MathF.Sin(2f * MathF.PI * cycles * i / frames);
        return new SoundClip("sine", samples);
    }

    public static SoundSource Source(TestApp app, SoundClip clip, Action<SoundSource>? setUp = null)
    {
        var source = new SoundSource { clip = clip };
        setUp?.Invoke(source);
        app.Scene.AddNode("Sound").AddComponent(source);
        return source;
    }

    public static float[] Mix(TestApp app, int frames)
    {
        var buffer = new float[frames * 2];
        app.App.MixAudio(buffer);
        return buffer;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }
}
