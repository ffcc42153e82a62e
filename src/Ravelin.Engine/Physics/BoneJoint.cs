using Jitter2.Dynamics.Constraints;

namespace Ravelin.Engine.Physics;

/// <summary>
/// The joint between a ragdoll bone and the described bone above it. The anchor and the axis are in the parent bone's
/// own space, as they were at rest.
/// </summary>
internal sealed class BoneJoint(Body parent, Body child, Vector3 localAnchor, Vector3 localAxis, RagdollJoint limits)
{
    public Body Parent { get; } = parent;

    public Body Child { get; } = child;

    public Vector3 LocalAnchor { get; } = localAnchor;

    public Vector3 LocalAxis { get; } = localAxis;

    public RagdollJoint Limits { get; } = limits;

    // The solver's side, kept by the physics system: a ball socket, a cone and a twist limit.
    internal readonly List<Constraint> constraints = new(3);
    internal bool holding;

    public bool IsMade => constraints.Count > 0;

    /// <summary>
    /// A bone frozen under a physical parent rides along with it, as its node is the parent's child; were the joint
    /// to hold, the frozen bone would pin the whole chain in the air.
    /// </summary>
    public bool ShouldHold => !(Child.IsKinematic && !Parent.IsKinematic);
}
