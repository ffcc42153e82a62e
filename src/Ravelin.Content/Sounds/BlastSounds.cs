/*
 * Designs the explosion as four layers that start within 0.15 seconds of one another and fade at
 * different rates, from the 0.3-second burst to the 1.9-second rumble.
 */
namespace Ravelin.Content.Sounds;

/// <summary>
/// The rumble's attack and decay take 1.905 of the 2.4 seconds, so a longer decay calls for a
/// longer Seconds.
/// </summary>
public static class BlastSounds
{
    /// <summary>A deep boom that rolls away, with crackle and falling debris.</summary>
    public static readonly SoundDesign Explosion = new()
    {
        Name = "Explosion",
        Seconds = 2.4f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 90f) { ToHz = 30f, GlideSeconds = 0.4f, Envelope = Envelope.Hit(decay: 0.7f), Gain = 1f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 0.005f, Decay: 1.9f), Filter = Filter.LowPass(2500f, to: 180f), Gain = 1.2f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.3f), Filter = Filter.BandPass(1800f, to: 500f), Gain = 0.45f },
            new NoiseLayer { Delay = 0.15f, Envelope = new Envelope(Attack: 0.05f, Decay: 1.2f), Filter = Filter.HighPass(3000f), Gain = 0.12f },
        ],
        PitchVariation = 0.08f,
        GainVariation = 0.1f,
    };
}
