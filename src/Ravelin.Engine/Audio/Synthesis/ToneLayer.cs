namespace Ravelin.Engine.Audio;

/// <summary>
/// A pitched wave that may glide from <see cref="Hz"/> to <see cref="ToHz"/> over <see cref="GlideSeconds"/>. In an
/// instrument its frequencies are read as multiples of the note played.
/// </summary>
public sealed class ToneLayer(Waveform wave, float hz) : SoundLayer
{
    public Waveform Wave { get; } = wave;

    public float Hz { get; } = hz;

    public float? ToHz { get; init; }

    public float GlideSeconds { get; init; } = 0.1f;

    /// <summary>Cents that a second copy is tuned away, for a thicker sound; 0 plays one.</summary>
    public float DetuneCents { get; init; }

    public float FrequencyAt(float seconds)
    {
        if (ToHz is not { } to || GlideSeconds <= 0f) return Hz;
        return Glide.Exponential(Hz, to, seconds / GlideSeconds);
    }
}
