using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Ravelin.Engine.Physics;

/// <summary>
/// A solid or trigger shape on a node. It moves with the nearest body above it; without one it is static scenery,
/// which may still be moved by its node. Its layer is its node's.
/// </summary>
public abstract class Collider : Component
{
    [Authored] private bool isTrigger;
    [Authored] private Vector3 center;

    // The solver's side, kept by the physics system.
    internal int id;
    internal ColliderShape? shape;
    internal Body? attached;
    internal RigidBody? staticHost;
    internal int syncedPose = -1;
    internal int attachEpoch = -1;
    internal bool registered;
    internal bool shapeDirty;
    internal bool ridesPoseWrite;
    internal List<Collider>? ignoring;
    internal Ragdoll? ragdoll;
    internal Vector3 builtPosition;
    internal Quaternion builtRotation = Quaternion.Identity;
    internal Vector3 builtScale;

    // Where the trigger's host stood after the last step, for sweeping.
    internal Vector3 sweepFrom;
    internal Quaternion sweepFromRotation = Quaternion.Identity;
    internal bool sweepReady;

    /// <summary>A trigger reports overlaps and pushes nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set { if (isTrigger != value) { isTrigger = value; ShapeChanged(); } }
    }

    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set { if (center != value) { center = value; ShapeChanged(); } }
    }

    /// <summary>The nearest body at or above this node, or none for static scenery.</summary>
    public Body? AttachedBody => IsActiveAndEnabled && registered ? PhysicsSystem.Current.AttachedBodyOf(this) : null;

    public int Layer => Node.Layer;

    /// <summary>The world box around the shape as the physics world has it.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (shape is null) return new Bounds(Node.TransformPoint(center), Vector3.Zero);
            PhysicsSystem.Current.SyncBeforeQuery();
            var box = shape.WorldBoundingBox;
            return Bounds.FromMinMax(box.Min.ToV(), box.Max.ToV());
        }
    }

    /// <summary>The primitive in the node's unscaled space, centred on the origin.</summary>
    internal abstract RigidBodyShape CreatePrimitive();

    /// <summary>Tells the physics world that the primitive must be made anew.</summary>
    protected void ShapeChanged()
    {
        if (registered) PhysicsSystem.Current.MarkShapeChanged(this);
    }

    protected override void OnEnabled() => PhysicsSystem.Current.Register(this);

    protected override void OnDisabled() => PhysicsSystem.Current.Unregister(this);

    protected override void OnDestroyed() => PhysicsSystem.Current.Forget(this);
}
