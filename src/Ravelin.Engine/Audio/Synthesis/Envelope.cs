namespace Ravelin.Engine.Audio;

/// <summary>
/// How loud a layer is over time: it rises in <see cref="Attack"/>, falls towards <see cref="Sustain"/> (fading by
/// 60 dB over <see cref="Decay"/> seconds), holds while the note is held and dies away over <see cref="Release"/>.
/// </summary>
public sealed record Envelope(float Attack, float Decay, float Sustain = 0f, float Release = 0.01f)
{
    /// <summary>The level that counts as silence at the end of a decay or release.</summary>
    private const float Silence = 0.001f;

    /// <summary>A struck sound: a sharp start and a fall to nothing.</summary>
    public static Envelope Hit(float decay, float attack = 0.002f) => new(attack, decay);

    /// <summary>Level at <paramref name="seconds"/> into a note released after <paramref name="heldSeconds"/>.</summary>
    public float Level(float seconds, float heldSeconds)
    {
        float level = Body(seconds);
        if (seconds <= heldSeconds) return level;
        float release = MathF.Max(Release, 0.002f);
        return Body(heldSeconds) * MathF.Pow(Silence, (seconds - heldSeconds) / release);
    }

    private float Body(float seconds)
    {
        if (seconds < Attack) return seconds / Attack;
        if (Decay <= 0f) return Sustain;
        return Sustain + (1f - Sustain) * MathF.Pow(Silence, (seconds - Attack) / Decay);
    }
}
