using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' sound: a driving theme in E minor with an anvil ringing on the off-beats, and under it the
/// works' bed, the roar of the furnaces crackling as they burn, a drop hammer thudding far off and the hiss of
/// quenched steel.
/// </summary>
public static class FoundrySounds
{
    /// <summary>A struck anvil: two bright, unrelated partials that ring a moment over a click of noise.</summary>
    private static readonly SoundDesign Anvil = new()
    {
        Name = "FoundryAnvil",
        Seconds = 0.7f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 1244f) { Envelope = Envelope.Hit(decay: 0.35f), Gain = 0.35f },
            new ToneLayer(Waveform.Sine, 3130f) { Envelope = Envelope.Hit(decay: 0.18f), Gain = 0.15f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.02f), Filter = Filter.BandPass(2600f, resonance: 1.5f), Gain = 0.35f },
        ],
        GainVariation = 0.1f,
        PitchVariation = 0.02f,
    };

    /// <summary>Sixteen bars in E minor over Em, C, D, B; the tune climbs to the high E in its third line and falls home.</summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "FoundryTheme",
        Tempo = 126f,
        Bars = 16,
        Seed = 41,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x...x.....x.x... | x...x.....x.x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.......x.xx", Gain = 0.6f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.x.x.x.x.x.x.xo", Gain = 0.38f, Pan = 0.25f },
            new DrumTrack { Sound = Anvil, Takes = 3, Pattern = "..x...x...x...x. | ..x...x...x..x.x", Gain = 0.22f, Pan = -0.35f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "E1 E1 E2 E1 . E1 E2 G1 | C1 C1 C2 C1 . C1 C2 E1 | D1 D1 D2 D1 . D1 D2 F#1 | B0 B0 B1 B0 . B0 D#1 F#1",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.45f,
                Pan = 0.3f,
                Pattern = "E3+G3+B3 C3+E3+G3 D3+F#3+A3 B2+D#3+F#3",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.55f,
                Pan = -0.1f,
                Pattern = """
                    B4 - G4 E4 | C5 - G4 E4 | D5 - A4 F#4 | D#5 - B4 F#4
                    E5 G5 - E5 | C5 - E5 G5 | F#5 - D5 A4 | B4 - - .
                    G5 - F#5 E5 | E5 - C5 G4 | A5 - F#5 D5 | F#5 - D#5 B4
                    E5 - D5 B4 | C5 - B4 G4 | A4 D5 F#5 - | D#5 B4 F#4 .
                    """,
            },
        ],
    };

    /// <summary>The furnaces' roar: deep brown noise that breathes slowly, with a low tone under it.</summary>
    private static readonly SoundDesign FurnaceRoar = new()
    {
        Name = "FoundryRoar",
        Seconds = 8f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.LowPass(420f, to: 260f), Gain = 0.85f },
            new NoiseLayer { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.BandPass(900f, resonance: 0.8f), Gain = 0.06f },
            new ToneLayer(Waveform.Sine, 48f) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Gain = 0.06f },
        ],
        GainVariation = 0.12f,
        PitchVariation = 0.04f,
    };

    /// <summary>The fires crackling: a scatter of sharp pops of noise, each pitched apart, over a breath of flame.</summary>
    private static readonly SoundDesign Crackle = new()
    {
        Name = "FoundryCrackle",
        Seconds = 0.9f,
        Layers =
        [
            Pop(0f, 2400f, 0.9f), Pop(0.06f, 3600f, 0.5f), Pop(0.17f, 1700f, 0.8f), Pop(0.23f, 4300f, 0.4f),
            Pop(0.38f, 2900f, 0.7f), Pop(0.52f, 2000f, 0.45f), Pop(0.71f, 3300f, 0.6f),
            new NoiseLayer { Envelope = new Envelope(Attack: 0.15f, Decay: 0.7f), Filter = Filter.BandPass(1200f, resonance: 0.8f), Gain = 0.12f },
        ],
        GainVariation = 0.2f,
        PitchVariation = 0.15f,
    };

    private static NoiseLayer Pop(float at, float hz, float gain) => new()
    {
        Delay = at,
        Envelope = Envelope.Hit(decay: 0.008f, attack: 0.0004f),
        Filter = Filter.BandPass(hz, resonance: 1.8f),
        Gain = gain,
    };

    /// <summary>A drop hammer far across the works: a dull thud with a metal ring after it.</summary>
    private static readonly SoundDesign Hammer = new()
    {
        Name = "FoundryHammer",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 90f) { ToHz = 55f, GlideSeconds = 0.12f, Envelope = Envelope.Hit(decay: 0.22f), Gain = 0.5f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.08f), Filter = Filter.LowPass(600f), Gain = 0.4f },
            new ToneLayer(Waveform.Sine, 660f) { Delay = 0.02f, Envelope = Envelope.Hit(decay: 0.4f), Gain = 0.08f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>Hot steel dipped in the quench: a hiss that rises and dies away.</summary>
    private static readonly SoundDesign Quench = new()
    {
        Name = "FoundryQuench",
        Seconds = 2f,
        Layers = [new NoiseLayer { Envelope = new Envelope(Attack: 0.05f, Decay: 1.8f), Filter = Filter.HighPass(2200f, to: 4200f), Gain = 0.45f }],
        PitchVariation = 0.1f,
    };

    public static readonly MusicDesign Bed = new()
    {
        Name = "FoundryAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 42,
        Tracks =
        [
            new DrumTrack { Sound = FurnaceRoar, Takes = 4, Pattern = "x.......x.......", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Hammer, Takes = 3, Gain = 0.14f, Pan = 0.5f, Pattern = "x...x... ........ x...x... ........ ........ x...x... ........ x.......", StepsPerSymbol = 2 },
            new DrumTrack { Sound = Crackle, Takes = 4, Gain = 0.16f, Pan = 0.2f, Pattern = "x..x.x...x..x.x..x...xx..x.x..x." },
            new DrumTrack { Sound = Quench, Takes = 2, Gain = 0.07f, Pan = -0.5f, Pattern = "........ ....x... ........ ........ ......x. ........ ........ ..x.....", StepsPerSymbol = 4 },
        ],
    };

    public static readonly AudioGroup music = PlaceEnvironment.Music("foundryMusic", Theme);

    public static readonly AudioGroup ambience = PlaceEnvironment.Ambience("foundryAmbience", Bed);
}
