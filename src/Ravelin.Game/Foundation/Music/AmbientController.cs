namespace Ravelin.Foundation;

/// <summary>Plays the place's ambience loop on a source of its own, with fades of its own.</summary>
public sealed class AmbientController : Component
{
    /// <summary>Seconds a new ambience takes to come up.</summary>
    public const float FadeInSeconds = 0.35f;

    /// <summary>Found on the same node when left unset.</summary>
    public SoundSource? ambientAudioSource;

    private Routine? soundFade;

    private SoundSource Source =>
        ambientAudioSource ??= GetComponent<SoundSource>() ?? throw new InvalidOperationException($"{Name} has no ambience source");

    /// <summary>Starts a track from silence; with none the ambience goes silent, still running.</summary>
    public void SetAmbientAudio(AudioGroup? audioGroup)
    {
        Source.volume = 0f;
        if (audioGroup is null) return;
        Source.pitch = audioGroup.pitch;
        Source.clip = audioGroup.GetClip();
        Source.Play();
        FadeMusic(audioGroup.volume, FadeInSeconds);
    }

    public void FadeMusic(float target, float time)
    {
        RoutineExt.Stop(ref soundFade, this);
        soundFade = Run(FadeMusicRoutine(target, time));
    }

    private IEnumerator<Wait> FadeMusicRoutine(float target, float time)
    {
        yield return Wait.For(SourceFade.To(Source, target, time));
        soundFade = null;
    }
}
