using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>The joints that hold a ragdoll's bones together.</summary>
internal sealed partial class PhysicsSystem
{
    private readonly List<BoneJoint> boneJoints = [];

    /// <summary>
    /// Ties the child bone's body to its parent's at the anchor, letting it swing away from the axis and twist about
    /// it within the limits. False while either body is out of the world.
    /// </summary>
    public bool Join(BoneJoint joint)
    {
        SyncBeforeQuery();
        if (joint.Parent.rigid is not { } a || joint.Child.rigid is not { } b) return false;
        Node parent = joint.Parent.Node;
        JVector anchor = parent.TransformPoint(joint.LocalAnchor).ToJ();
        JVector along = parent.TransformDirection(joint.LocalAxis).Normalized().ToJ();
        var socket = world.CreateConstraint<BallSocket>(a, b);
        socket.Initialize(anchor);
        var cone = world.CreateConstraint<ConeLimit>(a, b);
        cone.Initialize(along, AngularLimit.FromDegree(0f, MathF.Max(joint.Limits.Swing, 0f)));
        var twist = world.CreateConstraint<TwistAngle>(a, b);
        twist.Initialize(along, along, AngularLimit.FromDegree(joint.Limits.TwistMin, joint.Limits.TwistMax));
        joint.constraints.Add(socket);
        joint.constraints.Add(cone);
        joint.constraints.Add(twist);
        joint.holding = true;
        boneJoints.Add(joint);
        return true;
    }

    public void Unjoin(BoneJoint joint)
    {
        foreach (Constraint constraint in joint.constraints)
            if (constraint.IsValid) world.Remove(constraint);
        joint.constraints.Clear();
        boneJoints.Remove(joint);
    }

    /// <summary>Lets go of the joints of bones frozen under a physical parent, and takes hold again when that ends.</summary>
    private void UpdateJointHolds()
    {
        for (int i = 0; i < boneJoints.Count; i++)
        {
            BoneJoint joint = boneJoints[i];
            bool hold = joint.ShouldHold;
            if (hold == joint.holding) continue;
            joint.holding = hold;
            foreach (Constraint constraint in joint.constraints)
                if (constraint.IsValid) constraint.IsEnabled = hold;
        }
    }
}
