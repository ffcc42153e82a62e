using Ravelin.Content.Sounds;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The machines' engines, each a short loop without a seam: the tank's diesel chugging under a steady growl, and
/// the gunship's rotor beating the air. They play from the machine, through the gameplay group.
/// </summary>
public static class MachineEngines
{
    /// <summary>One firing stroke of a big diesel: a low knock in dark noise.</summary>
    private static readonly SoundDesign Chug = new()
    {
        Name = "TankChug",
        Seconds = 0.22f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 58f) { ToHz = 44f, GlideSeconds = 0.1f, Envelope = Envelope.Hit(decay: 0.14f, attack: 0.004f), Gain = 0.9f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.12f), Filter = Filter.LowPass(700f, to: 250f), Gain = 0.7f },
        ],
        GainVariation = 0.15f,
        PitchVariation = 0.06f,
    };

    /// <summary>The tracks' squeal and the gearbox's whine, a long held tone that the loop repeats.</summary>
    private static readonly SoundDesign Growl = new()
    {
        Name = "TankGrowl",
        Seconds = 1.2f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 92f) { Envelope = new Envelope(Attack: 0.3f, Decay: 1.2f), Filter = Filter.LowPass(420f), Gain = 0.25f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.3f, Decay: 1.1f), Filter = Filter.BandPass(1900f, resonance: 2f), Gain = 0.05f },
        ],
    };

    /// <summary>One blade passing: a soft thump of air.</summary>
    private static readonly SoundDesign BladeBeat = new()
    {
        Name = "RotorBeat",
        Seconds = 0.16f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.09f, attack: 0.01f), Filter = Filter.LowPass(900f, to: 300f), Gain = 1f },
            new ToneLayer(Waveform.Sine, 70f) { Envelope = Envelope.Hit(decay: 0.08f, attack: 0.01f), Gain = 0.5f },
        ],
        GainVariation = 0.1f,
    };

    /// <summary>The turbine's whistle over the rotor.</summary>
    private static readonly SoundDesign Turbine = new()
    {
        Name = "GunshipTurbine",
        Seconds = 1.6f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.4f, Decay: 1.6f), Filter = Filter.BandPass(3200f, resonance: 3f), Gain = 0.08f },
            new ToneLayer(Waveform.Sine, 1480f) { Envelope = new Envelope(Attack: 0.4f, Decay: 1.6f), Gain = 0.03f },
        ],
    };

    private static readonly MusicDesign TankLoop = new()
    {
        Name = "TankEngine",
        Tempo = 100f,
        Bars = 2,
        Peak = 0.6f,
        Seed = 11,
        Tracks =
        [
            new DrumTrack { Sound = Chug, Takes = 4, Pattern = "x.x.x.x.x.x.x.x.x.x.x.x.x.x.x.x." },
            new DrumTrack { Sound = Growl, Takes = 2, Gain = 0.6f, Pattern = "x.......x.......x.......x......." },
        ],
    };

    private static readonly MusicDesign GunshipLoop = new()
    {
        Name = "GunshipRotor",
        Tempo = 150f,
        Bars = 2,
        Peak = 0.6f,
        Seed = 12,
        Tracks =
        [
            new DrumTrack { Sound = BladeBeat, Takes = 3, Pattern = "x.x.x.x.x.x.x.x.x.x.x.x.x.x.x.x." },
            new DrumTrack { Sound = Turbine, Takes = 2, Gain = 0.5f, Pattern = "x...............x..............." },
        ],
    };

    public static readonly AudioGroup tankEngine = Loop(nameof(tankEngine), TankLoop, 0.45f);
    public static readonly AudioGroup gunshipRotor = Loop(nameof(gunshipRotor), GunshipLoop, 0.5f);

    /// <summary>A source on the machine for its loop, heard near and far as the machine moves.</summary>
    public static SoundSource Source(Node machine) => machine.AddComponent(new SoundSource
    {
        output = GameMixer.Gameplay,
        spatialBlend = 1f,
        minDistance = 8f,
        maxDistance = 90f,
        dopplerLevel = 0.3f,
    });

    internal static AudioGroup Loop(string name, MusicDesign design, float volume) => new()
    {
        Name = name,
        volume = volume,
        mixerAttach = GameMixer.Gameplay,
        clipList = [design.Clip],
        use3DSound = true,
    };
}
