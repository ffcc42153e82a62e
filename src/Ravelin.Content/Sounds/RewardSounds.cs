/*
 * Holds the designs for money, healing, purchases and unlocks. Heal, BossReward and Unlock are
 * runs of notes built by Arpeggio, which works out timing, length and filtering from a list of
 * frequencies. The rest place their layers by hand, using small delays to separate one chink or
 * ding from the next. SoundGroups draws its takes from these designs, and most of them play as
 * menu sounds.
 */
namespace Ravelin.Content.Sounds;

/// <summary>Money, healing, purchases and unlocks: bright, rising and sweet, so a reward feels like one.</summary>
public static class RewardSounds
{
    /// <summary>Two coins chinking.</summary>
    public static readonly SoundDesign Coins = new()
    {
        Name = "Coins",
        Seconds = 0.4f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 2637f) { Envelope = Envelope.Hit(decay: 0.25f, attack: 0.0008f), Gain = 0.5f },
            new ToneLayer(Waveform.Sine, 3520f) { Delay = 0.07f, Envelope = Envelope.Hit(decay: 0.3f, attack: 0.0008f), Gain = 0.45f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.015f, attack: 0.0005f), Filter = Filter.HighPass(6000f), Gain = 0.4f },
        ],
        PitchVariation = 0.04f,
    };

    /// <summary>One small tick of a counter running up.</summary>
    public static readonly SoundDesign CountTick = new()
    {
        Name = "CountTick",
        Seconds = 0.06f,
        Layers = [new ToneLayer(Waveform.Triangle, 2093f) { Envelope = Envelope.Hit(decay: 0.04f, attack: 0.0008f) }],
        Gain = 0.6f,
        PitchVariation = 0.02f,
    };

    /// <summary>A shower of coins bursting out: many chinks over a soft rush.</summary>
    public static readonly SoundDesign CoinShower = new()
    {
        Name = "CoinShower",
        Seconds = 0.9f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.01f, Decay: 0.7f), Filter = Filter.BandPass(5000f, resonance: 1.5f), Gain = 0.35f },
            new ToneLayer(Waveform.Sine, 2349f) { Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.3f },
            new ToneLayer(Waveform.Sine, 3136f) { Delay = 0.08f, Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.3f },
            new ToneLayer(Waveform.Sine, 2794f) { Delay = 0.17f, Envelope = Envelope.Hit(decay: 0.25f), Gain = 0.3f },
            new ToneLayer(Waveform.Sine, 3729f) { Delay = 0.27f, Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.25f },
            new ToneLayer(Waveform.Sine, 80f) { ToHz = 50f, Envelope = Envelope.Hit(decay: 0.2f), Gain = 0.5f },
        ],
    };

    /// <summary>A quick upward flutter as coins take off.</summary>
    public static readonly SoundDesign CoinsTakeOff = new()
    {
        Name = "CoinsTakeOff",
        Seconds = 0.4f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.05f, Decay: 0.3f), Filter = Filter.BandPass(1500f, to: 6000f, resonance: 1.2f), Gain = 0.5f },
            new ToneLayer(Waveform.Sine, 1200f) { ToHz = 2600f, GlideSeconds = 0.3f, Envelope = new Envelope(Attack: 0.02f, Decay: 0.35f), Gain = 0.3f },
        ],
    };

    /// <summary>A warm shimmer rising through a major chord.</summary>
    public static readonly SoundDesign Heal = Arpeggio("Heal", Waveform.Sine, [523.25f, 659.25f, 783.99f, 1046.5f], step: 0.07f, gain: 0.8f);

    /// <summary>The register: a thunk and a ding.</summary>
    public static readonly SoundDesign Purchase = new()
    {
        Name = "Purchase",
        Seconds = 0.7f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 140f) { ToHz = 80f, Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.6f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.03f), Filter = Filter.BandPass(2000f), Gain = 0.4f },
            new ToneLayer(Waveform.Sine, 1568f) { Delay = 0.08f, Envelope = Envelope.Hit(decay: 0.55f), Gain = 0.5f },
            new ToneLayer(Waveform.Sine, 3136f) { Delay = 0.08f, Envelope = Envelope.Hit(decay: 0.3f), Gain = 0.15f },
        ],
    };

    /// <summary>A fanfare of squares climbing to the top note.</summary>
    public static readonly SoundDesign BossReward = Arpeggio("BossReward", Waveform.Square, [392f, 523.25f, 659.25f, 783.99f, 1046.5f], step: 0.09f, gain: 0.55f);

    /// <summary>A sparkle that opens out: something new to use.</summary>
    public static readonly SoundDesign Unlock = Arpeggio("Unlock", Waveform.Triangle, [659.25f, 987.77f, 1318.5f, 1975.5f], step: 0.06f, gain: 0.7f);

    /// <summary>
    /// Plays the notes in the order given, one every step seconds, and lets them overlap. Heal
    /// starts its four at 0, 0.07, 0.14 and 0.21 seconds. The array must not be null; an empty one
    /// would leave just the shimmer of noise. This runs while the class's static fields are being
    /// set, so an exception here would make the whole class unusable.
    /// </summary>
    private static SoundDesign Arpeggio(string name, Waveform wave, float[] notes, float step, float gain)
    {
        // Holds one tone for each note, then the noise added after the loop.
        var layers = new List<SoundLayer>();
        // The index sets the delay, so the order of the array is the order heard, and a rising run
        // needs rising frequencies.
        for (int i = 0; i < notes.Length; i++)
        {
            // The final note rings longer and louder, 0.6 seconds at gain 0.6 against 0.25 seconds
            // at 0.45, so that the run lands on it. With a single note, that note is the last.
            bool last = i == notes.Length - 1;
            // A sine has no overtones to tame, so it goes unfiltered; squares and triangles do,
            // and the low-pass at 4000 Hz takes the edge off them.
            layers.Add(new ToneLayer(wave, notes[i])
            {
                Delay = i * step,
                Envelope = new Envelope(Attack: 0.005f, Decay: last ? 0.6f : 0.25f),
                Filter = wave == Waveform.Sine ? null : Filter.LowPass(4000f),
                Gain = last ? 0.6f : 0.45f,
            });
        }
        // A faint airy wash under the whole run. It starts at once and its attack and decay take
        // 0.6 seconds, which fits whatever the number of notes.
        layers.Add(new NoiseLayer { Envelope = new Envelope(Attack: 0.1f, Decay: 0.5f), Filter = Filter.HighPass(7000f), Gain = 0.08f });
        // The length leaves room for the last note, which starts at (count - 1) * step and takes
        // 0.605 seconds. Heal lasts 0.88 seconds and its last note is done by 0.815. This holds
        // for any step of at least 0.005 seconds; a longer final decay needs the 0.6 here raised
        // to match.
        return new SoundDesign { Name = name, Seconds = notes.Length * step + 0.6f, Layers = layers, Gain = gain };
    }
}
