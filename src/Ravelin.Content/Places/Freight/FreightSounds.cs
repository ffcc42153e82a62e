using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The train's sound: a galloping fight theme in E minor with a twanging lead, and under it the wheels clacking over
/// the rail joints, the rumble of the wagons and the canyon's wind.
/// </summary>
public static class FreightSounds
{
    /// <summary>A plucked, bright lead that dies away fast, like a string struck hard.</summary>
    private static readonly SoundDesign Twang = new()
    {
        Name = "Twang",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 1f) { Envelope = new Envelope(Attack: 0.003f, Decay: 0.35f, Sustain: 0.15f, Release: 0.1f), Filter = Filter.LowPass(4200f, to: 1200f) },
            new ToneLayer(Waveform.Square, 2f) { Envelope = Envelope.Hit(decay: 0.12f, attack: 0.002f), Gain = 0.15f },
        ],
        Gain = 0.45f,
    };

    /// <summary>A wheel striking a rail joint: a short metallic knock.</summary>
    private static readonly SoundDesign Clack = new()
    {
        Name = "RailClack",
        Seconds = 0.25f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 180f) { ToHz = 120f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.08f, attack: 0.001f), Gain = 0.8f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.001f), Filter = Filter.BandPass(2400f, to: 1400f, resonance: 2f), Gain = 0.35f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.2f,
    };

    /// <summary>The steady low roar of a loaded train, swelling a little as the wagons sway.</summary>
    private static readonly SoundDesign Rumble = new()
    {
        Name = "TrainRumble",
        Seconds = 4f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 1.2f, Decay: 4f), Filter = Filter.LowPass(260f, to: 180f), Gain = 1f },
            new ToneLayer(Waveform.Sine, 48f) { Envelope = new Envelope(Attack: 1.2f, Decay: 4f), Gain = 0.3f },
        ],
        GainVariation = 0.15f,
    };

    /// <summary>Wind whistling down the canyon past the roofs.</summary>
    private static readonly SoundDesign Wind = new()
    {
        Name = "CanyonWind",
        Seconds = 8f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.BandPass(900f, to: 1500f, resonance: 2.5f), Gain = 0.25f },
        ],
        PitchVariation = 0.1f,
    };

    public static readonly MusicDesign Theme = new()
    {
        Name = "FreightTheme",
        Tempo = 140f,
        Bars = 16,
        Seed = 6,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.....x.x.....x. | x.....x.x...x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.xx", Gain = 0.7f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.ox.ox.ox.ox.ox", Gain = 0.45f, Pan = 0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "E1 . B1 . E2 . B1 . | C2 . G1 . C2 . G1 . | D2 . A1 . D2 . A1 . | B1 . F#1 . B1 . D#2 .",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.4f,
                Pan = -0.3f,
                Pattern = "E3+G3+B3 C3+E3+G3 D3+F#3+A3 B2+D#3+F#3",
            },
            new NoteTrack
            {
                Instrument = Twang,
                StepsPerSymbol = 2,
                Gain = 0.7f,
                Pan = 0.1f,
                Pattern = """
                    E4 . G4 B4 E5 - D5 B4 | C5 - B4 G4 E4 - . . | D5 - C5 A4 F#4 - A4 D5 | D#5 - B4 - F#4 - . .
                    E4 . G4 B4 E5 - G5 E5 | C5 - E5 G5 E5 - C5 . | A4 - D5 F#5 A5 - F#5 D5 | B4 - D#5 F#5 B5 - . .
                    G5 - E5 . B4 - E5 G5 | G5 - E5 C5 G4 - C5 E5 | F#5 - D5 A4 F#4 - A4 D5 | F#5 - D#5 B4 F#4 - . .
                    E5 - D5 B4 G4 - B4 E5 | E5 - C5 G4 E4 - G4 C5 | D5 - A4 F#4 D5 - F#5 A5 | B5 - - - F#5 - D#5 -
                    """,
            },
        ],
    };

    /// <summary>Sixteen bars of the wheels' double clack over the rumble, with the wind now and then.</summary>
    public static readonly MusicDesign Bed = new()
    {
        Name = "FreightAmbience",
        Tempo = 120f,
        Bars = 16,
        Peak = 0.4f,
        Seed = 7,
        Tracks =
        [
            new DrumTrack { Sound = Rumble, Takes = 3, Pattern = "x...............x...............", StepsPerSymbol = 1 },
            new DrumTrack { Sound = Clack, Takes = 4, Gain = 0.5f, Pattern = "x.x.....x.x.....", StepsPerSymbol = 1 },
            new DrumTrack { Sound = Wind, Takes = 2, Gain = 0.6f, Pan = -0.4f, Pattern = "x....... ........ ........ ........ ........ ........ ........ ........", StepsPerSymbol = 4 },
        ],
    };
}
