namespace Ravelin.Engine.Audio;

/// <summary>
/// A loop of music made by code: drums, bass and a tune over a whole number of bars. Notes that ring past the end
/// carry on at the start, so the loop plays round without a seam.
/// </summary>
public sealed class MusicDesign
{
    private SoundClip? clip;

    public required string Name { get; init; }

    /// <summary>Beats a minute.</summary>
    public required float Tempo { get; init; }

    public required int Bars { get; init; }

    public int BeatsPerBar { get; init; } = 4;

    public int StepsPerBeat { get; init; } = 4;

    public required IReadOnlyList<MusicTrack> Tracks { get; init; }

    /// <summary>The peak of the finished loop.</summary>
    public float Peak { get; init; } = 0.8f;

    public int Seed { get; init; } = 1;

    public int Steps => Bars * BeatsPerBar * StepsPerBeat;

    public float Seconds => Bars * BeatsPerBar * 60f / Tempo;

    /// <summary>The loop as a stereo clip, rendered at first use.</summary>
    public SoundClip Clip => clip ??= new SoundClip(Name, 2, MusicRenderer.FrameCount(this), () => MusicRenderer.Render(this));

    public override string ToString() => Name;
}
