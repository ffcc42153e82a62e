namespace Ravelin.Content.Sounds;

public static class WeaponSounds
{
    /// <summary>A sharp crack over a short thump, with a little room rumble after.</summary>
    public static readonly SoundDesign PistolShot = new()
    {
        Name = "PistolShot",
        Seconds = 0.5f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0005f), Filter = Filter.HighPass(2500f), Gain = 0.8f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.18f), Filter = Filter.LowPass(5000f, to: 600f), Gain = 0.9f },
            new ToneLayer(Waveform.Sine, 180f) { ToHz = 45f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.15f), Gain = 0.8f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.4f, attack: 0.01f), Filter = Filter.LowPass(900f), Gain = 0.4f },
        ],
        PitchVariation = 0.06f,
        GainVariation = 0.1f,
    };
}
