/*
 * Shakes the view by driving the amplitude and frequency gains of the current record's noise
 * stage. Shake checks the state of the game, stops the shake that is running, picks a preset and
 * runs ShakeSequence, which raises the gains to a peak, holds them and lets them fall back to the
 * record's initial values. shakeRoutine keeps the running sequence so the next call can stop it,
 * and shakeRoutineCameraNoise remembers the stage shaken last, because the live record can change
 * between shakes.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    /// <summary>Seconds a shake takes to rise to its full strength.</summary>
    private const float ShakeAttack = 0.05f;

    /// <summary>
    /// Amplitude and Frequency are peak gains; Hold and Release are seconds. The rise takes
    /// ShakeAttack for every preset, so a heavy shake lasts about 0.05 + 0.3 + 1 = 1.35 seconds,
    /// plus the frames waited between its phases.
    /// </summary>
    private readonly record struct ShakeSettings(float Amplitude, float Frequency, float Hold, float Release);

    private static readonly ShakeSettings lightShake = new(0.5f, 7f, 0f, 0.5f);
    private static readonly ShakeSettings normalShake = new(0.75f, 8f, 0f, 0.5f);
    private static readonly ShakeSettings heavyShake = new(2f, 12f, 0.3f, 1f);

    /// <summary>
    /// Shakes the live view, only in a fight: never in the menus, while the player runs between covers, or once the
    /// stage has no enemies left. A new shake takes over from the gains the last one had reached.
    /// </summary>
    public Routine? Shake(ShakeType shakeType)
    {
        if (!ShakeAllowed())
        {
            shakeRoutine = null;
            return null;
        }
        // If the view has switched since the last shake, the new sequence will work on another
        // noise stage, so the old one has to be put back to rest here.
        if (shakeRoutineCameraNoise is not null && shakeRoutineCameraNoise != currentVirtualCamera?.noiseComponent)
            SetNoiseToInitials(shakeRoutineCameraNoise);
        RoutineExt.Stop(ref shakeRoutine, this);
        ShakeSettings? settings = shakeType switch
        {
            ShakeType.Light => lightShake,
            ShakeType.Normal => normalShake,
            ShakeType.Heavy => heavyShake,
            _ => null,
        };
        if (settings is not { } s) return null;
        return shakeRoutine = Run(ShakeSequence(s.Amplitude, s.Frequency, s.Hold, s.Release));
    }

    private static bool ShakeAllowed()
    {
        GameLogic? logic = The.gameLogic;
        if (!logic.Exists() || logic.currentGameState != GameLogic.GameState.Gameplay) return false;
        if (The.player.Exists() && The.player.GoingToPoint) return false;
        return logic.currentStage is { } stage && stage.Exists() && stage.EnemiesLeft != 0;
    }

    /// <summary>Puts a noise stage back to the current record's initial gains.</summary>
    public void SetNoiseToInitials(CameraNoise noise)
    {
        if (currentVirtualCamera is not { } record) return;
        SetNoise(noise, record.initialValues.noiseAmplitude, record.initialValues.noiseFrequency);
    }

    public void SetNoise(CameraNoise noise, float amplitude, float frequency)
    {
        noise.amplitudeGain = amplitude;
        noise.frequencyGain = frequency;
    }

    private IEnumerator<Wait> ShakeSequence(float amplitude, float frequency, float duration, float endDuration)
    {
        if (currentVirtualCamera is not { noiseComponent: { } noise } record) yield break;
        shakeRoutineCameraNoise = noise;
        VirtualCamera.InitialValues initial = record.initialValues;
        var present = new Vector2(noise.amplitudeGain, noise.frequencyGain);
        var peak = new Vector2(amplitude, frequency);
        float t = 0f;
        yield return Wait.Frame;
        while (true)
        {
            t += Time.Delta / ShakeAttack;
            // The cap makes the gains land exactly on the peak: a 0.1 second frame gives t = 2,
            // which would otherwise overshoot it.
            SetGains(noise, Vector2.Lerp(present, peak, Math.Min(t, 1f)));
            if (t >= 1f) break;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(duration);
        t = 0f;
        yield return Wait.Frame;
        // The rest gains come from the record that was current when the shake began, even if
        // another has gone live since.
        var rest = new Vector2(initial.noiseAmplitude, initial.noiseFrequency);
        while (true)
        {
            t += Time.Delta / endDuration;
            SetGains(noise, Vector2.Lerp(peak, rest, Math.Min(t, 1f)));
            if (t >= 1f) yield break;
            yield return Wait.Frame;
        }
    }

    private void SetGains(CameraNoise noise, Vector2 gains) => SetNoise(noise, gains.X, gains.Y);
}
