namespace Ravelin.Content.Sounds;

/// <summary>Quiet beds under a place: swells of air that overlap, so the loop has no seam and no start.</summary>
public static class Ambience
{
    /// <summary>A slow gust of wind through a street: low noise swelling and sinking.</summary>
    private static readonly SoundDesign Gust = new()
    {
        Name = "Gust",
        Seconds = 10f,
        Layers =
        [
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 3f, Decay: 10f), Filter = Filter.LowPass(500f, to: 250f), Gain = 1f },
            new NoiseLayer { Envelope = new Envelope(Attack: 3.5f, Decay: 8f), Filter = Filter.BandPass(1200f, to: 700f, resonance: 1.5f), Gain = 0.08f },
        ],
        GainVariation = 0.2f,
        PitchVariation = 0.1f,
    };

    /// <summary>A far-off bird or a distant horn now and then, high and faint.</summary>
    private static readonly SoundDesign DistantChirp = new()
    {
        Name = "DistantChirp",
        Seconds = 0.5f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 2600f) { ToHz = 3400f, GlideSeconds = 0.08f, Envelope = Envelope.Hit(decay: 0.12f, attack: 0.01f), Gain = 0.5f },
            new ToneLayer(Waveform.Sine, 3000f) { Delay = 0.18f, ToHz = 2500f, GlideSeconds = 0.1f, Envelope = Envelope.Hit(decay: 0.15f, attack: 0.01f), Gain = 0.4f },
        ],
        PitchVariation = 0.08f,
    };

    /// <summary>Sixteen slow bars of wind with a few faint chirps: an outdoor place.</summary>
    public static readonly MusicDesign Street = new()
    {
        Name = "StreetAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 5,
        Tracks =
        [
            new DrumTrack { Sound = Gust, Takes = 4, Pattern = "x...x...x...x...", StepsPerSymbol = 4 },
            new DrumTrack { Sound = DistantChirp, Takes = 3, Gain = 0.15f, Pan = 0.5f, Pattern = "........ ..x..... ........ ........ ........ ........ x....... ........", StepsPerSymbol = 4 },
        ],
    };
}
