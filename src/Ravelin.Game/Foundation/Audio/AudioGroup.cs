namespace Ravelin.Foundation;

/// <summary>
/// A sound as the game names it: a set of clips, the rule that picks one, and how loud, how high and where it plays.
/// One group is shared by every user, and so is its memory of the clip it picked last.
/// </summary>
public sealed partial class AudioGroup : Asset
{
    public Type type = Type.One;

    /// <summary>Multiplies the caller's volume.</summary>
    public float volume = 1f;

    /// <summary>Multiplies the caller's pitch.</summary>
    public float pitch = 1f;

    public List<SoundClip?> clipList = [null];

    /// <summary>The group the sound is sent to; none sends it to the master.</summary>
    public MixerGroup? mixerAttach;

    /// <summary>Plays fully positional, with <see cref="audioGroup3DSoundSettings"/>.</summary>
    public bool use3DSound;

    public AudioGroup3DSoundSettings? audioGroup3DSoundSettings;

    /// <summary>The clip a <see cref="Type.RandomNotLast"/> group picked last.</summary>
    public SoundClip? lastRandomClip { get; private set; }

    /// <summary>The group's distance settings, written back with the defaults when they were left unset.</summary>
    public AudioGroup3DSoundSettings AudioGroup3DSoundSettings
    {
        get
        {
            if (audioGroup3DSoundSettings is { IsSet: true } set) return set;
            audioGroup3DSoundSettings = new AudioGroup3DSoundSettings();
            return audioGroup3DSoundSettings;
        }
    }

    /// <summary>The clip to play next by the group's rule; none when the list is empty or the pick is an empty entry.</summary>
    public SoundClip? GetClip()
    {
        if (clipList is not { Count: > 0 }) return null;
        if (type == Type.RandomNotLast && clipList.Count > 1) return PickOtherThanLast();
        int index = type == Type.Random ? Rng.Range(0, clipList.Count) : 0;
        return clipList[index];
    }

    // Empty entries count as the same as an empty memory, so the first pick skips them. When every entry is the
    // clip picked last, nothing plays and the memory empties, so that the next pick plays again.
    private SoundClip? PickOtherThanLast()
    {
        int candidates = 0;
        foreach (SoundClip? clip in clipList)
            if (clip != lastRandomClip) candidates++;
        if (candidates == 0)
        {
            lastRandomClip = null;
            return null;
        }
        int pick = Rng.Range(0, candidates);
        foreach (SoundClip? clip in clipList)
        {
            if (clip == lastRandomClip || pick-- > 0) continue;
            lastRandomClip = clip;
            return clip;
        }
        return null;
    }
}
