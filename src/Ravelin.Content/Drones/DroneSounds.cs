using Ravelin.Content.Sounds;

namespace Ravelin.Content.Drones;

/// <summary>The drone's hum: four small rotors buzzing a little apart, in a loop of whole cycles so it has no seam.</summary>
public static class DroneSounds
{
    private static readonly Envelope Steady = new(Attack: 0.0001f, Decay: 0.1f, Sustain: 1f, Release: 0.0001f);

    private static readonly SoundDesign Buzz = new()
    {
        Name = "DroneBuzz",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 150f) { Envelope = Steady, Filter = Filter.LowPass(900f), Gain = 0.25f },
            new ToneLayer(Waveform.Saw, 153f) { Envelope = Steady, Filter = Filter.LowPass(900f), Gain = 0.2f },
            new ToneLayer(Waveform.Square, 300f) { Envelope = Steady, Filter = Filter.LowPass(1200f), Gain = 0.06f },
            new NoiseLayer { Envelope = Steady, Filter = Filter.BandPass(2200f, resonance: 1.2f), Gain = 0.08f },
        ],
    };

    public static readonly AudioGroup engine = new()
    {
        Name = nameof(engine),
        volume = 0.35f,
        mixerAttach = GameMixer.Gameplay,
        clipList = [Buzz.Clip],
    };
}
