/*
 * Combat audio is built here in two stages: a SoundDesign describes a sound as layered noise and
 * tones, and World turns that design into an AudioGroup that gameplay code can hold and play.
 * Firearm designs made here come from the shared Shot recipe, while the launch, throw and prop
 * sounds spell out their own layers; the pistol and explosion designs are borrowed from other
 * classes. Everything is created once, by static initializers that run from top to bottom. The
 * settings and designs must therefore stay above the groups that read them, or a group would be
 * built from null.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Weapons;

/// <summary>The sounds of the fight: each weapon's shot, the rocket's roar and the props breaking.</summary>
public static class CombatSounds
{
    /// <summary>
    /// How many variants World requests from a design. It applies to every group built through
    /// World, so raising it lengthens all their clip lists at once.
    /// </summary>
    private const int Takes = 4;

    /// <summary>
    /// One instance shared by every group World returns, so changing a distance on it changes them
    /// all. It must be declared before the first group, because World reads it while the static
    /// fields are still being initialized.
    /// </summary>
    private static readonly AudioGroup3DSoundSettings inTheWorld = new() { minDistance = 6f, maxDistance = 80f, dopplerLevel = 0.5f };

    /// <summary>A tight crack with a snappy tail, quicker than the pistol's.</summary>
    private static readonly SoundDesign RifleShot = Shot("RifleShot", crackHz: 3200f, thumpHz: 150f, tail: 0.12f, gain: 0.75f);

    /// <summary>A wide, heavy blast with a long rumble.</summary>
    private static readonly SoundDesign ShotgunShot = Shot("ShotgunShot", crackHz: 1600f, thumpHz: 95f, tail: 0.35f, gain: 1f);

    /// <summary>A launch: a thud, then a hissing rush that fades away.</summary>
    private static readonly SoundDesign RocketLaunch = new()
    {
        Name = "RocketLaunch",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 110f) { ToHz = 50f, GlideSeconds = 0.1f, Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.8f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.03f, Decay: 0.8f), Filter = Filter.BandPass(2400f, to: 900f), Gain = 0.7f },
        ],
        PitchVariation = 0.05f,
    };

    /// <summary>A swish of the arm and the pin's click.</summary>
    private static readonly SoundDesign Throw = new()
    {
        Name = "Throw",
        Seconds = 0.35f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.06f, Decay: 0.2f), Filter = Filter.BandPass(1200f, to: 2600f), Gain = 0.5f },
            new ToneLayer(Waveform.Square, 2200f) { Envelope = Envelope.Hit(decay: 0.015f), Filter = Filter.LowPass(4000f), Gain = 0.2f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>A dry knock of wood taking a round.</summary>
    private static readonly SoundDesign WoodKnock = new()
    {
        Name = "WoodKnock",
        Seconds = 0.25f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f), Filter = Filter.BandPass(900f, resonance: 1.5f), Gain = 0.8f },
            new ToneLayer(Waveform.Triangle, 320f) { ToHz = 240f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.08f), Gain = 0.4f },
        ],
        PitchVariation = 0.1f,
    };

    /// <summary>Planks splintering apart.</summary>
    private static readonly SoundDesign WoodBreak = new()
    {
        Name = "WoodBreak",
        Seconds = 0.8f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.3f), Filter = Filter.BandPass(1400f, to: 500f), Gain = 0.9f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.5f), Filter = Filter.LowPass(700f), Gain = 0.6f },
            new NoiseLayer { Delay = 0.12f, Envelope = Envelope.Hit(decay: 0.15f), Filter = Filter.HighPass(2500f), Gain = 0.25f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>A pane shattering, and its shards tinkling down.</summary>
    private static readonly SoundDesign GlassBreak = new()
    {
        Name = "GlassBreak",
        Seconds = 1.1f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.12f, attack: 0.0005f), Filter = Filter.HighPass(3500f), Gain = 0.9f },
            new ToneLayer(Waveform.Sine, 3100f) { ToHz = 2700f, GlideSeconds = 0.4f, Envelope = Envelope.Hit(decay: 0.35f), Gain = 0.2f },
            new NoiseLayer { Delay = 0.15f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.8f), Filter = Filter.BandPass(6000f, resonance: 3f), Gain = 0.3f },
        ],
        PitchVariation = 0.06f,
    };

    /// <summary>A hollow clang of a steel drum.</summary>
    private static readonly SoundDesign MetalClang = new()
    {
        Name = "MetalClang",
        Seconds = 0.5f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 620f) { Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.45f },
            new ToneLayer(Waveform.Sine, 1470f) { Envelope = Envelope.Hit(decay: 0.18f), Gain = 0.25f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.03f), Filter = Filter.HighPass(2000f), Gain = 0.5f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>
    /// The group takes its Name from the field through nameof, so renaming a field also renames its
    /// group.
    /// </summary>
    public static readonly AudioGroup pistolShot = World(nameof(pistolShot), WeaponSounds.PistolShot, 0.7f);
    /// <summary>
    /// Only the case of the first letter separates this group from RifleShot, the design it is
    /// built from.
    /// </summary>
    public static readonly AudioGroup rifleShot = World(nameof(rifleShot), RifleShot, 0.6f);
    /// <summary>
    /// Loudness is set in two places: Shot scales the layers by the design's gain, here 1 against
    /// the rifle's 0.75, and the group then carries its own volume, 0.85 against 0.6.
    /// </summary>
    public static readonly AudioGroup shotgunShot = World(nameof(shotgunShot), ShotgunShot, 0.85f);
    public static readonly AudioGroup rocketLaunch = World(nameof(rocketLaunch), RocketLaunch, 0.8f);
    public static readonly AudioGroup grenadeThrow = World(nameof(grenadeThrow), Throw, 0.6f);
    /// <summary>
    /// The highest volume in this list, so a blast stands above the shots. The turret template uses
    /// this same group as its destroy sound.
    /// </summary>
    public static readonly AudioGroup explosion = World(nameof(explosion), BlastSounds.Explosion, 1f);
    public static readonly AudioGroup woodHit = World(nameof(woodHit), WoodKnock, 0.6f);
    public static readonly AudioGroup woodBreak = World(nameof(woodBreak), WoodBreak, 0.8f);
    public static readonly AudioGroup glassBreak = World(nameof(glassBreak), GlassBreak, 0.8f);
    public static readonly AudioGroup metalHit = World(nameof(metalHit), MetalClang, 0.6f);

    /// <summary>
    /// Layers a high-passed crack, a noise tail whose filter closes from 4500 to 500 Hz, and a sine
    /// thump that glides to 40 Hz, so thumpHz should stay above 40 for the pitch to fall. The
    /// length follows the tail: the rifle's 0.12 gives 0.42 seconds and the shotgun's 0.35 gives
    /// 0.65. The gain multiplies all three layers and so keeps their balance: the rifle's 0.75
    /// yields 0.6, 0.675 and 0.6.
    /// </summary>
    internal static SoundDesign Shot(string name, float crackHz, float thumpHz, float tail, float gain) => new()
    {
        Name = name,
        Seconds = 0.3f + tail,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.04f, attack: 0.0005f), Filter = Filter.HighPass(crackHz), Gain = 0.8f * gain },
            new NoiseLayer { Envelope = Envelope.Hit(decay: tail), Filter = Filter.LowPass(4500f, to: 500f), Gain = 0.9f * gain },
            new ToneLayer(Waveform.Sine, thumpHz) { ToHz = 40f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.14f), Gain = 0.8f * gain },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.1f,
    };

    /// <summary>A sound of the fight, heard where it happens, in varied takes.</summary>
    internal static AudioGroup World(string name, SoundDesign design, float volume) => new()
    {
        Name = name,
        type = AudioGroup.Type.RandomNotLast,
        volume = volume,
        mixerAttach = GameMixer.Gameplay,
        clipList = [.. design.Variants(Takes)],
        use3DSound = true,
        audioGroup3DSoundSettings = inTheWorld,
    };
}
