using Jitter2.Collision.Shapes;

namespace Ravelin.Engine.Physics;

/// <summary>A capsule standing along the node's up axis: a character's body.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored] private float radius = 0.5f;
    [Authored] private float height = 2f;

    public float Radius
    {
        get => radius;
        set { if (radius != value) { radius = value; ShapeChanged(); } }
    }

    /// <summary>Full height, caps included; never less than the width.</summary>
    public float Height
    {
        get => height;
        set { if (height != value) { height = value; ShapeChanged(); } }
    }

    internal override RigidBodyShape CreatePrimitive()
    {
        float r = MathF.Max(radius, 0.001f);
        return new CapsuleShape(r, MathF.Max(height - 2f * r, 0f));
    }
}
