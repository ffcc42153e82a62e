namespace Ravelin.Foundation;

/// <summary>A pooled sound: a <see cref="GameSound"/> on its own source that goes back to the pool when it has played.</summary>
public sealed partial class AudioPooledObject : PooledObject
{
    /// <summary>A sound held still by pitch 0 would keep its object for ever; it is counted as barely moving.</summary>
    private const float MinimumPitch = 0.01f;

    /// <summary>Made with the object, and kept for every use.</summary>
    public GameSound gameSound = null!;

    public SoundSource Source => gameSound.source!;

    public override void OnCreate()
    {
        base.OnCreate();
        SoundSource source = Node.AddComponent<SoundSource>();
        gameSound = Node.AddComponent(new GameSound { source = source });
    }

    public override void Initialize(PooledObjectSettings settings)
    {
        if (settings is not PooledObjectAudioSettings audio)
        {
            Log.Error("Audio settings got invalid settings");
            return;
        }
        base.Initialize(settings);
        gameSound.Initialize(audio.audioSettings);
        Source.playOnEnable = false;
        Source.loop = audio.loop;
        Source.spatialBlend = audio.spatialBlend;
    }

    public void Play() => Source.Play();

    /// <summary>
    /// Hands the object back once its clip has played at its pitch; a looping sound stays taken until its user
    /// returns it.
    /// </summary>
    public void ReturnAfterUsed(bool useTimeScale)
    {
        if (Source.loop || !ObjectPooling.Instance.Exists()) return;
        float length = Source.clip?.Length ?? 0f;
        ObjectPooling.Instance.ReturnObject(this, length / MathF.Max(Source.pitch, MinimumPitch), useTimeScale);
    }
}
