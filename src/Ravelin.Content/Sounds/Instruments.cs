/*
 * Defines the pitched voices that note tracks in Music and Jingles play. A tone's frequency here
 * is a factor and not a pitch in hertz: 1 sounds the written note and 2 the octave above.
 */
namespace Ravelin.Content.Sounds;

/// <summary>Instruments for the music; their tones are multiples of the note played.</summary>
public static class Instruments
{
    /// <summary>
    /// The sine doubles the saw at the same pitch, keeping the fundamental firm while the saw's
    /// filter closes.
    /// </summary>
    public static readonly SoundDesign Bass = new()
    {
        Name = "Bass",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 1f) { Envelope = new Envelope(Attack: 0.004f, Decay: 0.3f, Sustain: 0.6f, Release: 0.05f), Filter = Filter.LowPass(900f, to: 500f) },
            new ToneLayer(Waveform.Sine, 1f) { Envelope = new Envelope(Attack: 0.004f, Decay: 0.5f, Sustain: 0.8f, Release: 0.05f), Gain = 0.6f },
        ],
    };

    /// <summary>
    /// The 0.3-second attack suits chords held for a whole bar; quick notes would end before it
    /// swelled.
    /// </summary>
    public static readonly SoundDesign Pad = new()
    {
        Name = "Pad",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 1f) { DetuneCents = 12f, Envelope = new Envelope(Attack: 0.3f, Decay: 1f, Sustain: 0.7f, Release: 0.6f), Filter = Filter.LowPass(1400f) },
        ],
        Gain = 0.25f,
    };

    /// <summary>
    /// For a written A4 the square sounds 440 Hz and the quieter triangle 880 Hz.
    /// </summary>
    public static readonly SoundDesign Lead = new()
    {
        Name = "Lead",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Square, 1f) { Envelope = new Envelope(Attack: 0.01f, Decay: 0.25f, Sustain: 0.5f, Release: 0.12f), Filter = Filter.LowPass(3000f) },
            new ToneLayer(Waveform.Triangle, 2f) { Envelope = new Envelope(Attack: 0.01f, Decay: 0.3f, Sustain: 0.3f, Release: 0.1f), Gain = 0.2f },
        ],
        Gain = 0.5f,
    };
}
