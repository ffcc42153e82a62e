using Ravelin.Content.Sounds;

namespace Ravelin.Content.Weapons;

/// <summary>
/// What the Syndicate's throwers sound like: the ping of a grenade's cord pulled and its swish through the air, and a
/// gas flask bursting into a long, sour hiss.
/// </summary>
public static class ThrowerSounds
{
    /// <summary>A pulled cord's short metal ping, then the swish of the arm.</summary>
    private static readonly SoundDesign GrenadeLob = new()
    {
        Name = "GrenadeLob",
        Seconds = 0.5f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 2600f) { ToHz = 2400f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.08f), Gain = 0.3f },
            new NoiseLayer { Delay = 0.08f, Envelope = new Envelope(Attack: 0.08f, Decay: 0.25f), Filter = Filter.BandPass(900f, to: 2400f, resonance: 1.2f), Gain = 0.55f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>Thin glass popping, and the gas pouring out with a hiss that dies away slowly.</summary>
    private static readonly SoundDesign GasBurst = new()
    {
        Name = "GasBurst",
        Seconds = 1.8f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.08f, attack: 0.0005f), Filter = Filter.HighPass(4000f), Gain = 0.7f },
            new ToneLayer(Waveform.Sine, 180f) { ToHz = 90f, GlideSeconds = 0.15f, Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.4f },
            new NoiseLayer { Delay = 0.05f, Envelope = new Envelope(Attack: 0.12f, Decay: 1.5f), Filter = Filter.BandPass(5200f, to: 3000f, resonance: 1.5f), Gain = 0.45f },
            new NoiseLayer(NoiseColor.Brown) { Delay = 0.05f, Envelope = new Envelope(Attack: 0.2f, Decay: 1.2f), Filter = Filter.LowPass(700f), Gain = 0.3f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.08f,
    };

    public static readonly AudioGroup grenadeLob = CombatSounds.World(nameof(grenadeLob), GrenadeLob, 0.6f);
    public static readonly AudioGroup gasBurst = CombatSounds.World(nameof(gasBurst), GasBurst, 0.75f);
}
