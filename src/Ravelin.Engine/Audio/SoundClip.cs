namespace Ravelin.Engine.Audio;

/// <summary>
/// A sound as samples at <see cref="AudioSystem.SampleRate"/>, mono or interleaved stereo. A clip made from a
/// renderer is rendered once, at its first use (reading its length counts as a use).
/// </summary>
public sealed class SoundClip : IAsset
{
    private Func<float[]>? render;
    private float[]? samples;

    public SoundClip(string name, float[] samples, int channels = 1)
    {
        CheckChannels(channels);
        Name = name;
        Channels = channels;
        this.samples = samples;
    }

    /// <summary>A clip whose samples are made by <paramref name="render"/> the first time they are needed.</summary>
    public SoundClip(string name, int channels, Func<float[]> render)
    {
        CheckChannels(channels);
        Name = name;
        Channels = channels;
        this.render = render;
    }

    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo (left first).</summary>
    public int Channels { get; }

    public float[] Samples
    {
        get
        {
            if (samples is null)
            {
                samples = render!();
                render = null;
            }
            return samples;
        }
    }

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)AudioSystem.SampleRate;

    public bool IsRendered => samples is not null;

    public override string ToString() => Name;

    private static void CheckChannels(int channels)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo");
    }
}
