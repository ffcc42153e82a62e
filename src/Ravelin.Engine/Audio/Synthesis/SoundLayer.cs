namespace Ravelin.Engine.Audio;

/// <summary>One strand of a designed sound: a source shaped by an envelope and an optional filter.</summary>
public abstract class SoundLayer
{
    public float Gain { get; init; } = 1f;

    /// <summary>Seconds of silence before the layer starts.</summary>
    public float Delay { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Hit(0.3f);

    public Filter? Filter { get; init; }
}
