namespace Ravelin.Characters;

/// <summary>
/// One use of a sound: the sound, the clip it started with and, for a pooled source, how often the pool had handed it
/// out. A pooled source is taken again by other sounds once its clip ends, and this tells the two apart.
/// </summary>
internal readonly record struct SoundUse(GameSound? sound, SoundClip? clip, int uses)
{
    public static SoundUse Of(GameSound? sound) => new(sound, sound?.source?.clip, PoolUses(sound));

    public bool StillPlaying =>
        sound.Exists() && sound.source is { IsPlaying: true } source && source.clip == clip && PoolUses(sound) == uses;

    /// <summary>Stops the sound and gives a pooled source back to its pool, or removes a sound of its own.</summary>
    public void Silence()
    {
        if (sound?.source is not { } source) return;
        source.volume = 0f;
        source.Stop();
        if (sound.GetComponent<AudioPooledObject>() is { } pooled && ObjectPooling.Instance.Exists())
            ObjectPooling.Instance.ReturnObject(pooled);
        else
            Objects.Destroy(sound.Node);
    }

    private static int PoolUses(GameSound? sound) => sound?.GetComponent<AudioPooledObject>()?.Uses ?? 0;
}
