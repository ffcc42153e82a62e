namespace Ravelin.Foundation;

/// <summary>
/// The base of everything <see cref="ObjectPooling"/> hands out. The pool calls the three steps: once when it makes
/// the object, each time it is taken, and each time it comes back.
/// </summary>
public partial class PooledObject : Component
{
    /// <summary>Counts the times the object was taken, so that a late timed return cannot take it from its next user.</summary>
    internal int Uses { get; set; }

    /// <summary>
    /// The pool's own creation step, called once right after it makes the object. Pooled kinds do their setting up
    /// here rather than in the engine's creation callback, which this hides, so that the pool decides when it runs.
    /// </summary>
    public new virtual void OnCreate() => Node.Active = false;

    public virtual void Initialize(PooledObjectSettings settings)
    {
        Node.Position = settings.position;
        Node.Active = settings.enabled;
    }

    public virtual void OnReturn() { }
}
