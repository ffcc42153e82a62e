using Jitter2;
using Jitter2.Dynamics;

namespace Ravelin.Engine.Physics;

/// <summary>
/// The physics world of the running app. Bodies and colliders register while they are enabled; each fixed step
/// takes the poses that the game gave the nodes, steps the solver, writes the moved bodies back and reports contacts.
/// </summary>
internal sealed partial class PhysicsSystem : IDisposable
{
    /// <summary>Two solver passes a step keep stacked bodies and ragdoll joints steady at 50 steps a second.</summary>
    private const int Substeps = 2;

    private readonly World world;
    private readonly List<Body> bodies = [];
    private readonly List<Collider> colliders = [];
    private readonly Dictionary<ulong, Collider> collidersByShape = [];
    private readonly HashSet<PairKey> ignoredPairs = [];
    private int nextColliderId = 1;

    // Bumped whenever a body comes or goes, so that colliders look again for the body they belong to.
    private int attachEpoch;

    public PhysicsSystem()
    {
        world = new World
        {
            SolveMode = SolveMode.Deterministic,
            SubstepCount = Substeps,
        };
        world.BroadPhaseFilter = new PairFilter(this);
        world.PostSubStep += _ => AddSubstepImpulses();
    }

    public static PhysicsSystem Current => App.Current.physics;

    /// <summary>One fixed step: bodies move, then contacts and triggers report.</summary>
    public void Step(float seconds)
    {
        SyncFromNodes(stepping: true);
        BeginKinematicMoves(seconds);
        PrepareDynamicBodies(seconds);
        UpdateJointHolds();
        StartNewSweeps();
        stepImpulses.Clear();
        world.Step(seconds, multiThread: false);
        EndKinematicMoves();
        FinishDynamicBodies();
        ReportCollisions();
        ReportTriggers();
    }

    public void Dispose() => world.Dispose();

    /// <summary>Whether two colliders may meet at all: their layers collide and nobody asked to ignore the pair.</summary>
    public bool PairMeets(Collider a, Collider b) =>
        PhysicsLayers.Collide(a.Node.Layer, b.Node.Layer) && !ignoredPairs.Contains(new PairKey(a.id, b.id));

    public void IgnorePair(Collider a, Collider b, bool ignore)
    {
        if (a == b) return;
        var key = new PairKey(IdOf(a), IdOf(b));
        if (ignore)
        {
            if (!ignoredPairs.Add(key)) return;
            (a.ignoring ??= []).Add(b);
            (b.ignoring ??= []).Add(a);
            BreakContact(a, b);
        }
        else if (ignoredPairs.Remove(key))
        {
            a.ignoring?.Remove(b);
            b.ignoring?.Remove(a);
        }
    }

    public bool IsPairIgnored(Collider a, Collider b) =>
        a.id != 0 && b.id != 0 && ignoredPairs.Contains(new PairKey(a.id, b.id));

    /// <summary>A destroyed collider takes its ignored pairs with it.</summary>
    public void Forget(Collider c)
    {
        if (c.ignoring is null) return;
        foreach (Collider other in c.ignoring)
        {
            ignoredPairs.Remove(new PairKey(c.id, other.id));
            other.ignoring?.Remove(c);
        }
        c.ignoring = null;
    }

    private int IdOf(Collider c)
    {
        if (c.id == 0) c.id = nextColliderId++;
        return c.id;
    }

    private void BreakContact(Collider a, Collider b)
    {
        if (a.shape is null || b.shape is null) return;
        if (world.GetArbiter(a.shape.ShapeId, b.shape.ShapeId, out Arbiter? arbiter)
            || world.GetArbiter(b.shape.ShapeId, a.shape.ShapeId, out arbiter))
            world.Remove(arbiter);
    }
}
