namespace Ravelin.Foundation;

/// <summary>
/// Fire-and-forget sound: every call borrows a source from the scene's pool, plays, and lets the pool take it back
/// when the clip is over. Each returns the playing <see cref="GameSound"/> (to fade or stop a long one) or none when
/// nothing plays.
/// </summary>
public static class Audio
{
    /// <summary>The global sound switch, as the settings see it.</summary>
    public static bool Enabled
    {
        get => !AudioManager.Mute;
        set => AudioManager.Mute = !value;
    }

    /// <summary>
    /// Plays a clip at a point. With distance settings the sound is fully positional, whatever
    /// <paramref name="spacBl"/> says.
    /// </summary>
    public static GameSound? PlayClipAt(SoundClip? clip, Vector3 position, MixerGroup? mixer = null, float vol = 1f,
        float spacBl = 1f, float pitch = 1f, bool useTimeScale = true, bool loop = false,
        AudioGroup3DSoundSettings? settings3D = null)
    {
        if (clip is null) return null;
        if (!ObjectPooling.Instance.Exists())
        {
            Log.Error("Object Pooling script is not present in the scene!");
            return null;
        }
        var sound = new GameSound.AudioSettings { pitch = pitch, audioClip = clip, audioGroup3DSoundSettings = settings3D };
        var settings = new AudioPooledObject.PooledObjectAudioSettings(position, sound, settings3D is null ? spacBl : 1f, loop);
        AudioPooledObject pooled = ObjectPooling.Instance.GetAudioObject(settings);
        pooled.Source.volume = vol;
        pooled.Source.output = mixer ?? AudioManager.MasterGroup;
        pooled.Play();
        pooled.ReturnAfterUsed(useTimeScale);
        return pooled.gameSound;
    }

    /// <summary>
    /// Plays a clip of the group at a point, at the group's volume and pitch times the caller's, on the group's
    /// mixer group. Spatial blend defaults to 1 (positional); pass 0 for a flat sound at a point.
    /// </summary>
    public static GameSound? PlayClipAt(AudioGroup? group, Vector3 position, float vol = 1f, float spacBl = 1f,
        float pitch = 1f, bool useTimeScale = true, bool loop = false)
    {
        if (group?.clipList is not { Count: > 0 }) return null;
        return PlayClipAt(group.GetClip(), position, group.mixerAttach, group.volume * vol, spacBl, group.pitch * pitch,
            useTimeScale, loop, group.use3DSound ? group.AudioGroup3DSoundSettings : null);
    }

    /// <summary>The group as a flat sound.</summary>
    public static GameSound? PlayClip(AudioGroup? group, float vol = 1f, float pitch = 1f, bool loop = false) =>
        PlayClipAt(group, Vector3.Zero, vol, spacBl: 0f, pitch, loop: loop);
}
