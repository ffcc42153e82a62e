using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's sound: a rolling sea-shanty of a fight theme in E minor, squeezebox over a walking bass, and under it
/// the quay's bed: the wash against the wall, gulls overhead, a crane's clank across the yard and now and then a ship's
/// horn far out in the harbour.
/// </summary>
public static class DocksSounds
{
    /// <summary>A squeezebox: two reedy voices a few cents apart, breathing in a little before each note speaks.</summary>
    private static readonly SoundDesign Squeezebox = new()
    {
        Name = "Squeezebox",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Square, 1f) { Envelope = new Envelope(Attack: 0.03f, Decay: 0.3f, Sustain: 0.6f, Release: 0.12f), Filter = Filter.LowPass(2200f) },
            new ToneLayer(Waveform.Saw, 1f) { DetuneCents = 9f, Envelope = new Envelope(Attack: 0.04f, Decay: 0.3f, Sustain: 0.5f, Release: 0.12f), Filter = Filter.LowPass(1800f), Gain = 0.5f },
        ],
        Gain = 0.45f,
    };

    /// <summary>Sixteen bars in E minor over Em, C, G, D; the tune swings up like a shanty's chorus and rolls back home to E.</summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "DocksTheme",
        Tempo = 126f,
        Bars = 16,
        Seed = 41,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.....x.x.....x. | x.....x.x...x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.xo", Gain = 0.62f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.xxx.xxx.xxx.xx", Gain = 0.36f, Pan = 0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "E1 . B1 E1 G1 . B1 . | C1 . G1 C1 E1 . G1 . | G1 . D2 G1 B1 . D2 . | D1 . A1 D1 F#1 . A1 D#1",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.42f,
                Pan = -0.3f,
                Pattern = "E3+G3+B3 C3+E3+G3 G3+B3+D4 D3+F#3+A3",
            },
            new NoteTrack
            {
                Instrument = Squeezebox,
                StepsPerSymbol = 4,
                Gain = 0.7f,
                Pan = 0.1f,
                Pattern = """
                    B4 - E5 G5 | E5 - C5 E5 | D5 - B4 G4 | A4 - F#4 D4
                    B4 - E5 G5 | A5 G5 E5 C5 | D5 B4 G4 B4 | E5 - - .
                    G5 - A5 B5 | C6 - B5 G5 | B5 - A5 G5 | F#5 - D5 .
                    E5 G5 B5 - | C6 B5 G5 E5 | D5 G5 F#5 D5 | E5 - - .
                    """,
            },
        ],
    };

    /// <summary>The harbour's wash against the quay wall: a soft, wide rush of water that never stops.</summary>
    private static readonly SoundDesign Wash = new()
    {
        Name = "DocksWash",
        Seconds = 8f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.LowPass(600f, to: 350f), Gain = 0.8f },
            new NoiseLayer { Envelope = new Envelope(Attack: 2f, Decay: 6f), Filter = Filter.BandPass(1200f, to: 700f, resonance: 0.8f), Gain = 0.12f },
        ],
        GainVariation = 0.15f,
        PitchVariation = 0.05f,
    };

    /// <summary>A slap of water against the hull.</summary>
    private static readonly SoundDesign Slap = new()
    {
        Name = "DocksSlap",
        Seconds = 0.6f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.02f, Decay: 0.35f), Filter = Filter.BandPass(800f, to: 450f, resonance: 1.2f), Gain = 0.7f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.05f, Decay: 0.45f), Filter = Filter.LowPass(350f), Gain = 0.5f },
        ],
        GainVariation = 0.25f,
        PitchVariation = 0.15f,
    };

    /// <summary>A gull's cry: a thin falling call and its shorter echo.</summary>
    private static readonly SoundDesign Gull = new()
    {
        Name = "DocksGull",
        Seconds = 0.9f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 1900f) { ToHz = 1300f, GlideSeconds = 0.28f, Envelope = new Envelope(Attack: 0.02f, Decay: 0.3f), Filter = Filter.LowPass(4000f), Gain = 0.4f },
            new ToneLayer(Waveform.Triangle, 1800f) { Delay = 0.38f, ToHz = 1350f, GlideSeconds = 0.18f, Envelope = new Envelope(Attack: 0.02f, Decay: 0.2f), Filter = Filter.LowPass(4000f), Gain = 0.28f },
        ],
        PitchVariation = 0.12f,
        GainVariation = 0.2f,
    };

    /// <summary>A crane's spreader locking onto a box across the yard: a heavy clank that rings off the steel.</summary>
    private static readonly SoundDesign Clank = new()
    {
        Name = "DocksClank",
        Seconds = 1.2f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 330f) { Envelope = Envelope.Hit(decay: 0.35f), Gain = 0.3f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f), Filter = Filter.BandPass(900f, resonance: 2f), Gain = 0.45f },
            new ToneLayer(Waveform.Sine, 495f) { Delay = 0.02f, Envelope = Envelope.Hit(decay: 0.25f), Gain = 0.15f },
        ],
        PitchVariation = 0.12f,
    };

    /// <summary>A ship's horn far out: two low reeds a fifth apart, swelling and dying away in the haze.</summary>
    private static readonly SoundDesign Horn = new()
    {
        Name = "DocksHorn",
        Seconds = 3.2f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 98f) { Envelope = new Envelope(Attack: 0.4f, Decay: 2.6f), Filter = Filter.LowPass(420f), Gain = 0.35f },
            new ToneLayer(Waveform.Saw, 147f) { Envelope = new Envelope(Attack: 0.5f, Decay: 2.4f), Filter = Filter.LowPass(420f), Gain = 0.2f },
        ],
        PitchVariation = 0.03f,
    };

    public static readonly MusicDesign Bed = new()
    {
        Name = "DocksAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 42,
        Tracks =
        [
            // Each wash swells for eight seconds; one every four lays them over each other, so the bed never drops out.
            new DrumTrack { Sound = Wash, Takes = 4, Pattern = "x...x...x...x...", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Slap, Takes = 4, Gain = 0.16f, Pan = -0.5f, Pattern = "..x..... ....x... .x...... ......x. ...x.... x....... .....x.. ..x.....", StepsPerSymbol = 2 },
            new DrumTrack { Sound = Gull, Takes = 3, Gain = 0.1f, Pan = 0.4f, Pattern = "....x... ........ ........ .x...... ........ ......x. ........ ........", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Clank, Takes = 3, Gain = 0.1f, Pan = 0.6f, Pattern = "........ ..x..... ........ ........ .....x.. ........ ........ ...x....", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Horn, Takes = 1, Gain = 0.12f, Pan = -0.3f, Pattern = "........ ........ ........ ........ ........ ........ x....... ........", StepsPerSymbol = 4 },
        ],
    };
}
