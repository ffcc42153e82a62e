using Jitter2.Collision;

namespace Ravelin.Engine.Physics;

/// <summary>Keeps triggers, layers that do not collide, ignored pairs and bones of one ragdoll out of the solver.</summary>
internal sealed class PairFilter(PhysicsSystem system) : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        Collider ca = a.Owner, cb = b.Owner;
        if (ca.IsTrigger || cb.IsTrigger) return false;
        // Bones of one ragdoll overlap at their joints, which keep them apart anyway.
        if (ca.ragdoll is not null && ca.ragdoll == cb.ragdoll) return false;
        return system.PairMeets(ca, cb);
    }
}
