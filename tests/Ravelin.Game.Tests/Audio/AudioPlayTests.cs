/*
 * Checks sounds from the call to Audio through to the return of their pooled object. Each test
 * opens a PoolScene, with or without a pool or an audio manager, plays a clip or group and
 * inspects the source on the returned GameSound. Timing tests step frames until the scene reports
 * the pooled object as free. The mixer and the sound switch are static and outlive a scene, so the
 * last test puts the volume back itself.
 */
using Ravelin.Content.Sounds;
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Sounds;

public sealed class AudioPlayTests
{
    [Fact]
    public void A_group_plays_with_its_volume_pitch_and_group_and_flat_or_placed_as_asked()
    {
        using var scene = new PoolScene();
        scene.Frame();
        var group = new AudioGroup { volume = 0.5f, pitch = 1.5f, mixerAttach = GameMixer.Gameplay, clipList = [PoolScene.Clip(1f)] };

        SoundSource placed = Audio.PlayClipAt(group, new Vector3(3f, 0f, 0f), vol: 0.8f, pitch: 2f)!.source!;
        // Group and call values multiply: 0.5 × 0.8 = 0.4 for volume and 1.5 × 2 = 3 for pitch. A
        // blend of 1 is fully placed, and 0 is flat.
        Assert.Equal((0.4f, 3f, 1f), (placed.volume, placed.pitch, placed.spatialBlend));
        Assert.Same(GameMixer.Gameplay, placed.output);
        Assert.Equal(new Vector3(3f, 0f, 0f), placed.Node.Position);

        SoundSource flat = Audio.PlayClip(group)!.source!;
        Assert.Equal(0f, flat.spatialBlend);
        // A bare clip names no mixer group, so it goes to the master.
        Assert.Same(GameMixer.Master, Audio.PlayClipAt(PoolScene.Clip(1f), Vector3.Zero)!.source!.output);
    }

    [Fact]
    public void A_group_with_3D_sound_plays_fully_placed_with_the_default_distances()
    {
        using var scene = new PoolScene();
        scene.Frame();
        var group = new AudioGroup { use3DSound = true, clipList = [PoolScene.Clip(1f)] };
        // PlayClip is flat for an ordinary group, but use3DSound overrides that.
        SoundSource source = Audio.PlayClip(group)!.source!;
        Assert.Equal((1f, 1f, 0f, SoundRolloff.Logarithmic, 1f, 500f),
            (source.spatialBlend, source.dopplerLevel, source.spread, source.rolloff, source.minDistance, source.maxDistance));
        // The group started without settings, so playing it must have stored them.
        Assert.NotNull(group.audioGroup3DSoundSettings);
    }

    [Fact]
    public void Nothing_plays_for_missing_or_empty_sounds_and_only_a_missing_pool_is_an_error()
    {
        using (var scene = new PoolScene())
        {
            Assert.Null(Audio.PlayClip(new AudioGroup()));
            Assert.Null(Audio.PlayClip(new AudioGroup { clipList = [] }));
            // The cast picks the overload that takes a group, as a plain null would not say which
            // is meant.
            Assert.Null(Audio.PlayClip((AudioGroup?)null));
            Assert.Empty(scene.Problems);
        }
        using (var bare = new PoolScene(withPool: false))
        {
            Assert.Null(Audio.PlayClipAt(PoolScene.Clip(1f), Vector3.Zero));
            Assert.Equal(["Object Pooling script is not present in the scene!"], bare.Problems);
        }
    }

    [Fact]
    public void Without_an_audio_manager_a_sound_goes_straight_to_the_output()
    {
        using var scene = new PoolScene(withManager: false);
        GameSound sound = Audio.PlayClipAt(PoolScene.Clip(1f), Vector3.Zero)!;
        // With no manager the sound gets no mixer output, yet it still has to play.
        Assert.Null(sound.source!.output);
        Assert.True(sound.source.IsPlaying);
    }

    /// <summary>
    /// The clip lasts 1 second, and the wait is its length over pitch and time scale plus a tail of
    /// 0.15. At half speed that is 2 + 0.15 = 2.15, not 2.3, because the tail runs in real time. At
    /// scale 0 a sound that follows game time never ends, while one that ignores it ends after
    /// 1.15.
    /// </summary>
    [Theory]
    [InlineData(2f, true, 1f, 0.65f)]
    [InlineData(1f, true, 0.5f, 2.15f)]
    [InlineData(1f, false, 0f, 1.15f)]
    [InlineData(1f, true, 0f, float.PositiveInfinity)]
    public void A_sound_frees_its_object_after_its_clip_at_its_pitch_and_a_short_real_tail(
        float pitch, bool useTimeScale, float timeScale, float expectedSeconds)
    {
        using var scene = new PoolScene();
        scene.Frame();
        Time.Scale = timeScale;
        GameSound sound = Audio.PlayClipAt(PoolScene.Clip(1f), Vector3.Zero, pitch: pitch, useTimeScale: useTimeScale)!;
        var pooled = sound.GetComponent<AudioPooledObject>()!;
        float seconds = 0f;
        // The 5-second cap ends the loop for the row in which the object is never freed.
        while (!scene.IsFree(pooled) && seconds < 5f)
        {
            scene.Frame();
            seconds += PoolScene.FrameSeconds;
        }
        if (float.IsInfinity(expectedSeconds)) Assert.False(scene.IsFree(pooled));
        else Assert.InRange(seconds, expectedSeconds - 0.001f, expectedSeconds + 0.04f);
    }

    [Fact]
    public void A_looping_sound_keeps_its_object()
    {
        using var scene = new PoolScene();
        scene.Frame();
        GameSound sound = Audio.PlayClipAt(PoolScene.Clip(0.1f), Vector3.Zero, loop: true)!;
        // Twenty times the clip's length, so an object freed after one pass would show up here.
        scene.Run(2f);
        Assert.True(sound.source!.IsPlaying);
        Assert.False(scene.IsFree(sound.GetComponent<AudioPooledObject>()!));
    }

    [Fact]
    public void The_sound_switch_sets_the_master_volume_of_a_manager_made_before_or_after_it()
    {
        // Starts from a known level, whatever an earlier test left in the shared mixer.
        GameMixer.Mixer.SetFloat(AudioManager.VOLUME_PARAMETER_NAME, 0f);
        using (new PoolScene(withManager: false))
        {
            Audio.Enabled = false;
            Assert.True(AudioManager.Mute);
            // The switch is remembered, but without a manager nothing passes it on to the mixer.
            Assert.Equal(0f, Volume());
        }
        using (new PoolScene())
        {
            Assert.False(Audio.Enabled);
            // The new manager picks up the switch set before it existed and applies it on its own.
            Assert.Equal(-80f, Volume());
            AudioManager.Mute = false;
            Assert.Equal(0f, Volume());
            AudioManager.Mute = true;
            Assert.Equal(-80f, Volume());
            Audio.Enabled = true;
            Assert.Equal(0f, Volume());
            AudioManager.SetVolume(0.5f);
            // Half volume is halfway along the range from -80 to 0 decibels.
            Assert.Equal(-40f, Volume());
        }
        GameMixer.Mixer.SetFloat(AudioManager.VOLUME_PARAMETER_NAME, 0f);

        // NaN equals none of the expected levels, so a missing parameter fails the test instead of
        // passing as 0.
        static float Volume() => GameMixer.Mixer.GetFloat(AudioManager.VOLUME_PARAMETER_NAME, out float db) ? db : float.NaN;
    }
}
