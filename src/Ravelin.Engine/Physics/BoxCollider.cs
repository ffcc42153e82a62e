using Jitter2.Collision.Shapes;

namespace Ravelin.Engine.Physics;

public sealed class BoxCollider : Collider
{
    [Authored] private Vector3 size = Vector3.One;

    /// <summary>Full size along the node's axes, before its scale.</summary>
    public Vector3 Size
    {
        get => size;
        set { if (size != value) { size = value; ShapeChanged(); } }
    }

    internal override RigidBodyShape CreatePrimitive() =>
        new BoxShape(MathF.Max(size.X, MinimumExtent), MathF.Max(size.Y, MinimumExtent), MathF.Max(size.Z, MinimumExtent));

    /// <summary>A flat box still needs some thickness for the solver.</summary>
    private const float MinimumExtent = 0.001f;
}
