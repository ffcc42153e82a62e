namespace Ravelin.Foundation;

/// <summary>
/// Plays one music track at a time on its own source; a change of track fades the old one out and the new one in.
/// </summary>
public sealed partial class MusicController : Component
{
    /// <summary>Every fade of the music lasts this long, in seconds of game time.</summary>
    public const float FadeDuration = 0.5f;

    /// <summary>How fast the ambience gives way to the gadget room's music.</summary>
    public const float GadgetRoomAmbienceFadeSeconds = 0.5f;

    /// <summary>Found on the same node when left unset.</summary>
    public SoundSource? musicAudioSource;

    private Routine? sequentialFadeRoutine;
    private Routine? fadeOutRoutine;
    private Routine? fadeInRoutine;

    /// <summary>The track that was faded in last, for <see cref="FadeInMusic"/>.</summary>
    public AudioGroup? lastPlayerAudioGroup { get; private set; }

    private SoundSource Source =>
        musicAudioSource ??= GetComponent<SoundSource>() ?? throw new InvalidOperationException($"{Name} has no music source");

    /// <summary>
    /// Fades to <paramref name="audioGroup"/>; with none the music goes silent and stops on its old clip. A group
    /// without a clip silences it too, and leaves no clip behind to fade out at the next change.
    /// </summary>
    public void SetMusic(AudioGroup? audioGroup)
    {
        RoutineExt.Stop(ref sequentialFadeRoutine, this);
        float fadeOut = Source.clip is null ? -1f : FadeDuration;
        sequentialFadeRoutine = Run(FadeMusicSequentially(fadeOut, FadeDuration, audioGroup));
    }

    /// <summary>Cancels any change of track and fades the music to silence.</summary>
    public void FadeOutMusic()
    {
        StopAll();
        fadeOutRoutine = Run(FadeMusicRoutine(0f, FadeDuration));
    }

    /// <summary>Brings the last track back up, from its start when a fade-out had stopped it; nothing before any track.</summary>
    public void FadeInMusic()
    {
        StopAll();
        if (lastPlayerAudioGroup is null) return;
        fadeInRoutine = Run(FadeMusicRoutine(lastPlayerAudioGroup.volume, FadeDuration));
    }

    private IEnumerator<Wait> FadeMusicSequentially(float fadeOutDuration, float fadeInDuration, AudioGroup? clipToFadeIn)
    {
        if (fadeOutDuration > 0f)
        {
            RoutineExt.Stop(ref fadeOutRoutine, this);
            fadeOutRoutine = Run(FadeMusicRoutine(0f, fadeOutDuration));
            yield return Wait.For(fadeOutRoutine);
        }
        RoutineExt.Stop(ref fadeInRoutine, this);
        Source.volume = 0f;
        lastPlayerAudioGroup = clipToFadeIn;
        if (clipToFadeIn is not null)
        {
            Source.pitch = clipToFadeIn.pitch;
            Source.clip = clipToFadeIn.GetClip();
        }
        if (clipToFadeIn is not null && Source.clip is not null)
        {
            Source.Play();
            fadeInRoutine = Run(FadeMusicRoutine(clipToFadeIn.volume, fadeInDuration));
            yield return Wait.For(fadeInRoutine);
        }
        else Source.Stop();
        sequentialFadeRoutine = null;
    }

    private IEnumerator<Wait> FadeMusicRoutine(float target, float time)
    {
        yield return Wait.For(SourceFade.To(Source, target, time));
        if (target != 0f) fadeInRoutine = null;
        else fadeOutRoutine = null;
    }

    private void StopAll()
    {
        RoutineExt.Stop(ref sequentialFadeRoutine, this);
        RoutineExt.Stop(ref fadeOutRoutine, this);
        RoutineExt.Stop(ref fadeInRoutine, this);
    }
}
