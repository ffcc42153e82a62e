using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar's sound: a brisk fight theme in D minor with a bouncing bass, and under it the hall's bed, a wide hum
/// of air handlers with the odd far-off clank echoing off the roof.
/// </summary>
public static class HangarSounds
{
    /// <summary>Sixteen bars in D minor over Dm, Bb, F, C; the tune climbs in its last four bars and falls back to D.</summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "HangarTheme",
        Tempo = 132f,
        Bars = 16,
        Seed = 11,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x..x..x.x...x... | x..x..x.x...x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.ox", Gain = 0.65f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "xoxoxoxoxoxoxoxo", Gain = 0.4f, Pan = 0.3f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "D1 . D2 D1 . D1 D2 F1 | A#0 . A#1 A#0 . A#0 A#1 C1 | F1 . F2 F1 . F1 F2 E1 | C1 . C2 C1 . C2 E1 C1",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.45f,
                Pan = -0.3f,
                Pattern = "D3+F3+A3 A#2+D3+F3 F3+A3+C4 C3+E3+G3",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.55f,
                Pan = 0.1f,
                Pattern = """
                    A4 - F4 D4 | D5 - A#4 F4 | C5 - A4 F4 | G4 - E4 C4
                    A4 D5 F5 - | F5 - D5 A#4 | C5 A4 F4 A4 | G4 - - .
                    D5 - F5 D5 | A#4 - D5 F5 | A5 - G5 F5 | E5 - C5 G4
                    F5 - E5 D5 | D5 - A#4 F4 | A4 C5 F5 - | E5 C5 G4 .
                    """,
            },
        ],
    };

    /// <summary>The air handlers: a deep, even rush that swells a little and never stops.</summary>
    private static readonly SoundDesign AirHandlers = new()
    {
        Name = "HangarAir",
        Seconds = 8f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.LowPass(320f, to: 220f), Gain = 0.9f },
            new ToneLayer(Waveform.Sine, 60f) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Gain = 0.12f },
        ],
        GainVariation = 0.15f,
        PitchVariation = 0.05f,
    };

    /// <summary>A tool dropped somewhere far across the hall, and its echo.</summary>
    private static readonly SoundDesign FarClank = new()
    {
        Name = "HangarClank",
        Seconds = 1.2f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 880f) { Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.3f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.04f), Filter = Filter.BandPass(1800f, resonance: 2f), Gain = 0.4f },
            new ToneLayer(Waveform.Sine, 880f) { Delay = 0.35f, Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.1f },
        ],
        PitchVariation = 0.15f,
    };

    public static readonly MusicDesign Bed = new()
    {
        Name = "HangarAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 12,
        Tracks =
        [
            new DrumTrack { Sound = AirHandlers, Takes = 4, Pattern = "x.......x.......", StepsPerSymbol = 4 },
            new DrumTrack { Sound = FarClank, Takes = 3, Gain = 0.12f, Pan = -0.6f, Pattern = "...x.... ........ ........ ......x. ........ ..x..... ........ ........", StepsPerSymbol = 4 },
        ],
    };

    public static readonly AudioGroup music = new() { Name = "hangarMusic", volume = 0.45f, mixerAttach = GameMixer.Music, clipList = [Theme.Clip] };

    public static readonly AudioGroup ambience = new() { Name = "hangarAmbience", volume = 0.5f, mixerAttach = GameMixer.Gameplay, clipList = [Bed.Clip] };
}
