namespace Ravelin.Characters;

public partial class Enemy
{
    /// <summary>Seconds before the end of an alarm at which its sound starts to fade, and the length of the fade.</summary>
    public const float AlarmSoundFade = 0.2f;

    private static readonly int PulseTrigger = Animator.Id("Pulse");

    /// <summary>The alarm sound as it was when it started, to tell it from whatever its pooled source plays later.</summary>
    private SoundUse alarmUse;

    /// <summary>Raises an alarm over the enemy that runs <paramref name="callback"/> when it completes.</summary>
    public void StartAlarm(Action callback, float timeToAlarm)
    {
        AlarmBar? meter = Live.Ui?.hud?.CreateAlarmBar(this);
        alarmBar = meter;
        if (meter is not null)
        {
            meter.maxValue = timeToAlarm;
            if (meter.alarmBarAnimator is { } pulse)
            {
                pulse.SetTrigger(PulseTrigger);
                pulse.speed = timeToAlarm > 0f ? 1f / timeToAlarm : 1f;
            }
        }
        alarmSound = Audio.PlayClipAt(weapon?.shootSound, Node.Position, spacBl: 1f);
        alarmUse = SoundUse.Of(alarmSound);
        Live.Logic?.Run(AlarmSequence(callback, timeToAlarm, meter));
        Uncover(true);
    }

    /// <summary>Fills the meter; a completed alarm calls the strike, unless the enemy or the player died meanwhile.</summary>
    private IEnumerator<Wait> AlarmSequence(Action callback, float timeToAlarm, AlarmBar? meter)
    {
        bool fading = false;
        for (float t = 0f; t <= timeToAlarm;)
        {
            t += Time.Delta;
            if (!fading && t >= timeToAlarm - AlarmSoundFade)
            {
                fading = true;
                FadeOutSound(alarmSound, AlarmSoundFade);
            }
            if (meter is { showProgressBar: true } && meter.Exists()) meter.RefreshValue(t, true);
            yield return Wait.Frame;
        }
        if (this.Exists() && Alive && Live.Player is { Alive: true })
        {
            callback();
            if (meter is { showAlarmText: true }) Live.Ui?.hud?.ShowAlarmText();
        }
        if (meter.Exists()) meter.Hide();
    }

    /// <summary>
    /// Fades the alarm sound out over <paramref name="time"/> seconds (at once for none), then stops it and gives its
    /// source back. A pooled source that has since gone on to play something else is left alone.
    /// </summary>
    public void FadeOutSound(GameSound? sound, float time)
    {
        if (sound is null || sound.source is null) return;
        SoundUse use = sound == alarmUse.sound ? alarmUse : SoundUse.Of(sound);
        if (!use.StillPlaying) return;
        if (time > 0f && The.gameLogic.Exists()) The.gameLogic.Run(FadeOut(use, time));
        else use.Silence();
    }

    private static IEnumerator<Wait> FadeOut(SoundUse use, float time)
    {
        SoundSource source = use.sound!.source!;
        float from = source.volume;
        for (float t = 0f; t < time; t += Time.Delta)
        {
            if (!use.StillPlaying) yield break;
            source.volume = Num.Lerp(from, 0f, t / time);
            yield return Wait.Frame;
        }
        if (use.StillPlaying) use.Silence();
    }
}
