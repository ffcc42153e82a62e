namespace Ravelin.Engine.Particles;

/// <summary>
/// Emits, moves and draws small low-poly particles. It plays when enabled (unless told not to), emits for its duration
/// (again and again when looping) and stops by itself once it is done and its last particle is gone; then it calls
/// <see cref="stopped"/> and takes its <see cref="stopAction"/>. Each system draws from a random stream of its own,
/// so the same start gives the same particles. The controls act on the systems below too unless told otherwise.
/// </summary>
public sealed partial class ParticleSystem : Component, IMeshSource
{
    public float duration = 1f;
    public bool looping;
    public bool playOnEnable = true;
    public bool useUnscaledTime;
    public SimulationSpace simulationSpace = SimulationSpace.Local;
    public int maxParticles = 100;

    /// <summary>0 takes a seed from the app's own sequence, so copies of one effect differ but runs repeat.</summary>
    public int seed;

    public MinMax startLifetime = 1f;
    public MinMax startSpeed = 2f;
    public MinMax startSize = 0.2f;

    /// <summary>Degrees; for solids around a random axis.</summary>
    public MinMax startRotation = 0f;

    /// <summary>Degrees a second.</summary>
    public MinMax spin = 0f;

    public ParticleColor startColor = Color.White;
    public ParticleColor? colorOverLife;

    /// <summary>Multiplies the start size through the particle's life (0..1).</summary>
    public Curve? sizeOverLife;

    /// <summary>In multiples of the world's gravity.</summary>
    public float gravity;

    /// <summary>How quickly particles lose speed in the air: the share lost in a second is about 1 - e^-drag.</summary>
    public float drag;

    /// <summary>Particles a second while emitting.</summary>
    public float rate = 10f;

    public List<ParticleBurst> bursts = [];
    public EmitterShape shape = EmitterShape.Point;

    /// <summary>Planes particles bounce off: each node's position and up direction; none is skipped.</summary>
    public List<Node?> collisionPlanes = [];

    /// <summary>The share of the speed into a plane that comes back out of it.</summary>
    public float bounce = 0.4f;

    /// <summary>The share of the speed along a plane lost at each hit.</summary>
    public float friction = 0.3f;

    /// <summary>The share of its lifetime a particle loses at each hit.</summary>
    public float lifetimeLoss;

    public ParticleModel model = ParticleModel.Quad;

    /// <summary>None draws with <see cref="DefaultMaterial"/>.</summary>
    public Material? material;

    /// <summary>How much longer a streak grows per unit of speed.</summary>
    public float stretch = 0.04f;

    public ParticleStopAction stopAction;
    public Action? stopped;

    /// <summary>Unlit, see-through and casting no shadow: flashes, sparks and glows.</summary>
    public static readonly Material DefaultMaterial = new()
    {
        Name = "Particles",
        Unlit = true,
        Transparent = true,
        CastsShadows = false,
        RenderQueue = 3000,
    };

    private enum State
    {
        Stopped,
        Playing,
        Paused,
    }

    private State state;
    private bool emitting;
    private bool endPending;
    private float time;

    /// <summary>
    /// Whether it is emitting or has particles in flight and is not paused: a paused system is neither playing nor
    /// stopped, so "play whatever is not playing" resumes it.
    /// </summary>
    public bool IsPlaying => state == State.Playing;

    public bool IsPaused => state == State.Paused;

    public bool IsStopped => state == State.Stopped;

    public bool IsEmitting => emitting && state == State.Playing;

    public int ParticleCount => count;

    /// <summary>Starts from the beginning, or carries on when paused; a playing system goes on as it is.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static s => s.PlaySelf());

    public void Stop(bool withChildren = true, ParticleStopBehavior behavior = ParticleStopBehavior.StopEmitting) =>
        ForEach(withChildren, behavior == ParticleStopBehavior.StopEmitting ? static s => s.StopSelf(false) : static s => s.StopSelf(true));

    public void Pause(bool withChildren = true) => ForEach(withChildren, static s => s.PauseSelf());

    /// <summary>Removes the particles in flight and goes on emitting if it was.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static s => s.count = 0);

    /// <summary>Whether this system, or one below it, is emitting or has particles.</summary>
    public bool IsAlive(bool withChildren = true)
    {
        if (!withChildren) return IsAliveSelf;
        var systems = new List<ParticleSystem>();
        Node.GetComponentsInChildren(systems);
        foreach (ParticleSystem s in systems)
            if (s.IsAliveSelf) return true;
        return false;
    }

    /// <summary>Sets one collision plane, growing the list as needed.</summary>
    public void SetCollisionPlane(int index, Node? plane)
    {
        while (collisionPlanes.Count <= index) collisionPlanes.Add(null);
        collisionPlanes[index] = plane;
    }

    private bool IsAliveSelf => state != State.Stopped && (emitting || count > 0);

    private void ForEach(bool withChildren, Action<ParticleSystem> act)
    {
        if (!withChildren)
        {
            act(this);
            return;
        }
        foreach (ParticleSystem s in Node.GetComponentsInChildren<ParticleSystem>()) act(s);
    }

    private void PlaySelf()
    {
        endPending = false;
        if (state == State.Paused)
        {
            state = State.Playing;
            return;
        }
        if (state == State.Playing && emitting) return;
        state = State.Playing;
        time = 0f;
        emitAccumulator = 0f;
        emitting = true;
        firstStep = true;
    }

    private void StopSelf(bool clear)
    {
        emitting = false;
        if (clear) count = 0;
        if (state == State.Paused) state = State.Playing;
    }

    private void PauseSelf()
    {
        if (state == State.Playing) state = State.Paused;
    }

    internal bool EndPending => endPending;

    /// <summary>The canvas this system sits in, if any.</summary>
    internal Canvas? Canvas { get; private set; }

    /// <summary>Reports the stop and takes the stop action.</summary>
    internal void End()
    {
        endPending = false;
        try
        {
            stopped?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{Name} stopped");
        }
        if (stopAction == ParticleStopAction.Disable) Node.Active = false;
        else if (stopAction == ParticleStopAction.Destroy) Objects.Destroy(Node);
    }

    protected override void OnEnabled()
    {
        Canvas = GetComponentInParent<Canvas>(includeInactive: true);
        MeshSources.Register(this);
        App.Current.particles.Enlist(this);
        if (playOnEnable) PlaySelf();
    }

    protected override void OnDisabled()
    {
        MeshSources.Unregister(this);
        App.Current.particles.Release(this);
        state = State.Stopped;
        emitting = false;
        endPending = false;
        count = 0;
    }
}
