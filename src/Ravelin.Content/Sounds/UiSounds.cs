namespace Ravelin.Content.Sounds;

public static class UiSounds
{
    /// <summary>A short, dry tick with a bright edge.</summary>
    public static readonly SoundDesign ButtonClick = new()
    {
        Name = "ButtonClick",
        Seconds = 0.07f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 1900f) { ToHz = 950f, GlideSeconds = 0.03f, Envelope = Envelope.Hit(decay: 0.045f, attack: 0.001f), Gain = 0.7f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.012f, attack: 0.0005f), Filter = Filter.HighPass(4500f), Gain = 0.35f },
        ],
        PitchVariation = 0.03f,
    };
}
