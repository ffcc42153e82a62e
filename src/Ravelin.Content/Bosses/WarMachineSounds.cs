using Ravelin.Content.Sounds;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The voices of the gunboat and the walker: the fans' roar and the hydraulics' hiss that loop while they are about,
/// the stamp of a walker's foot, and the boom of the deck gun and the rattle of the chaingun.
/// </summary>
public static class WarMachineSounds
{
    /// <summary>A blade of the big fans chopping the air: a soft low thump.</summary>
    private static readonly SoundDesign FanBeat = new()
    {
        Name = "GunboatFanBeat",
        Seconds = 0.12f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.07f, attack: 0.008f), Filter = Filter.LowPass(700f, to: 260f), Gain = 0.8f },
            new ToneLayer(Waveform.Sine, 82f) { Envelope = Envelope.Hit(decay: 0.06f, attack: 0.008f), Gain = 0.35f },
        ],
        GainVariation = 0.12f,
    };

    /// <summary>The cushion's roar under the fans: wind pushed out under the skirt, and the engines' drone.</summary>
    private static readonly SoundDesign Cushion = new()
    {
        Name = "GunboatCushion",
        Seconds = 1.6f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.4f, Decay: 1.6f), Filter = Filter.BandPass(900f, resonance: 0.9f), Gain = 0.12f },
            new ToneLayer(Waveform.Saw, 55f) { DetuneCents = 30f, Envelope = new Envelope(Attack: 0.4f, Decay: 1.6f), Filter = Filter.LowPass(300f), Gain = 0.25f },
        ],
    };

    /// <summary>The walker's pumps: a low throb, and a hiss of pressure let out between the strokes.</summary>
    private static readonly SoundDesign Pump = new()
    {
        Name = "WalkerPump",
        Seconds = 0.5f,
        Layers =
        [
            new ToneLayer(Waveform.Square, 48f) { ToHz = 40f, GlideSeconds = 0.3f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.42f), Filter = Filter.LowPass(260f), Gain = 0.45f },
            new NoiseLayer { Delay = 0.25f, Envelope = new Envelope(Attack: 0.02f, Decay: 0.22f), Filter = Filter.HighPass(3500f), Gain = 0.09f },
        ],
        GainVariation = 0.1f,
    };

    /// <summary>A servo's whine rising as a joint takes the weight.</summary>
    private static readonly SoundDesign Servo = new()
    {
        Name = "WalkerServo",
        Seconds = 0.7f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 420f) { ToHz = 640f, GlideSeconds = 0.5f, Envelope = new Envelope(Attack: 0.12f, Decay: 0.55f), Filter = Filter.BandPass(900f, resonance: 1.4f), Gain = 0.1f },
        ],
        PitchVariation = 0.05f,
    };

    /// <summary>A foot of tons coming down: a deep thud, the clank of the ankle and grit thrown up.</summary>
    private static readonly SoundDesign Stamp = new()
    {
        Name = "WalkerStamp",
        Seconds = 0.7f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 70f) { ToHz = 32f, GlideSeconds = 0.25f, Envelope = Envelope.Hit(decay: 0.4f, attack: 0.003f), Gain = 1f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.3f), Filter = Filter.LowPass(900f, to: 200f), Gain = 0.8f },
            new ToneLayer(Waveform.Triangle, 520f) { Delay = 0.03f, Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.12f },
            new NoiseLayer { Delay = 0.04f, Envelope = Envelope.Hit(decay: 0.15f), Filter = Filter.BandPass(2600f, resonance: 1.2f), Gain = 0.1f },
        ],
    };

    /// <summary>The deck gun: a naval boom, a deep one with a long rolling tail, and the crack of the shell leaving.</summary>
    private static readonly SoundDesign DeckBoom = new()
    {
        Name = "GunboatDeckGun",
        Seconds = 1.1f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0005f), Filter = Filter.HighPass(1800f), Gain = 0.55f },
            new ToneLayer(Waveform.Sine, 95f) { ToHz = 30f, GlideSeconds = 0.2f, Envelope = Envelope.Hit(decay: 0.45f), Gain = 1f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.003f, Decay: 0.9f), Filter = Filter.LowPass(1400f, to: 180f), Gain = 0.9f },
        ],
        PitchVariation = 0.05f,
        GainVariation = 0.08f,
    };

    /// <summary>One round of the chaingun: short, dry and high, so a burst reads as a rattle.</summary>
    private static readonly SoundDesign ChaingunRound = new()
    {
        Name = "WalkerChaingun",
        Seconds = 0.16f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.03f, attack: 0.0005f), Filter = Filter.BandPass(2400f, resonance: 1.1f), Gain = 0.7f },
            new ToneLayer(Waveform.Square, 180f) { ToHz = 90f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.06f), Filter = Filter.LowPass(1200f), Gain = 0.35f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.08f), Filter = Filter.LowPass(900f), Gain = 0.45f },
        ],
        PitchVariation = 0.08f,
        GainVariation = 0.1f,
    };

    private static readonly MusicDesign FanLoop = new()
    {
        Name = "GunboatFans",
        Tempo = 132f,
        Bars = 2,
        Peak = 0.6f,
        Seed = 21,
        Tracks =
        [
            new DrumTrack { Sound = FanBeat, Takes = 4, Pattern = "xoxoxoxoxoxoxoxoxoxoxoxoxoxoxoxo" },
            new DrumTrack { Sound = Cushion, Takes = 2, Gain = 0.7f, Pattern = "x...............x..............." },
        ],
    };

    /// <summary>The pumps beat at the stride's pace, two strokes a step, so the walker's sound keeps time with its feet.</summary>
    private static readonly MusicDesign HydraulicLoop = new()
    {
        Name = "WalkerHydraulics",
        Tempo = 60f / WalkerGait.StrideSeconds * 2f,
        Bars = 2,
        Peak = 0.55f,
        Seed = 22,
        Tracks =
        [
            new DrumTrack { Sound = Pump, Takes = 3, Pattern = "x...o...x...o...x...o...x...o..." },
            new DrumTrack { Sound = Servo, Takes = 2, Gain = 0.8f, Pattern = "..x.......x.......x.......x....." },
        ],
    };

    public static readonly AudioGroup gunboatFans = MachineEngines.Loop(nameof(gunboatFans), FanLoop, 0.5f);
    public static readonly AudioGroup walkerHydraulics = MachineEngines.Loop(nameof(walkerHydraulics), HydraulicLoop, 0.45f);

    public static SoundClip WalkerStamp => Stamp.Clip;

    /// <summary>The stamp is heard over the hydraulics, but under the guns.</summary>
    public const float StampVolume = 0.8f;

    public static readonly AudioGroup deckGun = CombatSounds.World(nameof(deckGun), DeckBoom, 0.8f);
    public static readonly AudioGroup chaingun = CombatSounds.World(nameof(chaingun), ChaingunRound, 0.55f);
}
