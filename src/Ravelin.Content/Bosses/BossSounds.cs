using Ravelin.Content.Sounds;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The war machines' own voices: a heavy chugging cannon, a deep armour clang, and the roar and crunch of a module
/// torn off in a blast. All of them sound in the world, through the gameplay group.
/// </summary>
public static class BossSounds
{
    /// <summary>A big-calibre thump with a short metallic ring, deeper than any gun in a soldier's hands.</summary>
    private static readonly SoundDesign CannonShot = new()
    {
        Name = "BossCannonShot",
        Seconds = 0.55f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0005f), Filter = Filter.HighPass(2200f), Gain = 0.6f },
            new ToneLayer(Waveform.Sine, 120f) { ToHz = 35f, GlideSeconds = 0.12f, Envelope = Envelope.Hit(decay: 0.25f), Gain = 0.95f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.3f), Filter = Filter.LowPass(1800f, to: 300f), Gain = 0.8f },
            new ToneLayer(Waveform.Triangle, 880f) { Envelope = Envelope.Hit(decay: 0.09f), Gain = 0.12f },
        ],
        PitchVariation = 0.05f,
        GainVariation = 0.08f,
    };

    /// <summary>A round glancing off thick plate: a dull clang over a short scrape.</summary>
    private static readonly SoundDesign ArmourClang = new()
    {
        Name = "BossArmourClang",
        Seconds = 0.45f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 340f) { Envelope = Envelope.Hit(decay: 0.22f), Gain = 0.45f },
            new ToneLayer(Waveform.Sine, 910f) { Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.2f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.04f), Filter = Filter.BandPass(3000f, resonance: 1.2f), Gain = 0.45f },
        ],
        PitchVariation = 0.1f,
    };

    /// <summary>A module ripped apart: a bang, tearing steel, and pieces clattering down.</summary>
    private static readonly SoundDesign ModuleBreak = new()
    {
        Name = "BossModuleBreak",
        Seconds = 1.8f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 75f) { ToHz = 28f, GlideSeconds = 0.35f, Envelope = Envelope.Hit(decay: 0.6f), Gain = 1f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.004f, Decay: 1.3f), Filter = Filter.LowPass(2200f, to: 200f), Gain = 1.1f },
            new ToneLayer(Waveform.Saw, 260f) { ToHz = 140f, GlideSeconds = 0.5f, Delay = 0.05f, Envelope = Envelope.Hit(decay: 0.45f), Filter = Filter.LowPass(1500f), Gain = 0.25f },
            new NoiseLayer { Delay = 0.25f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.9f), Filter = Filter.BandPass(4200f, resonance: 2f), Gain = 0.2f },
        ],
        PitchVariation = 0.07f,
        GainVariation = 0.08f,
    };

    /// <summary>The pilot's order to fire: a gruff two-syllable "hey-yah", the second falling, through a chesty vowel.</summary>
    private static readonly SoundDesign PilotShout = new()
    {
        Name = "PilotShout",
        Seconds = 0.9f,
        Layers =
        [
            Syllable(delay: 0f, hz: 165f, toHz: 195f, formantHz: 1050f, toFormantHz: 900f, seconds: 0.3f, gain: 0.8f),
            Syllable(delay: 0.26f, hz: 205f, toHz: 130f, formantHz: 760f, toFormantHz: 620f, seconds: 0.55f, gain: 1f),
            new NoiseLayer { Envelope = new Envelope(Attack: 0.02f, Decay: 0.5f), Filter = Filter.BandPass(2400f, resonance: 1.4f), Gain = 0.12f },
        ],
        PitchVariation = 0.08f,
        GainVariation = 0.1f,
    };

    /// <summary>A pilot whose gun was torn off: a low, rasping growl of rage.</summary>
    private static readonly SoundDesign PilotGrowl = new()
    {
        Name = "PilotGrowl",
        Seconds = 0.8f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 92f) { ToHz = 118f, GlideSeconds = 0.3f, DetuneCents = 45f, Envelope = new Envelope(Attack: 0.04f, Decay: 0.7f), Filter = Filter.BandPass(520f, to: 680f, resonance: 2.5f), Gain = 0.9f },
            new ToneLayer(Waveform.Square, 46f) { ToHz = 58f, GlideSeconds = 0.3f, Envelope = new Envelope(Attack: 0.05f, Decay: 0.6f), Filter = Filter.LowPass(380f), Gain = 0.35f },
            new NoiseLayer { Envelope = new Envelope(Attack: 0.03f, Decay: 0.55f), Filter = Filter.BandPass(1300f, resonance: 2f), Gain = 0.25f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.1f,
    };

    /// <summary>One voiced syllable: a buzzing tone gliding in pitch through a vowel's resonance, with its low body.</summary>
    private static ToneLayer Syllable(float delay, float hz, float toHz, float formantHz, float toFormantHz, float seconds, float gain) =>
        new(Waveform.Saw, hz)
        {
            ToHz = toHz,
            GlideSeconds = seconds * 0.8f,
            DetuneCents = 20f,
            Delay = delay,
            Envelope = new Envelope(Attack: 0.02f, Decay: seconds),
            Filter = Filter.BandPass(formantHz, to: toFormantHz, resonance: 2.6f),
            Gain = gain,
        };

    public static readonly AudioGroup pilotShout = CombatSounds.World(nameof(pilotShout), PilotShout, 0.8f);
    public static readonly AudioGroup pilotGrowl = CombatSounds.World(nameof(pilotGrowl), PilotGrowl, 0.8f);

    public static readonly AudioGroup cannonShot = CombatSounds.World(nameof(cannonShot), CannonShot, 0.75f);
    public static readonly AudioGroup armourHit = CombatSounds.World(nameof(armourHit), ArmourClang, 0.55f);
    public static readonly AudioGroup moduleBreak = CombatSounds.World(nameof(moduleBreak), ModuleBreak, 1f);
}
