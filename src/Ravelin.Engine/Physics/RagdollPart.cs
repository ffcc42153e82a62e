namespace Ravelin.Engine.Physics;

/// <summary>One bone of a ragdoll: its shape, its mass and the joint to the nearest described bone above it.</summary>
public sealed record RagdollPart(string Bone, RagdollShape Shape, float Mass, RagdollJoint Joint);
