using Ravelin.Content.Sounds;

namespace Ravelin.Content.Machines;

/// <summary>
/// The voices of the machines, synthesised once: each engine is a loop of short firing strokes played on a beat, so
/// it runs without a seam; hits clang, and a wreck goes up with a deep blast.
/// </summary>
public static class MachineSounds
{
    private const int Takes = 4;

    /// <summary>Engines sit under the shots, as the music does.</summary>
    private const float EngineVolume = 0.32f;

    private static readonly AudioGroup3DSoundSettings nearby = new() { minDistance = 8f, maxDistance = 90f, dopplerLevel = 0.3f };

    /// <summary>One stroke of a big petrol engine: a low thump with a growl of noise.</summary>
    private static readonly SoundDesign EngineStroke = new()
    {
        Name = "EngineStroke",
        Seconds = 0.12f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 70f) { ToHz = 55f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.08f), Filter = Filter.LowPass(600f), Gain = 0.7f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.06f), Filter = Filter.LowPass(900f), Gain = 0.5f },
        ],
        PitchVariation = 0.04f,
        GainVariation = 0.15f,
    };

    /// <summary>An outboard's stroke: higher and buzzier, with spray in it.</summary>
    private static readonly SoundDesign OutboardStroke = new()
    {
        Name = "OutboardStroke",
        Seconds = 0.08f,
        Layers =
        [
            new ToneLayer(Waveform.Square, 120f) { ToHz = 100f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.05f), Filter = Filter.LowPass(1400f), Gain = 0.45f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f), Filter = Filter.BandPass(2500f, resonance: 1.2f), Gain = 0.25f },
        ],
        PitchVariation = 0.05f,
        GainVariation = 0.15f,
    };

    /// <summary>A rotor blade chopping the air: a soft whump of low noise.</summary>
    private static readonly SoundDesign RotorChop = new()
    {
        Name = "RotorChop",
        Seconds = 0.18f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.02f, Decay: 0.14f), Filter = Filter.LowPass(420f, to: 200f), Gain = 1f },
            new ToneLayer(Waveform.Sine, 48f) { Envelope = Envelope.Hit(decay: 0.12f, attack: 0.01f), Gain = 0.5f },
        ],
        GainVariation = 0.12f,
    };

    /// <summary>A propeller's drone: a buzz that swells with each blade.</summary>
    private static readonly SoundDesign PropellerBuzz = new()
    {
        Name = "PropellerBuzz",
        Seconds = 0.1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 95f) { Envelope = new Envelope(Attack: 0.02f, Decay: 0.08f), Filter = Filter.LowPass(800f), Gain = 0.5f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.02f, Decay: 0.07f), Filter = Filter.BandPass(1200f, resonance: 1f), Gain = 0.2f },
        ],
        PitchVariation = 0.02f,
        GainVariation = 0.1f,
    };

    /// <summary>A round hitting sheet metal: a bright clang with a short ring.</summary>
    private static readonly SoundDesign PanelHit = new()
    {
        Name = "PanelHit",
        Seconds = 0.3f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 820f) { ToHz = 760f, Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.5f },
            new ToneLayer(Waveform.Sine, 1370f) { Envelope = Envelope.Hit(decay: 0.14f), Gain = 0.3f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.03f), Filter = Filter.HighPass(2500f), Gain = 0.4f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>A fuel tank going up: a deep boom, a roar of fire and rattling debris.</summary>
    private static readonly SoundDesign Wreck = new()
    {
        Name = "VehicleWreck",
        Seconds = 1.8f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 90f) { ToHz = 30f, GlideSeconds = 0.5f, Envelope = Envelope.Hit(decay: 0.9f), Gain = 0.9f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.005f, Decay: 1.5f), Filter = Filter.LowPass(1800f, to: 250f), Gain = 1f },
            new NoiseLayer { Delay = 0.25f, Envelope = Envelope.Hit(decay: 0.5f), Filter = Filter.BandPass(3000f, resonance: 1.5f), Gain = 0.25f },
        ],
        PitchVariation = 0.06f,
    };

    private static MusicDesign Engine(string name, SoundDesign stroke, float tempo, string pattern) => new()
    {
        Name = name,
        Tempo = tempo,
        Bars = 1,
        Peak = 0.5f,
        Tracks = [new DrumTrack { Sound = stroke, Takes = 4, Pattern = pattern }],
    };

    public static readonly AudioGroup carEngine = Loop(nameof(carEngine), Engine("CarEngine", EngineStroke, 150f, "xoxoxoxoxoxoxoxo"));
    public static readonly AudioGroup boatEngine = Loop(nameof(boatEngine), Engine("BoatEngine", OutboardStroke, 170f, "xxoxxoxxoxxoxxox"));
    public static readonly AudioGroup helicopterRotor = Loop(nameof(helicopterRotor), Engine("HelicopterRotor", RotorChop, 140f, "x.x.x.x.x.x.x.x."));
    public static readonly AudioGroup planeEngine = Loop(nameof(planeEngine), Engine("PlaneEngine", PropellerBuzz, 150f, "xxxxxxxxxxxxxxxx"));

    public static readonly AudioGroup vehicleHit = World(nameof(vehicleHit), PanelHit, 0.55f);
    public static readonly AudioGroup vehicleWreck = World(nameof(vehicleWreck), Wreck, 1f);

    public static IReadOnlyList<AudioGroup> All => [carEngine, boatEngine, helicopterRotor, planeEngine, vehicleHit, vehicleWreck];

    private static AudioGroup Loop(string name, MusicDesign engine) => Loop(name, [engine.Clip], nearby);

    private static AudioGroup Loop(string name, IEnumerable<SoundClip?> clips, AudioGroup3DSoundSettings reach) => new()
    {
        Name = name,
        volume = EngineVolume,
        mixerAttach = GameMixer.Gameplay,
        clipList = [.. clips],
        use3DSound = true,
        audioGroup3DSoundSettings = reach,
    };

    /// <summary>Takes of a sound played in the world, heard from near and far, through the gameplay group.</summary>
    internal static AudioGroup World(string name, SoundDesign design, float volume, AudioGroup3DSoundSettings? reach = null)
    {
        AudioGroup group = Loop(name, design.Variants(Takes), reach ?? nearby);
        group.type = AudioGroup.Type.RandomNotLast;
        group.volume = volume;
        return group;
    }
}
