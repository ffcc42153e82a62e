/*
 * Renders sound and music designs into clips and checks that the samples are repeatable, loop
 * cleanly and stay in range, and that bad patterns and note names throw FormatException. Clip and
 * Variant hand back a SoundClip whose length is known at once and whose samples are made when
 * Samples is read, or earlier while SoundClip.RenderAheadOfUse is on. That switch is static, so
 * the tests that turn it on turn it off again in a finally block.
 */
namespace Ravelin.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    /// <summary>
    /// Builds a new design on each call, so two calls share no kept clip and comparing their
    /// samples compares two separate renders. Seed decides the random part, so equal seeds must
    /// give equal samples.
    /// </summary>
    private static SoundDesign Shot(int seed = 1) => new()
    {
        Name = "Shot",
        Seconds = 0.3f,
        Layers =
        [
            new NoiseLayer { Envelope = Envelope.Hit(0.1f), Filter = Filter.LowPass(6000f, to: 800f) },
            new ToneLayer(Waveform.Saw, 160f) { ToHz = 50f, Envelope = Envelope.Hit(0.2f), Gain = 0.7f },
            new NoiseLayer(NoiseColor.Brown) { Delay = 0.05f, Envelope = Envelope.Hit(0.2f), Filter = Filter.BandPass(500f) },
        ],
        PitchVariation = 0.1f,
        GainVariation = 0.1f,
        Seed = seed,
    };

    private static SoundDesign Pluck => new()
    {
        Name = "Pluck",
        Seconds = 1f,
        Layers = [new ToneLayer(Waveform.Triangle, 1f) { Envelope = new Envelope(0.005f, 0.3f, 0.4f, Release: 0.4f) }],
    };

    [Fact]
    public void A_design_renders_the_same_samples_every_time_and_within_full_scale()
    {
        float[] first = Shot().Clip.Samples;
        float[] again = Shot().Clip.Samples;

        Assert.Equal(first, again);
        Assert.Equal(0.3f, Shot().Clip.Length, 3);
        Assert.InRange(Sounds.Peak(first), 0.2f, 0.95f);
        Assert.NotEqual(first, Shot(seed: 2).Clip.Samples);
    }

    [Fact]
    public void Variants_differ_from_each_other_but_each_is_stable()
    {
        SoundDesign shot = Shot();
        List<SoundClip> takes = shot.Variants(3);

        // Variants and Variant share their clips within one design: index 1 is the second take,
        // the same object.
        Assert.Same(takes[1], shot.Variant(1));
        Assert.NotEqual(takes[0].Samples, takes[1].Samples);
        // A take depends on the design, the seed and its index, not on which takes were made
        // before it: here take 2 is made alone.
        Assert.Equal(takes[2].Samples, Shot().Variant(2).Samples);
        // A pitch change of up to 10% also changes the length, from 0.3 / 1.1 to 0.3 / 0.9
        // seconds; 1.11 and 0.89 leave room for rounding.
        Assert.All(takes, t => Assert.InRange(t.Length, 0.3f / 1.11f, 0.3f / 0.89f));
    }

    [Fact]
    public void Takes_rendered_ahead_are_the_takes_rendered_at_first_use_and_their_length_is_known_before()
    {
        List<SoundClip> here = Shot(seed: 5).Variants(4);
        // FrameCount is read before Samples, so this sets the length told in advance against the
        // samples really made. The two are equal because a take is mono.
        Assert.All(here, t => Assert.Equal(t.FrameCount, t.Samples.Length));
        Assert.False(Shot(seed: 5).Variant(0).IsRendered, "a take's length is known without making its samples");

        SoundClip.RenderAheadOfUse = true;
        try
        {
            List<SoundClip> ahead = Shot(seed: 5).Variants(4);
            for (int i = 0; i < here.Count; i++) Assert.Equal(here[i].Samples, ahead[i].Samples);
        }
        finally
        {
            SoundClip.RenderAheadOfUse = false;
        }
    }

    [Fact]
    public void A_render_that_fails_ahead_of_use_fails_where_the_samples_are_taken()
    {
        SoundClip.RenderAheadOfUse = true;
        try
        {
            var broken = new SoundClip("Broken", 1, 10, () => throw new InvalidOperationException("no samples"));
            // Prepare does not throw here, even though the render fails. The failure surfaces when
            // Samples is read, with its own type and message, since Assert.Throws accepts no
            // wrapping exception.
            broken.Prepare();

            var e = Assert.Throws<InvalidOperationException>(() => broken.Samples);
            Assert.Equal("no samples", e.Message);
        }
        finally
        {
            SoundClip.RenderAheadOfUse = false;
        }
    }

    [Fact]
    public void Music_loops_round_without_a_seam()
    {
        var music = new MusicDesign
        {
            Name = "Loop",
            Tempo = 120f,
            Bars = 16,
            Tracks =
            [
                new DrumTrack { Sound = Shot(), Pattern = "x...o... x...x..o" },
                new NoteTrack { Instrument = Pluck, StepsPerSymbol = 4, Pattern = "A2 C3 E3 - | F2 A2 C3 . | C3 E3 G3 - | G2 B2 D3 G3+B3" },
            ],
        };
        SoundClip clip = music.Clip;

        Assert.Equal(2, clip.Channels);
        // 16 bars of 4 beats at 120 beats a minute last 64 × 0.5 = 32 s.
        Assert.Equal(32f, clip.Length, 4);
        Assert.Equal(music.Seconds * Sounds.Rate, clip.FrameCount);
        Assert.False(clip.IsRendered, "a loop's length is known without making its samples");
        float[] s = clip.Samples;
        Assert.Equal(clip.FrameCount * 2, s.Length);
        // Measures the step from the last frame's left sample, s[^2], to the first frame's, s[0],
        // which is what a listener hears when the loop goes round. It may be no larger than the
        // largest step inside the loop.
        float seam = MathF.Abs(s[0] - s[^2]);
        float typicalStep = 0f;
        for (int i = 2; i < s.Length; i += 2) typicalStep = MathF.Max(typicalStep, MathF.Abs(s[i] - s[i - 2]));
        Assert.True(seam <= typicalStep, $"seam {seam} against steps up to {typicalStep}");
        Assert.True(Sounds.Peak(s.AsSpan(0, 200)) > 0f, "the last chord rings on into the start");
        // Held to four decimals, so the loop is scaled to a peak of 0.8 and not merely kept below
        // it.
        Assert.Equal(0.8f, Sounds.Peak(s), 4);
    }

    /// <summary>
    /// The first pattern holds a letter that is no drum step; the second has three steps, which do
    /// not fit a whole number of times into the 16 bars.
    /// </summary>
    [Theory]
    [InlineData("x..q", "not x, o")]
    [InlineData("x.x", "does not divide")]
    public void A_bad_drum_pattern_is_refused_with_a_reason(string pattern, string reason)
    {
        var music = new MusicDesign
        {
            Name = "Bad",
            Tempo = 100f,
            Bars = 16,
            Tracks = [new DrumTrack { Sound = Shot(), Pattern = pattern }],
        };

        Assert.Contains(reason, Assert.Throws<FormatException>(() => music.Clip.Samples).Message);
    }

    /// <summary>
    /// Equal temperament from A4 = 440 Hz, with a factor of 2^(1/12) per semitone: C4 lies nine
    /// below, so 440 × 2^(-9/12) = 261.626. Octave numbers change at C, and C#4 and Db4 are the
    /// same pitch.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A3", 220f)]
    [InlineData("C4", 261.626f)]
    [InlineData("C#4", 277.183f)]
    [InlineData("Db4", 277.183f)]
    [InlineData("B2", 123.471f)]
    public void Note_names_give_their_frequency(string name, float hz) =>
        Assert.Equal(hz, NoteNames.Frequency(name), 0.01f);

    /// <summary>
    /// In turn: a letter that is no note, a missing octave, and an octave that is not a number.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("A")]
    [InlineData("C#x")]
    public void A_bad_note_name_is_refused(string name) =>
        Assert.Throws<FormatException>(() => NoteNames.Frequency(name));
}
