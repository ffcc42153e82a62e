using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's sound: a driving fight theme in E minor with a chime of ice bells over the bass, and under it the
/// place's bed, a wind that moans across the snow in long gusts, with the odd creak of a mast and the rattle of a
/// pennant line.
/// </summary>
public static class GlacierSounds
{
    /// <summary>A glassy bell: a sine with its bright overtones, struck and left to ring out, as ice would.</summary>
    private static readonly SoundDesign IceBell = new()
    {
        Name = "IceBell",
        Seconds = 1.2f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 1f) { Envelope = Envelope.Hit(decay: 0.7f), Gain = 0.8f },
            new ToneLayer(Waveform.Sine, 2.76f) { Envelope = Envelope.Hit(decay: 0.25f), Gain = 0.3f },
            new ToneLayer(Waveform.Triangle, 4f) { Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.15f },
        ],
        Gain = 0.55f,
    };

    /// <summary>Sixteen bars in E minor over Em, C, G, D; the bells climb in the third line and settle home on E.</summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "GlacierTheme",
        Tempo = 126f,
        Bars = 16,
        Seed = 41,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x...x...x...x.x. | x...x...x..xx..." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.xx", Gain = 0.6f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.xxx.xxx.xxx.xo", Gain = 0.35f, Pan = -0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "E1 E1 . E2 E1 . G1 E1 | C1 C1 . C2 C1 . D1 C1 | G1 G1 . G2 G1 . B1 G1 | D1 D1 . D2 D1 . F#1 D1",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.4f,
                Pan = 0.25f,
                Pattern = "E3+G3+B3 C3+E3+G3 G3+B3+D4 D3+F#3+A3",
            },
            new NoteTrack
            {
                Instrument = IceBell,
                StepsPerSymbol = 2,
                Gain = 0.45f,
                Pan = 0.35f,
                Pattern = """
                    E5 . B4 . G5 . B4 . | E5 . C5 . G5 . C5 . | D5 . B4 . G5 . B4 . | D5 . A4 . F#5 . A4 .
                    E5 . B4 . G5 . B4 . | E5 . C5 . G5 . C5 . | D5 . B4 . G5 . B4 . | F#5 . D5 . A4 . D5 .
                    """,
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.5f,
                Pan = -0.1f,
                Pattern = """
                    . . . . | . . . . | . . . . | . . . .
                    B4 - G4 E4 | E5 - C5 G4 | D5 - B4 G4 | A4 - F#4 D4
                    B4 E5 G5 - | G5 - E5 C5 | D5 G5 B5 - | A5 - F#5 D5
                    E5 - G5 E5 | C5 - E5 G5 | B4 - D5 G4 | F#4 - - E4
                    """,
            },
        ],
    };

    /// <summary>
    /// The wind over the snowfield: a hollow moan that swells and falls away, its pitch wandering. Its low layer stays
    /// above the rumble that small speakers cannot play, which would only take the bed's headroom.
    /// </summary>
    private static readonly SoundDesign Wind = new()
    {
        Name = "GlacierWind",
        Seconds = 8f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.BandPass(420f, to: 780f, resonance: 3f), Gain = 0.35f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 2f, Decay: 8f), Filter = Filter.BandPass(170f, to: 320f, resonance: 1.2f), Gain = 0.6f },
        ],
        GainVariation = 0.2f,
        PitchVariation = 0.12f,
    };

    /// <summary>A gust that hisses through the snow, higher and shorter than the moan.</summary>
    private static readonly SoundDesign Gust = new()
    {
        Name = "GlacierGust",
        Seconds = 3f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 1.2f, Decay: 1.8f), Filter = Filter.BandPass(2400f, to: 1600f, resonance: 1.5f), Gain = 0.25f },
        ],
        GainVariation = 0.25f,
        PitchVariation = 0.1f,
    };

    /// <summary>A steel mast leaning on its guys in the wind: a low groan and a tick.</summary>
    private static readonly SoundDesign MastCreak = new()
    {
        Name = "GlacierCreak",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 130f) { Envelope = new Envelope(Attack: 0.1f, Decay: 0.5f), Filter = Filter.BandPass(500f, resonance: 4f), Gain = 0.12f },
            new NoiseLayer { Delay = 0.45f, Envelope = Envelope.Hit(decay: 0.03f), Filter = Filter.BandPass(3000f, resonance: 2f), Gain = 0.2f },
        ],
        PitchVariation = 0.2f,
    };

    public static readonly MusicDesign Bed = new()
    {
        Name = "GlacierAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 42,
        Tracks =
        [
            // A moan rises every four seconds while the last dies away, so the wind never drops to a hush.
            new DrumTrack { Sound = Wind, Takes = 4, Pattern = "x...x...x...x...", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Gust, Takes = 3, Gain = 0.8f, Pan = 0.5f, Pattern = "..x..... ......x. ....x... ........ .x...... ........ ...x.... .......x", StepsPerSymbol = 4 },
            new DrumTrack { Sound = MastCreak, Takes = 3, Gain = 0.3f, Pan = -0.6f, Pattern = "........ ....x... ........ ........ ......x. ........ ..x..... ........", StepsPerSymbol = 4 },
        ],
    };
}
