/*
 * Composes the reactor's two loops as data and wraps each one's clip in an audio group, which
 * ReactorEnvironment hands to the stage as music and ambience. The theme is made of drum and note
 * tracks; the bed uses the same drum sequencing to place three synthesised noises in time. Static
 * fields initialise from top to bottom, so the noises must stay above Bed, and both designs above
 * the groups that read their clips; moved below, they would still be null when read.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor's sound: a tense theme in C minor over a pulsing bass, and under it the plant's bed, the deep hum of
/// the core with the coolant bubbling and a relief valve hissing now and then.
/// </summary>
public static class ReactorSounds
{
    /// <summary>Sixteen bars in C minor over Cm, Ab, Eb, G; the tune rises to the fifth and hangs there before it turns.</summary>
    public static readonly MusicDesign Theme = new()
    {
        Name = "ReactorTheme",
        Tempo = 122f,
        Bars = 16,
        Seed = 21,
        Tracks =
        [
            new DrumTrack { Sound = Drums.Kick, Pattern = "x.......x.x..... | x.......x...x.x." },
            new DrumTrack { Sound = Drums.Snare, Pattern = "....x.......x... | ....x.....x.x..o", Gain = 0.6f },
            new DrumTrack { Sound = Drums.HiHat, Pattern = "x.xox.xox.xox.xo", Gain = 0.42f, Pan = -0.25f },
            new NoteTrack
            {
                Instrument = Instruments.Bass,
                StepsPerSymbol = 2,
                Gain = 0.8f,
                Pattern = "C1 C1 C2 C1 C1 C2 C1 D#1 | G#0 G#0 G#1 G#0 G#0 G#1 G#0 C1 | D#1 D#1 D#2 D#1 D#1 D#2 D#1 G1 | G0 G0 G1 G0 G0 G1 A#0 B0",
            },
            new NoteTrack
            {
                Instrument = Instruments.Pad,
                StepsPerSymbol = 16,
                Gain = 0.5f,
                Pan = 0.3f,
                Pattern = "C3+D#3+G3 G#2+C3+D#3 D#3+G3+A#3 G2+B2+D3",
            },
            new NoteTrack
            {
                Instrument = Instruments.Lead,
                StepsPerSymbol = 4,
                Gain = 0.55f,
                Pan = -0.1f,
                Pattern = """
                    G4 - D#4 C4 | G#4 - D#4 C4 | A#4 - G4 D#4 | D4 - B3 G3
                    G4 C5 D#5 - | D#5 - C5 G#4 | A#4 G4 D#4 G4 | D4 - - .
                    C5 - D#5 C5 | G#4 - C5 D#5 | G5 - F5 D#5 | D5 - B4 G4
                    D#5 - D5 C5 | C5 - G#4 D#4 | G4 A#4 D#5 - | D5 B4 G4 .
                    """,
            },
        ],
    };

    /// <summary>
    /// Two sines' worth of depth from tones an octave apart, 55 and 110 Hz, over low-passed brown
    /// noise. The three second attack lets each strike swell in instead of thumping, and the eight
    /// second length equals the gap between strikes in Bed.
    /// </summary>
    private static readonly SoundDesign CoreHum = new()
    {
        Name = "ReactorHum",
        Seconds = 8f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 55f) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Gain = 0.35f },
            new ToneLayer(Waveform.Triangle, 110f) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.LowPass(300f), Gain = 0.12f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = new Envelope(Attack: 3f, Decay: 8f), Filter = Filter.LowPass(250f), Gain = 0.6f },
        ],
        GainVariation = 0.1f,
        PitchVariation = 0.03f,
    };

    /// <summary>
    /// Two quick upward glides make the blips: 420 to 900 Hz, then 0.18 s later a softer one from
    /// 380 to 760 Hz.
    /// </summary>
    private static readonly SoundDesign Bubbles = new()
    {
        Name = "ReactorBubbles",
        Seconds = 0.6f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 420f) { ToHz = 900f, GlideSeconds = 0.06f, Envelope = Envelope.Hit(decay: 0.06f, attack: 0.005f), Gain = 0.4f },
            new ToneLayer(Waveform.Sine, 380f) { Delay = 0.18f, ToHz = 760f, GlideSeconds = 0.05f, Envelope = Envelope.Hit(decay: 0.05f, attack: 0.005f), Gain = 0.3f },
        ],
        PitchVariation = 0.2f,
    };

    /// <summary>
    /// The high-pass filter moves from 3000 to 5000 Hz, so the hiss thins as it fades; attack and
    /// decay add up to 1.5 s, inside the 1.6 s length.
    /// </summary>
    private static readonly SoundDesign ValveHiss = new()
    {
        Name = "ReactorValve",
        Seconds = 1.6f,
        Layers = [new NoiseLayer { Envelope = new Envelope(Attack: 0.1f, Decay: 1.4f), Filter = Filter.HighPass(3000f, to: 5000f), Gain = 0.5f }],
        PitchVariation = 0.1f,
    };

    /// <summary>
    /// At 60 beats a minute a sixteenth step lasts 0.25 s and the 16 bars last 64 s. The hum's
    /// symbols are four steps, so its marks eight symbols apart fall every 8 s. The bubble pattern
    /// spans 128 steps, half the loop, while the valve's spans all 256 and sounds only at 21 s and
    /// 58 s. Changing the tempo shifts these gaps but not the noises' own lengths.
    /// </summary>
    public static readonly MusicDesign Bed = new()
    {
        Name = "ReactorAmbience",
        Tempo = 60f,
        Bars = 16,
        Peak = 0.35f,
        Seed = 22,
        Tracks =
        [
            new DrumTrack { Sound = CoreHum, Takes = 4, Pattern = "x.......x.......", StepsPerSymbol = 4 },
            new DrumTrack { Sound = Bubbles, Takes = 4, Gain = 0.1f, Pan = 0.4f, Pattern = "..x..... x....x.. ...x.... ......x. .x...... ....x... ..x....x ........", StepsPerSymbol = 2 },
            new DrumTrack { Sound = ValveHiss, Takes = 2, Gain = 0.08f, Pan = -0.5f, Pattern = "........ ........ .....x.. ........ ........ ........ ........ ..x.....", StepsPerSymbol = 4 },
        ],
    };

    /// <summary>
    /// Its single clip is the whole theme, played through the music mixer group.
    /// </summary>
    public static readonly AudioGroup music = new() { Name = "reactorMusic", volume = 0.45f, mixerAttach = GameMixer.Music, clipList = [Theme.Clip] };

    /// <summary>
    /// Goes through the gameplay mixer group, so its level follows that group and not the music's.
    /// </summary>
    public static readonly AudioGroup ambience = new() { Name = "reactorAmbience", volume = 0.5f, mixerAttach = GameMixer.Gameplay, clipList = [Bed.Clip] };
}
