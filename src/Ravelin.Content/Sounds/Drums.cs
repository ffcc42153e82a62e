/*
 * Defines the drums that the tracks in Music and Jingles name as their Sound. Each design is
 * shared by the tunes that use it, so a change here is heard in all of them.
 */
namespace Ravelin.Content.Sounds;

/// <summary>The kit that the music plays.</summary>
public static class Drums
{
    /// <summary>
    /// The quick slide from 150 Hz to 45 Hz makes the thump; the 8 ms burst of high noise adds the
    /// beater's click.
    /// </summary>
    public static readonly SoundDesign Kick = new()
    {
        Name = "Kick",
        Seconds = 0.4f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 150f) { ToHz = 45f, GlideSeconds = 0.12f, Envelope = Envelope.Hit(decay: 0.3f) },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.008f, attack: 0.0005f), Filter = Filter.HighPass(3000f), Gain = 0.3f },
        ],
        PitchVariation = 0.01f,
        GainVariation = 0.05f,
    };

    /// <summary>
    /// A short tone for the drum's body under longer noise for its wires.
    /// </summary>
    public static readonly SoundDesign Snare = new()
    {
        Name = "Snare",
        Seconds = 0.3f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 190f) { ToHz = 160f, Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.5f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.2f), Filter = Filter.LowPass(7000f), Gain = 0.8f },
        ],
        PitchVariation = 0.02f,
        GainVariation = 0.1f,
    };

    /// <summary>
    /// Noise alone, with no tone to clash with the key.
    /// </summary>
    public static readonly SoundDesign HiHat = new()
    {
        Name = "HiHat",
        Seconds = 0.08f,
        Layers = [new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0005f), Filter = Filter.HighPass(7000f), Gain = 0.5f }],
        GainVariation = 0.2f,
    };
}
