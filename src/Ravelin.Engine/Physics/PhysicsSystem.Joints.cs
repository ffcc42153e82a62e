using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>The joints that hold a ragdoll's bones together.</summary>
internal sealed partial class PhysicsSystem
{
    /// <summary>
    /// Ties a child bone's body to its parent's at <paramref name="anchor"/>, letting it swing away from
    /// <paramref name="axis"/> (world directions, at rest) and twist about it within the limits.
    /// </summary>
    public void Join(Body parent, Body child, Vector3 anchor, Vector3 axis, RagdollJoint limits, List<Constraint> into)
    {
        SyncBeforeQuery();
        if (parent.rigid is not { } a || child.rigid is not { } b) return;
        JVector along = axis.Normalized().ToJ();
        var socket = world.CreateConstraint<BallSocket>(a, b);
        socket.Initialize(anchor.ToJ());
        into.Add(socket);
        var cone = world.CreateConstraint<ConeLimit>(a, b);
        cone.Initialize(along, AngularLimit.FromDegree(0f, MathF.Max(limits.Swing, 0f)));
        into.Add(cone);
        var twist = world.CreateConstraint<TwistAngle>(a, b);
        twist.Initialize(along, along, AngularLimit.FromDegree(limits.TwistMin, limits.TwistMax));
        into.Add(twist);
    }

    public void Unjoin(List<Constraint> joints)
    {
        foreach (Constraint joint in joints)
            if (joint.IsValid) world.Remove(joint);
        joints.Clear();
    }
}
