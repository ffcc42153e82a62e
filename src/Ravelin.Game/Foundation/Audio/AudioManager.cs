namespace Ravelin.Foundation;

/// <summary>
/// Owns the scene's master mixer and the global sound switch. The switch is remembered across scenes and applied
/// to each new manager as soon as the switch is written again.
/// </summary>
public sealed class AudioManager : Component
{
    public const float MIN_VOLUME_BOUND = -80f;
    public const float MAX_VOLUME_BOUND = 0f;
    public const string VOLUME_PARAMETER_NAME = "Volume";

    private static bool mute;

    /// <summary>The last manager created; never cleared, so test it with <c>Exists()</c>.</summary>
    public static AudioManager? instance { get; private set; }

    public Mixer? masterAudioMixer;

    /// <summary>Where every sound goes that names no group of its own.</summary>
    public MixerGroup? masterAudioMixerGroup;

    public static bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            SetVolume(value ? 0f : 1f);
        }
    }

    /// <summary>The master group of the live manager, or none.</summary>
    internal static MixerGroup? MasterGroup => instance.Exists() ? instance.masterAudioMixerGroup : null;

    /// <summary>Sets the master volume from silent (0) to full (1), in decibels; without a manager it does nothing.</summary>
    public static void SetVolume(float volume)
    {
        if (!instance.Exists() || instance.masterAudioMixer is not { } mixer) return;
        mixer.SetFloat(VOLUME_PARAMETER_NAME, Num.Lerp(MIN_VOLUME_BOUND, MAX_VOLUME_BOUND, volume));
    }

    protected override void OnCreate() => instance = this;
}
