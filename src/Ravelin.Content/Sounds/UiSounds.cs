/*
 * Holds interface sounds as data: each design stacks tone and noise layers, with envelopes,
 * filters and gains, and nothing here plays them. A layer without a Delay starts with the sound,
 * and a delayed one is placed against the others by hand, so times within a design have to be
 * changed together. The designs are built once, when the class is initialised, and every reader
 * gets the same instance, so a change made through one reference shows everywhere.
 */
namespace Ravelin.Content.Sounds;

/// <summary>
/// Several numbers are tied across layers. In Shutter the whoosh reaches its peak at 0.35 s, and
/// the tone and the low noise both enter at 0.38 s, so they read as one clack; moving one delay
/// alone splits it. In Recharge the ping's 0.45 s delay equals the saw's glide time, so it lands as
/// the rise ends. Pop's triangle runs at twice the sine's pitch at both ends, 760 to 2200 Hz
/// against 380 to 1100, with equal glides, which keeps them an octave apart. Assign's second note
/// is 1.5 times its first, a fifth higher.
/// </summary>
public static class UiSounds
{
    /// <summary>A short, dry tick with a bright edge.</summary>
    public static readonly SoundDesign ButtonClick = new()
    {
        Name = "ButtonClick",
        Seconds = 0.07f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 1900f) { ToHz = 950f, GlideSeconds = 0.03f, Envelope = Envelope.Hit(decay: 0.045f, attack: 0.001f), Gain = 0.7f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.012f, attack: 0.0005f), Filter = Filter.HighPass(4500f), Gain = 0.35f },
        ],
        PitchVariation = 0.03f,
    };

    /// <summary>A card flicked onto the table: a papery swish and a tap.</summary>
    public static readonly SoundDesign CardFlip = new()
    {
        Name = "CardFlip",
        Seconds = 0.25f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.03f, Decay: 0.12f), Filter = Filter.BandPass(2500f, to: 6000f, resonance: 1f), Gain = 0.6f },
            new ToneLayer(Waveform.Sine, 700f) { Delay = 0.07f, ToHz = 500f, Envelope = Envelope.Hit(decay: 0.05f), Gain = 0.4f },
        ],
        PitchVariation = 0.05f,
    };

    /// <summary>The transition shutter: a rising whoosh that ends in a soft clack.</summary>
    public static readonly SoundDesign Shutter = new()
    {
        Name = "Shutter",
        Seconds = 0.6f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.35f, Decay: 0.15f), Filter = Filter.BandPass(400f, to: 3000f, resonance: 1.2f), Gain = 0.7f },
            new ToneLayer(Waveform.Sine, 90f) { Delay = 0.38f, Envelope = Envelope.Hit(decay: 0.15f), Gain = 0.6f },
            new NoiseLayer { Delay = 0.38f, Envelope = Envelope.Hit(decay: 0.04f), Filter = Filter.LowPass(2500f), Gain = 0.4f },
        ],
    };

    /// <summary>A bubbly pop as a panel springs open.</summary>
    public static readonly SoundDesign Pop = new()
    {
        Name = "Pop",
        Seconds = 0.18f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 380f) { ToHz = 1100f, GlideSeconds = 0.06f, Envelope = Envelope.Hit(decay: 0.1f, attack: 0.003f) },
            new ToneLayer(Waveform.Triangle, 760f) { ToHz = 2200f, GlideSeconds = 0.06f, Envelope = Envelope.Hit(decay: 0.06f), Gain = 0.25f },
        ],
        PitchVariation = 0.04f,
    };

    /// <summary>A gadget slotting into place: a latch and a bright two-note blip.</summary>
    public static readonly SoundDesign Assign = new()
    {
        Name = "Assign",
        Seconds = 0.35f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.02f, attack: 0.0005f), Filter = Filter.BandPass(3000f), Gain = 0.6f },
            new ToneLayer(Waveform.Square, 880f) { Delay = 0.03f, Envelope = Envelope.Hit(decay: 0.08f), Filter = Filter.LowPass(3000f), Gain = 0.3f },
            new ToneLayer(Waveform.Square, 1320f) { Delay = 0.1f, Envelope = Envelope.Hit(decay: 0.18f), Filter = Filter.LowPass(3500f), Gain = 0.3f },
        ],
    };

    /// <summary>A charge whirring back up to ready, ending on a ping.</summary>
    public static readonly SoundDesign Recharge = new()
    {
        Name = "Recharge",
        Seconds = 0.7f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 200f) { ToHz = 1200f, GlideSeconds = 0.45f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.5f, Sustain: 0.3f, Release: 0.05f), Filter = Filter.LowPass(1500f, to: 5000f), Gain = 0.35f },
            new ToneLayer(Waveform.Sine, 1760f) { Delay = 0.45f, Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.5f },
        ],
    };
}

