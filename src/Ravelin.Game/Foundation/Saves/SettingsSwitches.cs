namespace Ravelin.Foundation;

/// <summary>
/// Where the settings reach the sound and the vibrator. <see cref="Apply"/> is the one door: the global sound switch
/// takes over its sound half once it exists, and until then it sets the mixer's master volume here.
/// </summary>
public static class SettingsSwitches
{
    /// <summary>The master volume that the sound switch sets, in decibels.</summary>
    public const string VolumeParameter = "Volume";

    public const float SoundOnDecibels = 0f;
    public const float SoundOffDecibels = MixerGroup.SilentDecibels;

    /// <summary>The game's mixer, handed over by the content that makes it; none leaves the sound alone.</summary>
    public static Mixer? mixer;

    public static void Apply(bool audioEnabled, bool vibrationsEnabled)
    {
        mixer?.SetFloat(VolumeParameter, audioEnabled ? SoundOnDecibels : SoundOffDecibels);
        Vibration.enabled = vibrationsEnabled;
    }
}
