namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Seconds before the end of an alarm at which its sound starts to fade.</summary>
    public const float AlarmSoundFade = 0.2f;

    public void StartAlarm(Action callback, float timeToAlarm)
    {
    }

    /// <summary>Calls the signal weapon's strike down on the player's position; one strike per enemy at a time.</summary>
    public void AirStrike()
    {
    }

    /// <summary>Fades a sound out over <paramref name="time"/> seconds, then stops it.</summary>
    public void FadeOutSound(GameSound? sound, float time)
    {
    }
}
