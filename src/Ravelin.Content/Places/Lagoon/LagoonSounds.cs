/*
 * Describes two pieces of generated audio as plain data: a looping-length tune and a sea backdrop,
 * which are the two public fields, each built from tracks that pair a step pattern with a sound.
 * The private sound designs stack tone or noise layers and feed those tracks. Static fields
 * initialise from top to bottom, so a sound must stay above the music that uses it; moved below,
 * it would still be null when the track copies the reference.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>
/// The lagoon's sound: a bright island theme of steel-drum plinks over a bouncing bass and shaker, and under it
/// the slap of water on the hull and the wind over the sea.
/// </summary>
public static class LagoonSounds
{
    /// <summary>A steel-drum note: a round sine with a glassy overtone that rings out.</summary>
    private static readonly SoundDesign SteelDrum = new()
    {
        Name = "SteelDrum",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 1f) { Envelope = new Envelope(Attack: 0.003f, Decay: 0.45f, Sustain: 0.2f, Release: 0.2f), Gain = 0.8f },
            new ToneLayer(Waveform.Sine, 2.76f) { Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.3f },
            new ToneLayer(Waveform.Triangle, 4f) { Envelope = Envelope.Hit(decay: 0.08f), Gain = 0.12f },
        ],
        Gain = 0.5f,
    };

    /// <summary>
    /// The melody sets the length: sixteen groups of eight symbols at 2 steps a symbol give 16 × 16
    /// = 256 steps, sixteen steps to each of the 16 bars. The other patterns span one, two or four
    /// bars, which all divide 16 evenly. Bass and pad share a four-bar round of C, F, G, C, and
    /// each melody row covers one such round, so a chord changed in one part needs the same change
    /// in the others.
    /// </summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "LagoonTheme",
        Tempo = 132f,
        Bars = 16,
        Seed = 9,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.....x.x.....x. | x.....x.x...x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x..o", Gain = 0.6f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.ox.ox.x.ox.oxo", Gain = 0.4f, Pan = -0.35f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "C2 . C2 G1 . C2 E2 . | F1 . F1 C2 . F1 A1 . | G1 . G1 D2 . G1 B1 . | C2 . C2 G1 . E2 G2 .",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.4f,
                Pan = 0.3f,
                Pattern = "C4+E4+G4 F3+A3+C4 G3+B3+D4 C4+E4+G4",
            },
            new NoteTrack
            {
                Instrument = SteelDrum,
                StepsPerSymbol = 2,
                Gain = 0.75f,
                Pan = 0.1f,
                Pattern = """
                    E5 G5 . E5 C5 . D5 E5 | F5 . A5 . F5 E5 C5 . | D5 . G5 . B4 D5 G5 . | E5 - C5 . . G4 C5 E5
                    G5 . E5 G5 C6 . B5 A5 | A5 . F5 . C5 . F5 A5 | G5 . D5 . B4 . D5 F5 | E5 - - . . . . .
                    C5 E5 G5 . E5 . C5 .  | F5 A5 C6 . A5 . F5 . | D5 G5 B5 . G5 . D5 . | E5 G5 C6 - . . . .
                    A5 G5 E5 . C5 . E5 .  | F5 E5 C5 . A4 . C5 . | D5 . B4 . G4 . B4 D5 | C5 - - - . . . .
                    """,
            },
        ],
    };

    /// <summary>Water slapping a hull and the wind over open water.</summary>
    private static readonly SoundDesign Slap = new()
    {
        Name = "Slap",
        Seconds = 0.6f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.02f, Decay: 0.4f), Filter = Filter.BandPass(900f, to: 500f, resonance: 1.2f), Gain = 0.8f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.05f, Decay: 0.5f), Filter = Filter.LowPass(400f), Gain = 0.6f },
        ],
        GainVariation = 0.25f,
        PitchVariation = 0.15f,
    };

    /// <summary>
    /// The three-second attack lets a gust swell in rather than start with an edge, leaving five of
    /// its eight seconds to fall away.
    /// </summary>
    private static readonly SoundDesign SeaWind = new()
    {
        Name = "SeaWind",
        Seconds = 8f,
        Layers = [new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.LowPass(600f, to: 350f), Gain = 0.8f }],
        GainVariation = 0.2f,
    };

    /// <summary>
    /// Four steps a symbol stretch the wind's sixteen symbols over 64 steps, with a gust every 32.
    /// At 60 beats a minute and four steps a beat that is 8 seconds, the length of SeaWind, so one
    /// gust starts as the last ends; change the tempo or the length and gaps or overlaps appear.
    /// </summary>
    public static readonly MusicDesign Ambience = new()
    {
        Name = "LagoonAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 13,
        Tracks =
        [
            new DrumTrack { Sound = SeaWind, Takes = 4, Pattern = "x.......x.......", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Slap, Takes = 4, Gain = 0.5f, Pattern = "x..x.x..x...x.x." },
        ],
    };
}
