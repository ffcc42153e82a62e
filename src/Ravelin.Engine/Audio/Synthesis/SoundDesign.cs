namespace Ravelin.Engine.Audio;

/// <summary>
/// A sound made by code from layers of tones and noise. Its clip is rendered once, at first use; variants differ a
/// little in pitch and loudness, so that a sound heard often does not repeat exactly.
/// </summary>
public sealed class SoundDesign
{
    private readonly Dictionary<int, SoundClip> variants = [];
    private SoundClip? clip;

    public required string Name { get; init; }

    public required float Seconds { get; init; }

    public required IReadOnlyList<SoundLayer> Layers { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>How far a variant's pitch may move, as a share up or down (0.05 is five percent).</summary>
    public float PitchVariation { get; init; }

    /// <summary>How far a variant's loudness may move, as a share up or down.</summary>
    public float GainVariation { get; init; }

    /// <summary>Seeds the noise and the variations.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The sound as designed, without variation; like a take, it is rendered ahead of use.</summary>
    public SoundClip Clip => clip ??= Made(Name, SoundRenderer.Plain(Seed, Seconds));

    /// <summary>
    /// One varied take; the same index always gives the same clip. Takes are asked for as the things that sound them
    /// are built, ahead of their first use, so each starts rendering off the main thread at once where a sound device
    /// will play it (<see cref="SoundClip.RenderAheadOfUse"/>).
    /// </summary>
    public SoundClip Variant(int index)
    {
        if (variants.TryGetValue(index, out SoundClip? found)) return found;
        int seed = unchecked(Seed * 7919 + index + 1);
        SoundClip made = Made($"{Name} {index + 1}", SoundRenderer.Varied(this, seed));
        variants[index] = made;
        return made;
    }

    /// <summary>A take's clip, whose length is known before its samples, so that playing it waits for no render.</summary>
    private SoundClip Made(string name, RenderTake take)
    {
        var made = new SoundClip(name, 1, SoundRenderer.FrameCount(take), () => SoundRenderer.Render(this, take));
        made.Prepare();
        return made;
    }

    public List<SoundClip> Variants(int count)
    {
        var list = new List<SoundClip>(count);
        for (int i = 0; i < count; i++) list.Add(Variant(i));
        return list;
    }

    public override string ToString() => Name;
}
