/*
 * Pulls mixed samples out of a TestApp and checks their level, panning, limiting, looping and
 * allocation. Tests start sources with Play and run a frame after a change before they mix, so
 * that the mix reflects it. The mixed buffer holds left and right samples in turn: frame n sits at
 * index 2n for the left ear and 2n + 1 for the right.
 */
namespace Ravelin.Engine.Tests.Audio;

public sealed class MixingTests
{
    [Fact]
    public void A_flat_sound_comes_out_at_its_volume_times_its_groups()
    {
        using var app = new TestApp();
        var mixer = new Mixer("m");
        MixerGroup gameplay = mixer.AddGroup("Gameplay");
        gameplay.VolumeDecibels = -6.0206f;
        SoundSource source = Sounds.Source(app, Sounds.Constant(1f, 0.8f), s =>
        {
            s.volume = 0.5f;
            s.output = gameplay;
        });
        source.Play();
        app.Frame();

        float[] mixed = Sounds.Mix(app, 256);
        // Clip value 0.8 × source volume 0.5 × group gain 0.5 (-6.0206 dB) = 0.2.
        Assert.All(mixed, s => Assert.Equal(0.2f, s, 3));

        gameplay.VolumeDecibels = -80f;
        app.Frame();
        // This block is thrown away because the level may still be gliding down in it; the next
        // one must be exactly zero.
        Sounds.Mix(app, 256);
        Assert.Equal(0f, Sounds.Peak(Sounds.Mix(app, 256)));
    }

    [Fact]
    public void A_voice_that_ends_falls_silent_and_never_sounds_again()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Constant(0.01f, 0.5f));
        source.Play();
        app.Frame();

        float[] mixed = Sounds.Mix(app, 1000);
        // The clip lasts 0.01 × 44100 = 441 frames, so frame 400 still sounds, and from frame 442
        // on there must be silence.
        Assert.Equal(0.5f, mixed[2 * 400], 3);
        Assert.Equal(0f, Sounds.Peak(mixed.AsSpan(2 * 442)));
        app.Frame();
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, Sounds.Peak(Sounds.Mix(app, 1000)));
    }

    [Fact]
    public void A_placed_sound_is_louder_in_the_nearer_ear_and_fainter_far_away()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Constant(1f, 0.5f), s =>
        {
            s.spatialBlend = 1f;
            s.loop = true;
            s.minDistance = 1f;
            s.maxDistance = 100f;
        });
        source.Node.Position = new Vector3(2f, 0f, 0f);
        source.Play();
        app.Frame();
        // The first block after a start or a move is dropped, so that the checks read settled ear
        // levels.
        Sounds.Mix(app, 512);
        float[] near = Sounds.Mix(app, 512);

        Assert.True(near[1] > near[0] * 2f, "right ear louder");
        // At distance 2 with a minDistance of 1 the level halves: 0.5 × 1/2 = 0.25 in the right
        // ear.
        Assert.Equal(0.25f, near[1], 3);

        source.Node.Position = new Vector3(0f, 0f, 40f);
        app.Frame();
        Sounds.Mix(app, 512);
        float[] far = Sounds.Mix(app, 512);
        Assert.Equal(far[0], far[1], 4);
        // Straight ahead both ears are equal, and the level is the clip's 0.5 × minDistance 1 /
        // distance 40 = 0.0125.
        Assert.Equal(0.5f / 40f, far[0], 1e-4f);
    }

    [Fact]
    public void The_limiter_keeps_many_loud_voices_under_full_scale()
    {
        using var app = new TestApp();
        for (int i = 0; i < 24; i++)
        {
            SoundSource source = Sounds.Source(app, Sounds.Sine(cycles: 3 + i, frames: 4410));
            source.loop = true;
            source.Play();
        }
        app.Frame();

        float[] mixed = Sounds.Mix(app, 44100);
        // The 24 sines each peak near 1 and start in phase, so their plain sum would go well past
        // full scale. The lower bound catches a limiter that crushes the mix to near silence.
        Assert.InRange(Sounds.Peak(mixed), 0.5f, 1f);
        Assert.All(mixed, s => Assert.True(float.IsFinite(s)));
    }

    [Fact]
    public void A_looping_clip_mixes_across_its_end_without_a_jump()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Sine(cycles: 5, frames: 1000), s =>
        {
            s.loop = true;
            s.pitch = 1.37f;
        });
        source.Play();
        app.Frame();

        float[] mixed = Sounds.Mix(app, 5000);
        float largestStep = 0f;
        // Steps by two to compare neighbouring samples of the left ear, not left with right.
        for (int i = 2; i < mixed.Length; i += 2) largestStep = MathF.Max(largestStep, MathF.Abs(mixed[i] - mixed[i - 2]));
        // A sine's steepest step per frame is 2π × cycles / frames, here about 0.031, times the
        // pitch: about 0.043. The 5000 mixed frames read some 6850 clip frames and so cross the
        // loop's end six times; a jump there would exceed the bound.
        float expected = 2f * MathF.PI * 5f / 1000f * 1.37f;
        Assert.InRange(largestStep, expected * 0.9f, expected * 1.05f);
    }

    [Fact]
    public void A_steady_frame_of_playing_sounds_allocates_nothing()
    {
        using var app = new TestApp();
        Sounds.Source(app, Sounds.Sine(4, 4410), s => { s.loop = true; s.spatialBlend = 0.5f; }).Play();
        Sounds.Source(app, Sounds.Constant(30f, 0.1f)).Play();
        var buffer = new float[2048];
        // Runs a few frames and one mix first, so that one-time set-up allocations fall outside
        // the measured span.
        app.Frames(3);
        app.App.MixAudio(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            app.Frame();
            app.App.MixAudio(buffer);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
