/*
 * Supplies a Jitter sphere built from a radius, reporting real changes of it through ShapeChanged.
 */
using Jitter2.Collision.Shapes;

namespace Ravelin.Engine.Physics;

public sealed class SphereCollider : Collider
{
    [Authored] private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    /// <summary>
    /// Zero or negative radii become 0.001.
    /// </summary>
    internal override RigidBodyShape CreatePrimitive() => new SphereShape(MathF.Max(radius, 0.001f));
}
