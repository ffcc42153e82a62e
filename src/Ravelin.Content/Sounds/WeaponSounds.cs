/*
 * Describes gun sounds as layered tones and noise, split by frequency and by how long each layer
 * lasts, for other code to play. The designs are shared instances made once at class
 * initialisation, so they are to be read and not altered during play. Loudness varies only where
 * GainVariation is set, as on the two loud bursts.
 */
namespace Ravelin.Content.Sounds;

/// <summary>
/// PistolShot has no delays: its parts start together and separate by decay, from 0.05 s for the
/// crack to 0.4 s for the brown rumble, while the sine drops two octaves, 180 to 45 Hz, in 0.08 s.
/// FireBurst's embers enter at 0.1 s and need 0.05 s of attack and 0.6 s of decay, ending near 0.75
/// s, inside the 0.9 s length.
/// </summary>
public static class WeaponSounds
{
    /// <summary>A sharp crack over a short thump, with a little room rumble after.</summary>
    public static readonly SoundDesign PistolShot = new()
    {
        Name = "PistolShot",
        Seconds = 0.5f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0005f), Filter = Filter.HighPass(2500f), Gain = 0.8f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.18f), Filter = Filter.LowPass(5000f, to: 600f), Gain = 0.9f },
            new ToneLayer(Waveform.Sine, 180f) { ToHz = 45f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.15f), Gain = 0.8f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.4f, attack: 0.01f), Filter = Filter.LowPass(900f), Gain = 0.4f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.1f,
    };

    /// <summary>The dry click of a trigger on an empty chamber.</summary>
    public static readonly SoundDesign DryFire = new()
    {
        Name = "DryFire",
        Seconds = 0.12f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.012f, attack: 0.0003f), Filter = Filter.BandPass(3200f, resonance: 2.5f), Gain = 0.8f },
            new ToneLayer(Waveform.Square, 1400f) { Delay = 0.03f, Envelope = Envelope.Hit(decay: 0.02f), Filter = Filter.LowPass(3000f), Gain = 0.3f },
        ],
        PitchVariation = 0.04f,
    };

    /// <summary>Fire rounds bursting: a flaring whoosh with a crackle of embers.</summary>
    public static readonly SoundDesign FireBurst = new()
    {
        Name = "FireBurst",
        Seconds = 0.9f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.02f, Decay: 0.6f), Filter = Filter.LowPass(4000f, to: 600f), Gain = 0.8f },
            new ToneLayer(Waveform.Sine, 120f) { ToHz = 55f, GlideSeconds = 0.2f, Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.6f },
            new NoiseLayer { Delay = 0.1f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.6f), Filter = Filter.HighPass(5000f), Gain = 0.2f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.1f,
    };
}

