namespace Ravelin.Foundation;

/// <summary>
/// The scene's pool of sound and effect objects. It keeps switched-off objects under two holders, hands them out by
/// kind, makes more when all are busy and never destroys any: they live and die with the scene.
/// </summary>
public sealed partial class ObjectPooling : Component
{
    public const string EFFECT_OBJECT_NAME = "EffectObject";
    public const string AUDIO_OBJECT_NAME = "AudioObject";
    public const int AMOUNT_OF_PRECREATED_OBJECTS = 30;

    /// <summary>The last pool created; test it with <c>Exists()</c>, since the pool of an unloaded scene stays here.</summary>
    public static ObjectPooling? Instance { get; private set; }

    /// <summary>Written into the settings of every audio object handed out.</summary>
    public MixerGroup? audioMixer;

    private readonly List<PooledObject> availableObjects = [];
    private Node audioParent = null!;
    private Node effectParent = null!;

    /// <summary>The free objects of every kind, in the order they became free.</summary>
    public IReadOnlyList<PooledObject> AvailableObjects => availableObjects;

    public Node AudioParent => audioParent;

    public Node EffectParent => effectParent;

    // The holders exist from creation, so that a sound asked for before the pool's first frame still finds them.
    protected override void OnCreate()
    {
        Instance = this;
        audioParent = Node.AddChild("AudioObjects");
        effectParent = Node.AddChild("EffectObjects");
    }

    protected override void OnStart()
    {
        for (int i = 0; i < AMOUNT_OF_PRECREATED_OBJECTS; i++)
        {
            Create<AudioPooledObject>(AUDIO_OBJECT_NAME, audioParent);
            Create<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent);
        }
    }

    protected override void OnDestroyed()
    {
        if (Instance == this) Instance = null;
    }

    public AudioPooledObject GetAudioObject(AudioPooledObject.PooledObjectAudioSettings settings)
    {
        var audio = Take<AudioPooledObject>(AUDIO_OBJECT_NAME, audioParent);
        settings.audioSettings.audioMixer = audioMixer;
        audio.Initialize(settings);
        return audio;
    }

    public GameEffectPooledObject GetEffectObject(GameEffect effect, Vector3 position, Quaternion rotation)
    {
        var pooled = Take<GameEffectPooledObject>(EFFECT_OBJECT_NAME, effectParent);
        pooled.Initialize(effect, position, rotation);
        return pooled;
    }

    public GameEffectPooledObject GetEffectObject(GameEffect effect, Vector3 position) =>
        GetEffectObject(effect, position, Quaternion.Identity);

    /// <summary>Switches the object off and frees it; an object that is free already is left as it is.</summary>
    public void ReturnObject(PooledObject pooledObject)
    {
        if (!pooledObject.Exists() || availableObjects.Contains(pooledObject)) return;
        pooledObject.Node.Active = false;
        pooledObject.OnReturn();
        availableObjects.Add(pooledObject);
    }

    /// <summary>
    /// Frees the object after some seconds of game time (or real time), and a sound a little later still so that its
    /// end is not cut. A return that comes after the object was freed and taken again leaves its new user alone.
    /// </summary>
    public void ReturnObject(PooledObject pooledObject, float seconds, bool useTimeScale = true) =>
        Run(ReturnLater(pooledObject, pooledObject.Uses, seconds, useTimeScale));
}
