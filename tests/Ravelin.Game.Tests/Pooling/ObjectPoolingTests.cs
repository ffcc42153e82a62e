/*
 * Drives the object pool frame by frame through PoolScene, so that delays pass by counted frames
 * and not by waiting. The tests take audio objects, return them at once or after a delay, and then
 * look at the parent's child count and the list of free objects. Those two differ: an object in
 * use stays a child of the parent but is not listed as free.
 */
namespace Ravelin.Game.Tests.Pooling;

public sealed class ObjectPoolingTests
{
    [Fact]
    public void The_first_frame_makes_thirty_of_each_kind_switched_off_and_a_taken_one_stands_where_asked()
    {
        using var scene = new PoolScene();
        scene.Frame();
        Assert.Equal(30, scene.Pool.AudioParent.ChildCount);
        Assert.Equal(30, scene.Pool.EffectParent.ChildCount);
        Assert.All(scene.Pool.AudioParent.Children, n => Assert.False(n.Active));

        AudioPooledObject audio = scene.Pool.GetAudioObject(Settings(new Vector3(1f, 2f, 3f)));
        Assert.Equal("AudioObject", audio.Node.Name);
        Assert.Same(scene.Pool.AudioParent, audio.Node.Parent);
        Assert.True(audio.Node.ActiveInHierarchy);
        Assert.Equal(new Vector3(1f, 2f, 3f), audio.Node.Position);
    }

    [Fact]
    public void A_request_before_the_pools_first_frame_is_served()
    {
        // No frame has run yet, so the request can't lean on what the pool's first frame sets up.
        using var scene = new PoolScene();
        GameSound? sound = Audio.PlayClipAt(PoolScene.Clip(0.2f), Vector3.Zero);
        Assert.NotNull(sound);
        Assert.True(sound.source!.IsPlaying);
        scene.Frame();
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void The_thirty_first_sound_at_once_makes_another_object_that_stays()
    {
        using var scene = new PoolScene();
        scene.Frame();
        SoundClip clip = PoolScene.Clip(0.5f);
        // One more than the thirty ready objects, so the pool has to grow. After a second the
        // half-second clips are over and all 31 are free: the extra object is kept, not destroyed.
        for (int i = 0; i < 31; i++) Audio.PlayClipAt(clip, Vector3.Zero);
        Assert.Equal(31, scene.Pool.AudioParent.ChildCount);
        scene.Run(1f);
        Assert.Equal(31, scene.Pool.AvailableObjects.OfType<AudioPooledObject>().Count());
        Assert.Equal(31, scene.Pool.AudioParent.ChildCount);
    }

    [Fact]
    public void An_object_returned_twice_is_listed_once_and_a_late_timed_return_spares_its_next_user()
    {
        using var scene = new PoolScene();
        scene.Frame();
        // Takes 29 of the 30, which leaves one free object. Once returned it is the only one to
        // hand out, so the next request must get it back.
        for (int i = 1; i < ObjectPooling.AMOUNT_OF_PRECREATED_OBJECTS; i++) scene.Pool.GetAudioObject(Settings(Vector3.Zero));
        AudioPooledObject first = scene.Pool.GetAudioObject(Settings(Vector3.Zero));
        scene.Pool.ReturnObject(first, 0.5f);
        scene.Pool.ReturnObject(first);
        scene.Pool.ReturnObject(first);
        Assert.Single(scene.Pool.AvailableObjects, o => o == first);

        AudioPooledObject again = scene.Pool.GetAudioObject(Settings(Vector3.Zero));
        Assert.Same(first, again);
        // Runs past the half-second return asked for by the first holder. It must have lapsed with
        // the immediate return, or it would switch the object off under its new user.
        scene.Run(1f);
        Assert.True(again.Node.ActiveInHierarchy);
        Assert.False(scene.IsFree(again));
    }

    [Fact]
    public void A_timed_return_waits_for_game_time_to_run_and_then_for_the_sound_tail_in_real_time()
    {
        using var scene = new PoolScene();
        scene.Frame();
        AudioPooledObject audio = scene.Pool.GetAudioObject(Settings(Vector3.Zero));
        scene.Pool.ReturnObject(audio, 1f);
        Time.Scale = 0f;
        scene.Run(3f);
        Assert.False(scene.IsFree(audio));

        Time.Scale = 1f;
        // Game time has now passed the one-second delay, yet the object is still held for the tail
        // of its sound; six more frames see it freed.
        scene.Run(1.1f);
        Assert.False(scene.IsFree(audio));
        scene.Run(0.1f);
        Assert.True(scene.IsFree(audio));
        Assert.False(audio.Node.Active);
    }

    private static AudioPooledObject.PooledObjectAudioSettings Settings(Vector3 position) =>
        new(position, new GameSound.AudioSettings { pitch = 1f, audioClip = PoolScene.Clip(1f) }, 0f, false);
}
