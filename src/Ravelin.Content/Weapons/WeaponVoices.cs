using Ravelin.Content.Sounds;

namespace Ravelin.Content.Weapons;

/// <summary>
/// The voices of the later weapon families: each has a sound of its own, so that a player hears what is in hand. The
/// beam's hum loops; the rest are struck once.
/// </summary>
public static class WeaponVoices
{
    /// <summary>Brighter and drier than the assault rifle, since three of it come at once.</summary>
    private static readonly SoundDesign BurstShot = CombatSounds.Shot("BurstShot", crackHz: 4200f, thumpHz: 190f, tail: 0.07f, gain: 0.65f);

    /// <summary>A heavy crack that rolls away down the street.</summary>
    private static readonly SoundDesign MarksmanShot = new()
    {
        Name = "MarksmanShot",
        Seconds = 1.2f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.05f, attack: 0.0004f), Filter = Filter.HighPass(2200f), Gain = 0.9f },
            new ToneLayer(Waveform.Sine, 120f) { ToHz = 35f, GlideSeconds = 0.12f, Envelope = Envelope.Hit(decay: 0.22f), Gain = 0.9f },
            new NoiseLayer(NoiseColor.Brown) { Delay = 0.05f, Envelope = new Envelope(Attack: 0.02f, Decay: 0.9f), Filter = Filter.LowPass(1200f, to: 300f), Gain = 0.55f },
        ],
        PitchVariation = 0.04f,
        GainVariation = 0.08f,
    };

    /// <summary>The string's twang and the bolt hissing off the rail.</summary>
    private static readonly SoundDesign CrossbowShot = new()
    {
        Name = "CrossbowShot",
        Seconds = 0.5f,
        Layers =
        [
            new ToneLayer(Waveform.Triangle, 190f) { ToHz = 150f, GlideSeconds = 0.2f, Envelope = Envelope.Hit(decay: 0.25f), Gain = 0.7f },
            new ToneLayer(Waveform.Square, 380f) { Envelope = Envelope.Hit(decay: 0.06f), Filter = Filter.LowPass(2000f), Gain = 0.25f },
            new NoiseLayer { Envelope = Envelope.Hit(decay: 0.025f, attack: 0.0005f), Filter = Filter.BandPass(2800f), Gain = 0.6f },
            new NoiseLayer { Delay = 0.03f, Envelope = new Envelope(Attack: 0.02f, Decay: 0.2f), Filter = Filter.BandPass(4000f, to: 1500f), Gain = 0.3f },
        ],
        PitchVariation = 0.07f,
    };

    /// <summary>A held tone at full level from the first sample to the last.</summary>
    private static readonly Envelope Sustained = new(Attack: 0f, Decay: 0f, Sustain: 1f, Release: 0.001f);

    /// <summary>
    /// A cold, shimmering hum. Its tones fit a whole number of cycles into the clip, so it loops without a seam for as
    /// long as the trigger is held.
    /// </summary>
    private static readonly SoundDesign BeamHum = new()
    {
        Name = "BeamHum",
        Seconds = 1f,
        Layers =
        [
            new ToneLayer(Waveform.Saw, 110f) { Envelope = Sustained, Filter = Filter.LowPass(900f), Gain = 0.35f },
            new ToneLayer(Waveform.Sine, 221f) { Envelope = Sustained, Gain = 0.3f },
            new ToneLayer(Waveform.Sine, 884f) { Envelope = Sustained, Gain = 0.12f },
            new NoiseLayer { Envelope = Sustained, Filter = Filter.BandPass(5200f, resonance: 4f), Gain = 0.08f },
        ],
    };

    /// <summary>A knife leaving the hand: a thin whip of air and a ring of steel.</summary>
    private static readonly SoundDesign KnifeThrow = new()
    {
        Name = "KnifeThrow",
        Seconds = 0.4f,
        Layers =
        [
            new NoiseLayer { Envelope = new Envelope(Attack: 0.04f, Decay: 0.15f), Filter = Filter.BandPass(2000f, to: 5000f, resonance: 3f), Gain = 0.6f },
            new ToneLayer(Waveform.Sine, 3600f) { Delay = 0.02f, Envelope = Envelope.Hit(decay: 0.12f), Gain = 0.12f },
        ],
        PitchVariation = 0.1f,
    };

    /// <summary>A launcher's hollow "thoomp": a deep pop from a fat barrel, nothing of a crack.</summary>
    private static readonly SoundDesign LauncherThump = new()
    {
        Name = "LauncherThump",
        Seconds = 0.5f,
        Layers =
        [
            new ToneLayer(Waveform.Sine, 160f) { ToHz = 60f, GlideSeconds = 0.07f, Envelope = Envelope.Hit(decay: 0.18f), Gain = 0.95f },
            new NoiseLayer(NoiseColor.Brown) { Envelope = Envelope.Hit(decay: 0.12f), Filter = Filter.LowPass(700f), Gain = 0.6f },
            new ToneLayer(Waveform.Square, 900f) { Delay = 0.08f, Envelope = Envelope.Hit(decay: 0.02f), Filter = Filter.LowPass(2500f), Gain = 0.12f },
        ],
        PitchVariation = 0.05f,
    };

    public static readonly AudioGroup burstShot = CombatSounds.World(nameof(burstShot), BurstShot, 0.55f);
    public static readonly AudioGroup marksmanShot = CombatSounds.World(nameof(marksmanShot), MarksmanShot, 0.85f);
    public static readonly AudioGroup crossbowShot = CombatSounds.World(nameof(crossbowShot), CrossbowShot, 0.7f);
    public static readonly AudioGroup knifeThrow = CombatSounds.World(nameof(knifeThrow), KnifeThrow, 0.6f);
    public static readonly AudioGroup launcherThump = CombatSounds.World(nameof(launcherThump), LauncherThump, 0.8f);

    /// <summary>One take only: a loop must not change its voice from pull to pull.</summary>
    public static readonly AudioGroup beamHum = new()
    {
        Name = nameof(beamHum),
        volume = 0.45f,
        mixerAttach = GameMixer.Gameplay,
        clipList = [BeamHum.Clip],
        use3DSound = true,
        audioGroup3DSoundSettings = new AudioGroup3DSoundSettings { minDistance = 6f, maxDistance = 80f },
    };

    /// <summary>Every voice, for the gallery's sound sheet.</summary>
    public static IReadOnlyList<AudioGroup> All => [burstShot, marksmanShot, crossbowShot, beamHum, knifeThrow, launcherThump];
}
