namespace Ravelin.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. Public fields are authored: a template's copy takes them over (remapping references
/// into the copied tree). Everything else is run-time state and starts fresh in a copy.
/// </summary>
public abstract class Component : IEngineObject
{
    private bool enabled = true;

    /// <summary>The node this component is attached to; set before any callback runs.</summary>
    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; internal set; }

    internal bool DestroyRequested { get; set; }

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool AwaitingStart { get; set; }

    /// <summary>Whether <see cref="OnEnabled"/> was the last of the pair to run.</summary>
    internal bool LiveEnabled { get; set; }

    internal CallbackSlots slots;

    internal RoutineHost? routineHost;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on a node that is active in its scene.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node is { ActiveInHierarchy: true };

    public string Name => Node?.Name ?? GetType().Name;

    /// <summary>Runs once, inside instantiation on an active node or at the node's first activation; disabled ones too.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs before the first frame callback, once, while active and enabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every frame, after physics.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after animation.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>Before every physics step, 50 a second of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnDestroyed() { }

    // The engine calls these; subclasses override the protected callbacks above.
    internal void CallCreate() => OnCreate();
    internal void CallEnabled() => OnEnabled();
    internal void CallDisabled() => OnDisabled();
    internal void CallStart() => OnStart();
    internal void CallUpdate() => OnUpdate();
    internal void CallLateUpdate() => OnLateUpdate();
    internal void CallPhysicsStep() => OnPhysicsStep();
    internal void CallDestroyed() => OnDestroyed();

    // Handy forwards, so behaviour reads like the node it sits on.
    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        Node.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        Node.GetComponentInParent<T>(includeInactive);

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        Node.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Starts a routine hosted by this component; it runs to its first wait before this returns.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Routines.RoutineScheduler.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => routineHost?.StopAll();

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Which of the per-frame lists a component sits in, and where.</summary>
internal struct CallbackSlots
{
    public int Update;
    public int Late;
    public int Physics;

    public static CallbackSlots None => new() { Update = -1, Late = -1, Physics = -1 };
}
