/*
 * Checks how music and ambience controllers move a sound source's volume over game time, and when
 * they swap or stop its clip. A test builds a controller beside a source with Add, gives it a
 * track, then steps the scene and reads the source between steps. The step lengths are chosen to
 * land just before or just after the end of a half-second fade. Controller and source sit on the
 * same node, and the two audio groups are shared by the tests.
 */
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Music;

public sealed class MusicFadeTests
{
    /// <summary>
    /// The two volumes differ so that an end value also tells which track set it.
    /// </summary>
    private static readonly AudioGroup menu = Track("menu", 0.8f);
    private static readonly AudioGroup boss = Track("boss", 0.6f);

    /// <summary>
    /// SetMusic starts the clip at volume zero before a frame has run. A steady climb of 0.8 in 0.5
    /// s gives roughly 0.72 after 0.45 s, and the final equality is exact, so the fade must end on
    /// the track's own volume.
    /// </summary>
    [Fact]
    public void The_first_track_starts_silent_at_once_and_comes_up_over_half_a_second()
    {
        using var scene = new PoolScene();
        (MusicController music, SoundSource source) = Add<MusicController>(scene);
        music.SetMusic(menu);
        Assert.True(source.IsPlaying);
        Assert.Equal(0f, source.volume);
        scene.Frame();
        Assert.InRange(source.volume, 0.01f, 0.05f);
        scene.Run(0.45f);
        Assert.InRange(source.volume, 0.7f, 0.8f);
        scene.Run(0.1f);
        Assert.Equal(0.8f, source.volume);
    }

    [Fact]
    public void A_change_of_track_fades_out_then_starts_the_new_clip_from_silence()
    {
        using var scene = new PoolScene();
        (MusicController music, SoundSource source) = Add<MusicController>(scene);
        music.SetMusic(menu);
        scene.Run(1f);
        music.SetMusic(boss);
        scene.Run(0.4f);
        // At 0.4 s of the 0.5 s fade-out about a fifth of 0.8 is left, near 0.16, and the old clip
        // is still on. The next 0.12 s crosses the swap, so the new clip has barely begun.
        Assert.Same(menu.clipList[0], source.clip);
        Assert.InRange(source.volume, 0.1f, 0.3f);
        scene.Run(0.12f);
        Assert.Same(boss.clipList[0], source.clip);
        Assert.InRange(source.volume, 0f, 0.05f);
        Assert.InRange(source.PlaybackTime, 0f, 0.05f);
        scene.Run(0.5f);
        Assert.Equal(0.6f, source.volume);
        Assert.Same(boss, music.lastPlayerAudioGroup);
    }

    [Fact]
    public void A_fade_out_cancels_a_change_and_a_fade_in_brings_the_last_track_back_from_its_start()
    {
        using var scene = new PoolScene();
        (MusicController music, SoundSource source) = Add<MusicController>(scene);
        music.SetMusic(menu);
        scene.Run(1f);
        music.SetMusic(boss);
        scene.Run(0.2f);
        // The change is dropped in the middle of its fade-out. The last group is still menu
        // afterwards, because a new group is recorded at the swap and not when it is requested.
        music.FadeOutMusic();
        scene.Run(0.6f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.volume);
        Assert.Same(menu, music.lastPlayerAudioGroup);
        Assert.Same(menu.clipList[0], source.clip);

        music.FadeInMusic();
        Assert.True(source.IsPlaying);
        // The clip had already played for over a second, so a time near zero proves a restart
        // rather than a resume.
        Assert.InRange(source.PlaybackTime, 0f, 0.01f);
        scene.Run(0.6f);
        Assert.Equal(0.8f, source.volume);
    }

    [Fact]
    public void A_paused_game_holds_a_fade_where_it_is()
    {
        using var scene = new PoolScene();
        (MusicController music, SoundSource source) = Add<MusicController>(scene);
        music.SetMusic(menu);
        scene.Run(0.25f);
        // Fades follow scaled time: two seconds at scale zero add nothing. The 0.25 s before the
        // pause and 0.3 s after it together pass the half second.
        Time.Scale = 0f;
        float held = source.volume;
        scene.Run(2f);
        Assert.Equal(held, source.volume);
        Time.Scale = 1f;
        scene.Run(0.3f);
        Assert.Equal(0.8f, source.volume);
    }

    [Fact]
    public void A_missing_track_leaves_the_music_silent_and_stopped_without_an_error()
    {
        using var scene = new PoolScene();
        (MusicController music, SoundSource source) = Add<MusicController>(scene);
        music.FadeInMusic();
        scene.Run(0.6f);
        Assert.False(source.IsPlaying);

        music.SetMusic(menu);
        scene.Run(1f);
        // A null track fades the old one out and clears the last group, so the later fade-in has
        // nothing to start.
        music.SetMusic(null);
        scene.Run(1.2f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.volume);
        Assert.Null(music.lastPlayerAudioGroup);
        music.FadeInMusic();
        scene.Run(0.6f);
        Assert.False(source.IsPlaying);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void The_ambience_comes_up_from_silence_and_stops_at_the_end_of_a_fade_to_nothing()
    {
        using var scene = new PoolScene();
        (AmbientController ambience, SoundSource source) = Add<AmbientController>(scene);
        ambience.SetAmbientAudio(menu);
        scene.Run(0.4f);
        Assert.Equal(0.8f, source.volume);
        ambience.FadeMusic(0f, 0.5f);
        scene.Run(0.45f);
        Assert.True(source.IsPlaying);
        scene.Run(0.1f);
        Assert.False(source.IsPlaying);

        ambience.SetAmbientAudio(menu);
        scene.Run(0.4f);
        // Clearing the ambience silences the source at once but leaves it playing, unlike a fade
        // to zero, which stops it when the fade ends.
        ambience.SetAmbientAudio(null);
        Assert.Equal(0f, source.volume);
        Assert.True(source.IsPlaying);
    }

    private static (T, SoundSource) Add<T>(PoolScene scene) where T : Component, new()
    {
        Node node = SceneManager.Active.AddNode(typeof(T).Name);
        SoundSource source = node.AddComponent(new SoundSource { loop = true });
        // The source exists and has lived through a frame before the controller joins it on the
        // node.
        scene.Frame();
        return (node.AddComponent<T>(), source);
    }

    /// <summary>
    /// With a single clip in the group the choice of clip is fixed, so tests can compare against
    /// clipList[0].
    /// </summary>
    private static AudioGroup Track(string name, float volume) =>
        new() { Name = name, volume = volume, clipList = [PoolScene.Clip(4f)] };
}
