namespace Ravelin.Foundation;

/// <summary>How a positional sound carries: its doppler shift, spread and fall-off between two distances.</summary>
public sealed class AudioGroup3DSoundSettings
{
    public float dopplerLevel = 1f;

    /// <summary>Degrees.</summary>
    public float spread;

    public SoundRolloff volumeRolloff = SoundRolloff.Logarithmic;
    public float minDistance = 1f;
    public float maxDistance = 500f;

    /// <summary>All four distances and levels at 0 means nobody set them; the roll-off does not count.</summary>
    public bool IsSet => dopplerLevel != 0f || maxDistance != 0f || minDistance != 0f || spread != 0f;

    public void ApplyTo(SoundSource source)
    {
        source.dopplerLevel = dopplerLevel;
        source.spread = spread;
        source.rolloff = volumeRolloff;
        source.minDistance = minDistance;
        source.maxDistance = maxDistance;
    }
}
