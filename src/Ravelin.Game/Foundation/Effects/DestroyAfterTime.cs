namespace Ravelin.Foundation;

/// <summary>Removes its node once more than <see cref="time"/> seconds have passed.</summary>
public sealed class DestroyAfterTime : Component
{
    public float time = 1f;

    /// <summary>Counts real time, so the node goes while the game is paused too.</summary>
    public bool useUnscaledTime;

    /// <summary>Seconds counted so far.</summary>
    public float t { get; private set; }

    protected override void OnUpdate()
    {
        t += useUnscaledTime ? Time.RealDelta : Time.Delta;
        if (t > time) Objects.Destroy(Node);
    }
}
