namespace Ravelin.Foundation;

/// <summary>
/// A visual effect: the particle systems it controls, and the lifetime after which it ends itself, by switching off,
/// by removing its node, or by going back to the pool it came from.
/// </summary>
public partial class GameEffect : Component
{
    public CreationType creationType = CreationType.Manual;
    public GarbageCollectType garbageCollectType = GarbageCollectType.AfterTime;

    /// <summary>Seconds.</summary>
    public float lifetime = 1f;

    /// <summary>Counts real time, so the effect ends while the game is paused.</summary>
    public bool useUnscaledTime;

    /// <summary>The pooled object that runs this effect, for one made by the pool.</summary>
    public GameEffectPooledObject? pooledObjectReference;

    /// <summary>A self-ending effect removes its node at the end; otherwise it only switches it off.</summary>
    public bool destroyOnEnd;

    public List<ParticleSystem> particleSystems = [];

    /// <summary>Seconds counted since the effect was switched on.</summary>
    public float time { get; private set; }

    /// <summary>Whether the play calls have started the systems.</summary>
    public bool started { get; private set; }

    public void ResetTime() => time = 0f;

    public virtual void Kill()
    {
        time = 0f;
        if (creationType == CreationType.ObjectPooling && pooledObjectReference.Exists() && ObjectPooling.Instance.Exists())
            ObjectPooling.Instance.ReturnObject(pooledObjectReference);
        else if (destroyOnEnd) Objects.Destroy(Node);
        else Node.Active = false;
    }

    protected override void OnEnabled() => time = 0f;

    protected override void OnUpdate() => CountLifetime();

    /// <summary>The lifetime step of every frame, for kinds that do more in theirs.</summary>
    protected void CountLifetime()
    {
        bool counting = garbageCollectType == GarbageCollectType.AfterTime
            || (garbageCollectType == GarbageCollectType.AfterTimeFromStart && started);
        if (!counting) return;
        time += useUnscaledTime ? Time.RealDelta : Time.Delta;
        if (time >= lifetime) Kill();
    }
}
