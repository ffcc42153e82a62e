namespace Ravelin.Foundation;

/// <summary>Plays one pooled sound on the source beside it; a caller that keeps it can fade or stop a long sound.</summary>
public sealed partial class GameSound : Component
{
    /// <summary>Found on the same node when left unset.</summary>
    public SoundSource? source;

    public void Initialize(AudioSettings settings)
    {
        SoundSource sound = source ??= GetComponent<SoundSource>() ?? throw new InvalidOperationException($"{Name} has no sound source");
        sound.clip = settings.audioClip;
        sound.output = AudioManager.MasterGroup ?? settings.audioMixer;
        sound.pitch = settings.pitch;
        settings.audioGroup3DSoundSettings?.ApplyTo(sound);
    }
}
