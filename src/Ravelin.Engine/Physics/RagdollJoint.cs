namespace Ravelin.Engine.Physics;

/// <summary>
/// How far a ragdoll bone may turn against its parent bone, in degrees: swing away from its rest direction, and twist
/// about it.
/// </summary>
public readonly record struct RagdollJoint(float Swing, float TwistMin, float TwistMax)
{
    public static RagdollJoint Limit(float swing, float twist) => new(swing, -twist, twist);
}
