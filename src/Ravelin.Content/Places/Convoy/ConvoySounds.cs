/*
 * Holds the place's sound as plain data: four sound designs feed two pieces, Theme and Bed, which
 * ConvoyEnvironment passes to PlaceEnvironment as music and ambience. Static fields are set in the
 * order they are written, so the designs must stay above the pieces that use them, or a track
 * would take a null sound. Both pieces have 16 bars at tempo 120, so they match in length.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The hauler's sound: a broad fight theme in A minor under a warm synth, and under it the diesel's deep drone, the
/// hum of tyres on asphalt and the evening wind.
/// </summary>
public static class ConvoySounds
{
    /// <summary>A soft, wide lead with a slow swell, for a tune sung over the engine.</summary>
    private static readonly SoundDesign Glow = new()
    {
        Name = "GlowLead",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 1f) { DetuneCents = 8f, Envelope = new Envelope(Attack: 0.03f, Decay: 0.4f, Sustain: 0.6f, Release: 0.2f), Filter = Filter.LowPass(2600f, to: 1600f) },
            new ToneLayer(Waveform.Sine, 2f) { Envelope = new Envelope(Attack: 0.03f, Decay: 0.3f, Sustain: 0.3f, Release: 0.2f), Gain = 0.25f },
        ],
        Gain = 0.45f,
    };

    /// <summary>The diesel under the deck: a deep pulsing drone.</summary>
    private static readonly SoundDesign Diesel = new()
    {
        Name = "DieselDrone",
        Seconds = 4f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 42f) { Envelope = new Envelope(Attack: 1f, Decay: 4f), Filter = Filter.LowPass(220f), Gain = 0.5f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 1f, Decay: 4f), Filter = Filter.LowPass(300f, to: 200f), Gain = 0.8f },
        ],
        GainVariation = 0.1f,
    };

    /// <summary>Giant tyres on the road: a hiss that rises and falls.</summary>
    private static readonly SoundDesign TyreHum = new()
    {
        Name = "TyreHum",
        Seconds = 2f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.8f, Decay: 2f), Filter = Filter.BandPass(700f, to: 500f, resonance: 1.2f), Gain = 0.35f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>
    /// Swells in over three seconds while its band climbs from 600 to 1100. Bed plays it once a
    /// round: its pattern has 64 symbols of 4 steps, 256 in all, which is 16 bars of 16 steps, and
    /// the one hit on symbol 4 falls on step 16, where the second bar begins.
    /// </summary>
    private static readonly SoundDesign EveningWind = new()
    {
        Name = "EveningWind",
        Seconds = 8f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.BandPass(600f, to: 1100f, resonance: 2f), Gain = 0.2f },
        ],
        PitchVariation = 0.1f,
    };

    /// <summary>
    /// Pattern lengths have to fit the 16 bars of 16 steps, counting symbols but not bar lines or
    /// spaces. The lead has 64 symbols of 4 steps and fills all 256; bass (32 of 2) and pad (4 of
    /// 16) last 64 steps, four bars, and go round four times beneath it. Bass and pad change chord
    /// together on each bar, A, F, D, E, so an edit to one needs the same in the other. The G# in
    /// the fourth bar pulls back to A.
    /// </summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "ConvoyTheme",
        Tempo = 120f,
        Bars = 16,
        Seed = 8,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.......x.......| x.......x.x....." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x..o", Gain = 0.75f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.x.x.x.x.x.x.xo", Gain = 0.4f, Pan = -0.25f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "A1 A1 A2 A1 A1 A2 A1 E2 | F1 F1 F2 F1 F1 F2 F1 C2 | D1 D1 D2 D1 D1 D2 D1 A1 | E1 E1 E2 E1 E1 E2 G#1 B1",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.55f,
                Pan = 0.3f,
                Pattern = "A3+C4+E4 F3+A3+C4 D3+F3+A3 E3+G#3+B3",
            },
            new NoteTrack
            {
                Instrument = Glow,
                StepsPerSymbol = 4,
                Gain = 0.65f,
                Pan = -0.1f,
                Pattern = """
                    E5 - C5 A4 | F5 - C5 A4 | D5 - F5 A5 | G#5 - E5 - 
                    A5 - E5 C5 | C6 - A5 F5 | F5 E5 D5 F5 | E5 - - .
                    C5 - E5 A5 | A5 G5 F5 C5 | D5 F5 A5 D6 | B5 - G#5 E5
                    A5 - E5 - | F5 - C5 - | D5 - A4 D5 | E5 G#5 B5 .
                    """,
            },
        ],
    };

    /// <summary>Sixteen bars of diesel and tyres with the wind through them.</summary>
    public static readonly MusicDesign Bed = new()
    {
        Name = "ConvoyAmbience",
        Tempo = 120f,
        Bars = 16,
        Peak = 0.4f,
        Seed = 9,
        Tracks =
        [
            new DrumTrack { Sound = Diesel, Takes = 3, Pattern = "x...............x...............", StepsPerSymbol = 1 },
            new DrumTrack { Sound = TyreHum, Takes = 3, Gain = 0.6f, Pattern = "x.......x.......", StepsPerSymbol = 1 },
            new DrumTrack { Sound = EveningWind, Takes = 2, Gain = 0.6f, Pan = 0.4f, Pattern = "....x... ........ ........ ........ ........ ........ ........ ........", StepsPerSymbol = 4 },
        ],
    };
}
