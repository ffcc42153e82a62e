using Ravelin.Content.Sounds;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Turrets;

/// <summary>
/// The turrets' own voice, heavier and more mechanical than the soldiers' guns: the heavy gun's boom, the machine
/// gun's rattle, the pod's launch, the motors' whirr as a gun comes out, and the clang of a round on armour.
/// </summary>
public static class TurretSounds
{
    /// <summary>A cannon: a hard crack on a deep falling thump, and a long rolling tail.</summary>
    private static readonly SoundDesign HeavyGunShot = new()
    {
        Name = "HeavyGunShot",
        Seconds = 1.1f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.06f, attack: 0.0005f), Filter = Filter.HighPass(1800f), Gain = 0.7f },
            new ToneLayer(Waveform.Sine, 95f) { ToHz = 32f, GlideSeconds = 0.2f, Envelope = Envelope.Hit(decay: 0.35f), Gain = 1f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.8f, attack: 0.01f), Filter = Filter.LowPass(700f, to: 200f), Gain = 0.7f },
        ],
        PitchVariation = 0.05f,
        GainVariation = 0.08f,
    };

    /// <summary>One round of the machine gun: short, dry and metallic, so a burst rattles.</summary>
    private static readonly SoundDesign MachineGunShot = new()
    {
        Name = "MachineGunShot",
        Seconds = 0.22f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.03f, attack: 0.0005f), Filter = Filter.BandPass(2600f, resonance: 1.2f), Gain = 0.8f },
            new ToneLayer(Waveform.Square, 210f) { ToHz = 90f, GlideSeconds = 0.04f, Envelope = Envelope.Hit(decay: 0.05f), Filter = Filter.LowPass(1800f), Gain = 0.35f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.12f), Filter = Filter.LowPass(3000f, to: 500f), Gain = 0.5f },
        ],
        PitchVariation = 0.08f,
        GainVariation = 0.1f,
    };

    /// <summary>A missile leaving its tube: a pop, then a rising hiss that rushes away.</summary>
    private static readonly SoundDesign MissileLaunch = new()
    {
        Name = "MissileLaunch",
        Seconds = 1.2f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 140f) { ToHz = 60f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.15f), Gain = 0.7f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.05f, Decay: 1f), Filter = Filter.BandPass(900f, to: 3200f, resonance: 1.4f), Gain = 0.8f },
            new ToneLayer(Waveform.Saw, 300f) { ToHz = 520f, GlideSeconds = 0.8f, Envelope = new Envelope(Attack: 0.1f, Decay: 0.9f), Filter = Filter.LowPass(1500f), Gain = 0.15f },
        ],
        PitchVariation = 0.06f,
    };

    /// <summary>Motors driving the gun out: a rising electric whine over a gear rumble, ending in a clunk.</summary>
    private static readonly SoundDesign Servo = new()
    {
        Name = "TurretServo",
        Seconds = 0.55f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 180f) { ToHz = 360f, GlideSeconds = 0.4f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.45f), Filter = Filter.LowPass(1400f), Gain = 0.35f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.05f, Decay: 0.4f), Filter = Filter.BandPass(400f, resonance: 1.5f), Gain = 0.4f },
            new NoiseLayer { Delay = 0.42f, Envelope = Envelope.Hit(decay: 0.06f), Filter = Filter.BandPass(700f, resonance: 2f), Gain = 0.6f },
        ],
        PitchVariation = 0.06f,
    };

    /// <summary>A round ringing off armour plate: a bright ping over a dull knock.</summary>
    private static readonly SoundDesign ArmourHit = new()
    {
        Name = "TurretArmourHit",
        Seconds = 0.4f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 1850f) { ToHz = 1700f, GlideSeconds = 0.2f, Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.3f },
            new ToneLayer(Waveform.Triangle, 420f) { Envelope = Envelope.Hit(decay: 0.1f), Gain = 0.4f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.025f), Filter = Filter.HighPass(2500f), Gain = 0.5f },
        ],
        PitchVariation = 0.1f,
    };

    public static readonly AudioGroup heavyGunShot = World(nameof(heavyGunShot), HeavyGunShot, 0.85f);
    public static readonly AudioGroup machineGunShot = World(nameof(machineGunShot), MachineGunShot, 0.55f);
    public static readonly AudioGroup missileLaunch = World(nameof(missileLaunch), MissileLaunch, 0.75f);
    public static readonly AudioGroup servo = World(nameof(servo), Servo, 0.5f);
    public static readonly AudioGroup armourHit = World(nameof(armourHit), ArmourHit, 0.6f);

    public static readonly IReadOnlyList<AudioGroup> All = [heavyGunShot, machineGunShot, missileLaunch, servo, armourHit];

    private static AudioGroup World(string name, SoundDesign design, float volume) => CombatSounds.World(name, design, volume);
}
