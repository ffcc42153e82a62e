using System.Runtime.ExceptionServices;

namespace Ravelin.Engine.Audio;

/// <summary>
/// A sound as samples at <see cref="AudioSystem.SampleRate"/>, mono or interleaved stereo. A clip made from a
/// renderer is rendered at its first use (reading its length counts as a use). Long rendered clips, the loops of music
/// and of places, share a budget of samples held: past it, the one least lately used gives its samples back and
/// renders the same ones again when it is next needed, so that a long game does not keep every place's music at once.
/// A clip can be asked to render ahead, off the main thread (<see cref="Prepare"/>); its samples are the same either way.
/// </summary>
public sealed class SoundClip : IAsset
{
    /// <summary>A rendered clip of more samples than this (about six seconds of stereo) counts against the budget.</summary>
    public const int LongClipSamples = 1 << 19;

    /// <summary>
    /// The samples that long rendered clips may hold together, about 96 MB: the loops of one place and the themes
    /// around its fights, with room to spare.
    /// </summary>
    public const int DefaultLongClipBudget = 24 << 20;

    private static readonly List<SoundClip> heldLong = [];

    private readonly Func<float[]>? render;
    private readonly object gate = new();
    private Ahead ahead;
    private float[]? rendered;
    private ExceptionDispatchInfo? failure;
    private float[]? samples;
    private int frameCount = -1;
    private int lastUsedFrame;

    public SoundClip(string name, float[] samples, int channels = 1)
    {
        CheckChannels(channels);
        Name = name;
        Channels = channels;
        this.samples = samples;
        frameCount = samples.Length / channels;
    }

    /// <summary>A clip whose samples are made by <paramref name="render"/> the first time they are needed.</summary>
    public SoundClip(string name, int channels, Func<float[]> render)
    {
        CheckChannels(channels);
        Name = name;
        Channels = channels;
        this.render = render;
    }

    /// <summary>
    /// A rendered clip whose length is known before its samples: asking its length renders nothing, so a loop that
    /// plays where no sound device pulls it never has its samples made.
    /// </summary>
    public SoundClip(string name, int channels, int frameCount, Func<float[]> render) : this(name, channels, render) =>
        this.frameCount = Math.Max(0, frameCount);

    /// <summary>
    /// Whether <see cref="Prepare"/> renders ahead: only where a sound device pulls the mix, set by the host. Without
    /// one no samples are ever wanted, and rendering them would only fill memory.
    /// </summary>
    public static bool RenderAheadOfUse { get; set; }

    /// <summary>Samples that long rendered clips may hold together; a small machine or a test may set less.</summary>
    public static int LongClipBudget { get; set; } = DefaultLongClipBudget;

    public string Name { get; }

    /// <summary>1 for mono, 2 for interleaved stereo (left first).</summary>
    public int Channels { get; }

    public float[] Samples
    {
        get
        {
            MarkUsed();
            if (samples is null) Render();
            return samples!;
        }
    }

    /// <summary>
    /// Notes that a voice holds the clip in this frame. The host pulls samples only when the card wants more, not every
    /// frame, so the voices mark their clips themselves: a playing loop never gives its samples back.
    /// </summary>
    internal void MarkUsed() => lastUsedFrame = Time.Frame;

    /// <summary>Sample frames: one sample per channel each.</summary>
    public int FrameCount => frameCount >= 0 ? frameCount : Samples.Length / Channels;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => FrameCount / (float)AudioSystem.SampleRate;

    public bool IsRendered => samples is not null;

    /// <summary>Where a clip stands in rendering ahead of use.</summary>
    private enum Ahead
    {
        No,
        Waiting,
        Rendering,
        Done,
    }

    /// <summary>
    /// Starts rendering the samples on the sound thread, for a clip that will soon be heard; nothing for a clip that
    /// holds its samples already. The main thread takes them at first use, waiting only if the render is under way.
    /// </summary>
    public void Prepare()
    {
        if (!RenderAheadOfUse || render is null || samples is not null) return;
        lock (gate)
        {
            if (ahead != Ahead.No) return;
            ahead = Ahead.Waiting;
        }
        ClipPreparer.Enqueue(this);
    }

    /// <summary>On the sound thread: renders a waiting clip, keeping what it made, or what went wrong, for its first use.</summary>
    internal void RenderAhead()
    {
        lock (gate)
        {
            if (ahead != Ahead.Waiting) return;
            ahead = Ahead.Rendering;
        }
        float[]? made = null;
        ExceptionDispatchInfo? error = null;
        try
        {
            made = render!();
        }
        catch (Exception e)
        {
            // Thrown where the samples are taken, as it would have been without rendering ahead.
            error = ExceptionDispatchInfo.Capture(e);
        }
        lock (gate)
        {
            rendered = made;
            failure = error;
            ahead = Ahead.Done;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>The samples rendered ahead, waiting for a render under way; or rendered here, when none was begun.</summary>
    private float[] Make()
    {
        lock (gate)
        {
            while (ahead == Ahead.Rendering) Monitor.Wait(gate);
            Ahead was = ahead;
            ahead = Ahead.No;
            if (was == Ahead.Done)
            {
                float[]? made = rendered;
                ExceptionDispatchInfo? error = failure;
                rendered = null;
                failure = null;
                error?.Throw();
                return made!;
            }
        }
        return render!();
    }

    public override string ToString() => Name;

    private void Render()
    {
        float[] made = Make();
        if (frameCount >= 0 && made.Length != frameCount * Channels)
            throw new InvalidOperationException($"The clip '{Name}' was to last {frameCount} frames but rendered {made.Length / Channels}");
        samples = made;
        frameCount = made.Length / Channels;
        if (made.Length <= LongClipSamples) return;
        heldLong.Add(this);
        KeepToBudget();
    }

    /// <summary>
    /// Gives back the samples of the long clips least lately used until the rest fit the budget. A clip used in this
    /// frame or the last is held by a voice, and keeps its samples even over the budget.
    /// </summary>
    private static void KeepToBudget()
    {
        long held = 0;
        foreach (SoundClip clip in heldLong) held += clip.samples!.Length;
        while (held > LongClipBudget)
        {
            SoundClip? oldest = null;
            foreach (SoundClip clip in heldLong)
                if (!InUse(clip) && (oldest is null || clip.lastUsedFrame < oldest.lastUsedFrame)) oldest = clip;
            if (oldest is null) return;
            held -= oldest.samples!.Length;
            oldest.samples = null;
            heldLong.Remove(oldest);
        }
    }

    /// <summary>Used in this frame or the last; a clip last used in an earlier run of the app, whose frames began again, is not.</summary>
    private static bool InUse(SoundClip clip) => clip.lastUsedFrame >= Time.Frame - 1 && clip.lastUsedFrame <= Time.Frame;

    private static void CheckChannels(int channels)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "A clip is mono or stereo");
    }
}
