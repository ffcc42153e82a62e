using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>A collider's primitive as the solver holds it, placed in the frame of the body that carries it.</summary>
internal sealed class ColliderShape(Collider owner, RigidBodyShape primitive, JVector translation, JMatrix transform)
    : TransformedShape(primitive, translation, transform)
{
    public Collider Owner { get; } = owner;
}
