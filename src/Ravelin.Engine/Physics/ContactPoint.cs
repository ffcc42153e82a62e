namespace Ravelin.Engine.Physics;

/// <summary>One point where two colliders touch; the normal points from the other collider toward the receiver.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);
