/*
 * Describes the highway's two pieces as data: a tune and a bed of wind. Theme plays Twang as its
 * lead instrument and Ambience strikes Rush like a drum; HighwayEnvironment puts the clip of each
 * into an audio group. Static fields are initialised from top to bottom, so each sound must stay
 * above the piece that uses it, or that piece would hold null.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Highway;

/// <summary>
/// The highway's sound: a driving surf-rock theme, twangy lead over a galloping bass, and under it the rush of wind
/// past a speeding truck.
/// </summary>
public static class HighwaySounds
{
    /// <summary>A twanging guitar-like pluck: a bright saw that falls quickly to a short sustain.</summary>
    private static readonly SoundDesign Twang = new()
    {
        Name = "Twang",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 1f) { Envelope = new Envelope(Attack: 0.003f, Decay: 0.18f, Sustain: 0.35f, Release: 0.1f), Filter = Filter.LowPass(3200f, to: 1400f) },
            new ToneLayer(Waveform.Square, 2f) { DetuneCents = 6f, Envelope = new Envelope(Attack: 0.003f, Decay: 0.12f, Sustain: 0.1f, Release: 0.08f), Gain = 0.25f },
        ],
        Gain = 0.45f,
    };

    /// <summary>
    /// Patterns of different lengths meet in whole bars of sixteen steps. The lead has 128 symbols
    /// of two steps, 256 steps or all 16 bars, while the bass figure covers 4 bars, kick and snare
    /// 2 and the hi-hat 1. A symbol added to or dropped from the lead shifts every note after it.
    /// The bass ends on G#1, a half step below the A1 it opens with.
    /// </summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "HighwayTheme",
        Tempo = 150f,
        Bars = 16,
        Seed = 7,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x..x..x.x..x..x. | x..x..x.x..x.xx." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.ox", Gain = 0.7f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "xoxoxoxoxoxoxoxo", Gain = 0.4f, Pan = 0.35f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "A1 A1 A2 A1 G1 G1 G2 G1 | F1 F1 F2 F1 E1 E1 E2 E1 | A1 A1 A2 A1 C2 C2 C3 C2 | D2 D2 D1 D2 E1 E1 E2 G#1",
            },
            new NoteTrack
            {
                Instrument = Twang,
                StepsPerSymbol = 2,
                Gain = 0.7f,
                Pan = -0.2f,
                Pattern = """
                    A4 . C5 E5 . D5 C5 . | A4 . G4 . E4 - . . | A4 . C5 E5 . G5 E5 D5 | E5 - - . . . . .
                    F5 . E5 D5 . C5 A4 . | G4 . A4 C5 . D5 . . | E5 . D5 C5 . A4 G4 . | A4 - - . . . E4 G4
                    A4 . A4 C5 E5 . A5 . | G5 . E5 . D5 C5 . . | A4 . C5 . D5 . E5 . | G5 - E5 - D5 - C5 -
                    F5 - E5 - D5 - C5 -  | D5 . C5 A4 . G4 A4 . | E5 - - - D5 - C5 - | A4 - - - . . . .
                    """,
            },
        ],
    };

    /// <summary>Wind rushing past at speed: steady brown noise with slow swells and the tyres' hiss.</summary>
    private static readonly SoundDesign Rush = new()
    {
        Name = "Rush",
        Seconds = 6f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 2f, Decay: 6f), Filter = Filter.LowPass(700f, to: 400f), Gain = 1f },
            new NoiseLayer { Envelope = new Envelope(Attack: 2f, Decay: 5f), Filter = Filter.BandPass(3500f, resonance: 1.2f), Gain = 0.07f },
        ],
        GainVariation = 0.15f,
        PitchVariation = 0.06f,
    };

    /// <summary>
    /// Each symbol lasts four steps, so the pattern spans 64 steps, or four bars, with a gust on
    /// the first and ninth symbols. At 60 beats a minute and four steps to a beat, one starts every
    /// 8 seconds.
    /// </summary>
    public static readonly MusicDesign Ambience = new()
    {
        Name = "HighwayAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 11,
        Tracks = [new DrumTrack { Sound = Rush, Takes = 4, Pattern = "x.......x.......", StepsPerSymbol = 4 }],
    };
}
