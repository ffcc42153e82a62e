/*
 * Builds the sounds of armor giving way and being fastened. The breaks share one recipe, Break,
 * which derives the rings and the longer decays from a single pitch and length, so a new break
 * needs just those numbers and a name. Buckle is laid out by hand, its second click, ring and thud
 * timed against the first click.
 */
namespace Ravelin.Content.Sounds;

/// <summary>Plates breaking and buckling on: metal rings over a crack.</summary>
public static class ArmorSounds
{
    public static readonly SoundDesign PlateBreak = Break("PlateBreak", ringHz: 900f, seconds: 0.6f);

    /// <summary>
    /// The lowest and longest of the breaks: a 640 Hz ring with its partner near 941 Hz, over 0.7
    /// seconds.
    /// </summary>
    public static readonly SoundDesign VestBreak = Break("VestBreak", ringHz: 640f, seconds: 0.7f);

    /// <summary>Higher and brighter, as a helmet flies off.</summary>
    public static readonly SoundDesign HelmetBreak = Break("HelmetBreak", ringHz: 1350f, seconds: 0.55f);

    /// <summary>Two buckles clicking shut and a plate settling.</summary>
    public static readonly SoundDesign Buckle = new()
    {
        Name = "Buckle",
        Seconds = 0.45f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.02f, attack: 0.0005f), Filter = Filter.HighPass(3000f), Gain = 0.6f },
            new NoiseLayer { Delay = 0.12f, Envelope = Envelope.Hit(decay: 0.02f, attack: 0.0005f), Filter = Filter.HighPass(3500f), Gain = 0.6f },
            new ToneLayer(Waveform.Triangle, 520f) { Delay = 0.12f, DetuneCents = 25f, Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.4f },
            new ToneLayer(Waveform.Sine, 110f) { Delay = 0.15f, Envelope = Envelope.Hit(decay: 0.15f), Gain = 0.5f },
        ],
        PitchVariation = 0.03f,
    };

    /// <summary>
    /// Layers a fixed crack, two rings and a late rattle. The sine sits at 1.47 times the ring, not
    /// a whole multiple, so the pair clash like struck metal instead of blending into one note.
    /// Later decays are fractions of the length: PlateBreak, at 900 Hz and 0.6 seconds, gets a
    /// square decaying over 0.42 seconds and a 1323 Hz sine over 0.3.
    /// </summary>
    private static SoundDesign Break(string name, float ringHz, float seconds) => new()
    {
        Name = name,
        Seconds = seconds,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.08f, attack: 0.0005f), Filter = Filter.BandPass(2500f, to: 900f, resonance: 1f), Gain = 0.8f },
            new ToneLayer(Waveform.Square, ringHz) { DetuneCents = 40f, Envelope = Envelope.Hit(decay: seconds * 0.7f), Filter = Filter.BandPass(ringHz * 1.5f, resonance: 2f), Gain = 0.35f },
            new ToneLayer(Waveform.Sine, ringHz * 1.47f) { Envelope = Envelope.Hit(decay: seconds * 0.5f), Gain = 0.2f },
            new NoiseLayer { Delay = 0.06f, Envelope = new Envelope(Attack: 0.01f, Decay: seconds * 0.6f), Filter = Filter.HighPass(4500f), Gain = 0.2f },
        ],
        PitchVariation = 0.05f,
        GainVariation = 0.1f,
    };
}
