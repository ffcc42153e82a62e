namespace Ravelin.Foundation;

/// <summary>Where the settings reach the sound and the vibrator.</summary>
public static class SettingsSwitches
{
    /// <summary>
    /// Sets the global sound switch and the haptics switch. Without an audio manager in the scene yet, the sound
    /// switch is remembered and the manager applies it when it is made.
    /// </summary>
    public static void Apply(bool audioEnabled, bool vibrationsEnabled)
    {
        Audio.Enabled = audioEnabled;
        Vibration.enabled = vibrationsEnabled;
    }
}
