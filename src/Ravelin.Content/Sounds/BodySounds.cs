/*
 * Holds the designs for footsteps, body impacts and voices. Plain steps come from Step and voices
 * from Grunt, each turning a few pitches into a full set of layers; the other sounds list their
 * layers in place. Most impacts pair a tone that drops in pitch, which gives weight, with filtered
 * noise for the surface. The pitch and gain variations matter here because SoundGroups asks each
 * design for several takes.
 */
namespace Ravelin.Content.Sounds;

/// <summary>What bodies sound like: steps, landings, hits, and the grunts of the hurt and the beaten.</summary>
public static class BodySounds
{
    /// <summary>A soft heel on pavement: a low knock and a scuff.</summary>
    public static readonly SoundDesign BootStep = Step("BootStep", knockHz: 110f, scuffHz: 2200f, gain: 0.8f);

    /// <summary>A lighter, quicker step.</summary>
    public static readonly SoundDesign LightStep = Step("LightStep", knockHz: 150f, scuffHz: 3200f, gain: 0.65f);

    /// <summary>A plated foot: a heavy thud with a clank of metal on top.</summary>
    public static readonly SoundDesign ArmoredStep = new()
    {
        Name = "ArmoredStep",
        Seconds = 0.35f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 80f) { ToHz = 45f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.2f) },
            new ToneLayer(Waveform.Square, 620f) { DetuneCents = 35f, Envelope = Envelope.Hit(decay: 0.12f), Filter = Filter.BandPass(1400f), Gain = 0.3f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.15f), Filter = Filter.LowPass(600f), Gain = 0.6f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.12f,
    };

    /// <summary>Sandals on wet boards: a hollow tap and a little splash.</summary>
    public static readonly SoundDesign BoardStep = new()
    {
        Name = "BoardStep",
        Seconds = 0.22f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 240f) { ToHz = 180f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.07f), Gain = 0.6f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.1f, attack: 0.008f), Filter = Filter.BandPass(3500f, to: 1800f), Gain = 0.35f },
        ],
        PitchVariation = 0.08f,
        GainVariation = 0.15f,
    };

    /// <summary>Two feet meeting the ground at once, with a knee's give.</summary>
    public static readonly SoundDesign Landing = new()
    {
        Name = "Landing",
        Seconds = 0.4f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 95f) { ToHz = 50f, GlideSeconds = 0.1f, Envelope = Envelope.Hit(decay: 0.25f) },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.2f), Filter = Filter.LowPass(900f), Gain = 0.7f },
            new NoiseLayer { Delay = 0.03f, Envelope = Envelope.Hit(decay: 0.12f), Filter = Filter.BandPass(2400f), Gain = 0.3f },
        ],
        PitchVariation = 0.05f,
    };

    /// <summary>A hand slapped on a crate and cloth brushing over it.</summary>
    public static readonly SoundDesign Vault = new()
    {
        Name = "Vault",
        Seconds = 0.45f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 180f) { ToHz = 120f, Envelope = Envelope.Hit(decay: 0.08f), Gain = 0.6f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.06f, Decay: 0.35f), Filter = Filter.BandPass(1500f, to: 4000f, resonance: 1f), Gain = 0.5f },
        ],
        PitchVariation = 0.05f,
    };

    /// <summary>A punchy thump into a padded body.</summary>
    public static readonly SoundDesign BodyHit = new()
    {
        Name = "BodyHit",
        Seconds = 0.3f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 160f) { ToHz = 60f, GlideSeconds = 0.06f, Envelope = Envelope.Hit(decay: 0.14f) },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0008f), Filter = Filter.LowPass(3500f), Gain = 0.7f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.15f), Filter = Filter.LowPass(500f), Gain = 0.5f },
        ],
        PitchVariation = 0.08f,
        GainVariation = 0.1f,
    };

    /// <summary>
    /// Grunt starts the voice 15 percent above hz and slides it to hz times drop over four fifths
    /// of the length: here from 155 Hz to 108 Hz in 0.24 seconds, with the default drop of 0.8. The
    /// vowel filter sinks as well, from 650 Hz to about 488 Hz. Both saw layers carry the same
    /// slide, so a change to one belongs in the other too, or the voice splits into two pitches.
    /// </summary>
    public static readonly SoundDesign MaleOof = Grunt("MaleOof", hz: 135f, formantHz: 650f, seconds: 0.3f);

    /// <summary>
    /// Pitch and formant both go up, as raising the pitch alone would keep the resonance of a
    /// larger throat. The voice slides from 287.5 Hz to 200 Hz while the filter moves from 950 Hz
    /// to 712.5 Hz.
    /// </summary>
    public static readonly SoundDesign FemaleOof = Grunt("FemaleOof", hz: 250f, formantHz: 950f, seconds: 0.28f);

    /// <summary>
    /// A smaller drop means a deeper fall: 0.55 takes the voice from 172.5 Hz to 82.5 Hz over 0.6
    /// seconds, more than an octave, where MaleOof falls by less than a fifth.
    /// </summary>
    public static readonly SoundDesign MaleFall = Grunt("MaleFall", hz: 150f, formantHz: 600f, seconds: 0.75f, drop: 0.55f);

    /// <summary>
    /// Slides from 333.5 Hz to 174 Hz in 0.56 seconds, just short of an octave. Any drop has to
    /// stay below 1.15, the starting factor, for the pitch to fall at all.
    /// </summary>
    public static readonly SoundDesign FemaleFall = Grunt("FemaleFall", hz: 290f, formantHz: 900f, seconds: 0.7f, drop: 0.6f);

    /// <summary>
    /// Both layers sink to 0.6 of their starting frequency, so one pair of numbers sets the whole
    /// character: BootStep's knock goes from 110 Hz to 66 Hz and its scuff from 2200 Hz to 1320 Hz.
    /// The scuff's slower 6 ms attack makes it brush rather than click. Length and decays are
    /// fixed, so steps differ in pitch and gain but not in duration.
    /// </summary>
    private static SoundDesign Step(string name, float knockHz, float scuffHz, float gain) => new()
    {
        Name = name,
        Seconds = 0.2f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, knockHz) { ToHz = knockHz * 0.6f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.08f) },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.09f, attack: 0.006f), Filter = Filter.BandPass(scuffHz, to: scuffHz * 0.6f, resonance: 1.2f), Gain = 0.45f },
        ],
        Gain = gain,
        PitchVariation = 0.1f,
        GainVariation = 0.2f,
    };

    /// <summary>A short voiced cry: a buzzing tone through one vowel's resonance, with breath, falling in pitch.</summary>
    private static SoundDesign Grunt(string name, float hz, float formantHz, float seconds, float drop = 0.8f) => new()
    {
        Name = name,
        Seconds = seconds,
        Layers =
        [
            new ToneLayer(Waveform.Saw, hz * 1.15f) { ToHz = hz * drop, GlideSeconds = seconds * 0.8f, DetuneCents = 18f, Envelope = new Envelope(Attack: 0.015f, Decay: seconds * 0.9f), Filter = Filter.BandPass(formantHz, to: formantHz * 0.75f, resonance: 3f) },
            new ToneLayer(Waveform.Saw, hz * 1.15f) { ToHz = hz * drop, GlideSeconds = seconds * 0.8f, Envelope = new Envelope(Attack: 0.015f, Decay: seconds * 0.8f), Filter = Filter.LowPass(450f), Gain = 0.5f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.01f, Decay: seconds * 0.6f), Filter = Filter.BandPass(formantHz * 2.5f, resonance: 1.5f), Gain = 0.15f },
        ],
        PitchVariation = 0.07f,
        GainVariation = 0.1f,
    };
}
