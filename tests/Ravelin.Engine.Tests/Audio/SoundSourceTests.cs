/*
 * Steps a TestApp frame by frame and checks when a SoundSource plays, stops and starts, and when a
 * SoundClip makes or gives back its samples. No test here mixes a buffer, so playback time must
 * advance with the frames alone. The last test changes SoundClip.LongClipBudget, a static setting
 * shared by all clips, and has to restore it.
 */
namespace Ravelin.Engine.Tests.Audio;

/// <summary>What pools and music rules ask of a source, with no sound device pulling samples.</summary>
public sealed class SoundSourceTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0.5f)]
    [InlineData(0.5f, 2f)]
    public void A_clip_plays_for_its_length_over_the_pitch(float pitch, float expectedSeconds)
    {
        using var app = new TestApp();
        SoundClip clip = Sounds.Constant(1f);
        SoundSource source = Sounds.Source(app, clip, s => s.pitch = pitch);
        Assert.Equal(1f, clip.Length, 4);

        source.Play();
        int frames = 0;
        // The cap of 1000 frames ends the loop even if the source never stops, so that the checks
        // below fail instead of the test hanging.
        while (source.IsPlaying && frames < 1000)
        {
            app.Frame();
            frames++;
        }

        // Compared to one decimal place, because the end is noticed only at a whole frame.
        Assert.Equal(expectedSeconds, frames * TestApp.FrameSeconds, 1);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.PlaybackTime);
    }

    [Fact]
    public void A_looping_source_plays_on_and_its_time_wraps()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Constant(0.5f), s => s.loop = true);
        source.Play();
        app.Frames(100);

        Assert.True(source.IsPlaying);
        Assert.InRange(source.PlaybackTime, 0f, 0.5f);
        // Wrapping keeps the remainder: the time is the total played modulo the clip's 0.5 s.
        Assert.Equal(100 * TestApp.FrameSeconds % 0.5f, source.PlaybackTime, 2);
    }

    [Fact]
    public void Game_time_scale_does_not_hold_a_sound()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Constant(0.5f));
        Time.Scale = 0f;
        source.Play();
        // The 40 frames outlast the 0.5 s clip, so it ends only if playback runs on time that
        // Time.Scale does not touch.
        app.Frames(40);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Switching_the_node_off_stops_and_a_switched_off_source_does_not_start()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Constant(2f), s => s.loop = true);
        source.Play();
        app.Frame();
        source.Node.Active = false;
        Assert.False(source.IsPlaying);

        // Play on a switched-off node is dropped, not remembered, so waking the node below starts
        // nothing. The loop stopped earlier does not resume either.
        source.Play();
        Assert.False(source.IsPlaying);
        source.Node.Active = true;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_enable_starts_each_time_the_source_wakes()
    {
        using var app = new TestApp();
        // Sounds.Source runs this callback before it attaches the source to a node, so the flag is
        // already set when the source first wakes.
        SoundSource source = Sounds.Source(app, Sounds.Constant(0.2f), s => s.playOnEnable = true);
        Assert.True(source.IsPlaying);
        // 20 frames outlast the 0.2 s clip, so the later start can come only from waking again.
        app.Frames(20);
        Assert.False(source.IsPlaying);

        source.Node.Active = false;
        source.Node.Active = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void A_source_without_a_clip_plays_nothing_and_changing_the_clip_stops_it()
    {
        using var app = new TestApp();
        SoundSource source = Sounds.Source(app, Sounds.Constant(1f));
        source.clip = null;
        // Without a clip, Play does nothing and reports no problem.
        source.Play();
        Assert.False(source.IsPlaying);

        source.clip = Sounds.Constant(1f);
        source.Play();
        // The new clip has the same content but is another object; assigning it stops playback at
        // once, and the next frame does not restart it.
        source.clip = Sounds.Constant(1f);
        Assert.False(source.IsPlaying);
        app.Frame();
        Assert.False(source.IsPlaying);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_rendered_clip_is_made_once_at_first_use()
    {
        int renders = 0;
        var clip = new SoundClip("lazy", 2, () =>
        {
            renders++;
            return new float[Sounds.Rate * 2];
        });

        Assert.False(clip.IsRendered);
        // This constructor is given no frame count, so the first Length has to run the delegate:
        // 88200 samples / 2 channels / 44100 = 1 s. The second reads the kept result.
        Assert.Equal(1f, clip.Length);
        Assert.Equal(1f, clip.Length);
        Assert.Equal(Sounds.Rate, clip.FrameCount);
        Assert.Equal(1, renders);
    }

    [Fact]
    public void Long_rendered_clips_over_the_budget_give_back_the_least_lately_used_and_render_the_same_again()
    {
        using var app = new TestApp();
        int before = SoundClip.LongClipBudget;
        // Each loop below is one sample over LongClipSamples, so that it counts as long, and the
        // budget holds exactly two of them.
        SoundClip.LongClipBudget = 2 * (SoundClip.LongClipSamples + 1);
        try
        {
            int renders = 0;
            SoundClip Loop(float value) => new("loop", 1, () =>
            {
                renders++;
                var samples = new float[SoundClip.LongClipSamples + 1];
                Array.Fill(samples, value);
                return samples;
            });
            SoundClip first = Loop(1f), second = Loop(2f), third = Loop(3f), fourth = Loop(4f);
            // Reading Samples renders the clip and marks it as used in the current frame. Counting
            // from 0, first is last used in frame 0, while second, held and third are used in
            // frame 3, so first is the one to give way.
            _ = first.Samples;
            app.Frame();
            _ = second.Samples;
            app.Frame();
            app.Frame();
            _ = second.Samples;
            // Both of the others were used in this frame or the last: held by voices, they keep their samples over the
            // budget.
            SoundClip held = Loop(5f);
            _ = held.Samples;
            _ = third.Samples;

            Assert.False(first.IsRendered);
            Assert.True(second.IsRendered && third.IsRendered && held.IsRendered);
            // Length is still known after the samples are gone, and asking for it renders nothing:
            // the count stays at 4, one for each clip read so far.
            Assert.Equal(1f, first.Length * Sounds.Rate / (SoundClip.LongClipSamples + 1), 3);
            Assert.Equal(4, renders);
            Assert.All(first.Samples, s => Assert.Equal(1f, s));
            Assert.Equal(5, renders);

            // A loop that plays keeps its samples, though no sound device pulls them frame after frame.
            SoundSource playing = Sounds.Source(app, fourth, s => s.loop = true);
            playing.Play();
            _ = fourth.Samples;
            app.Frames(5);
            // Two more long clips press on the budget again. The samples of fourth were last read
            // five frames ago, so it is its playing source that keeps them.
            _ = Loop(6f).Samples;
            _ = Loop(7f).Samples;
            Assert.True(fourth.IsRendered);
        }
        finally
        {
            // Restored even when a check fails, since the budget applies to clips in other tests
            // too.
            SoundClip.LongClipBudget = before;
        }
    }
}
