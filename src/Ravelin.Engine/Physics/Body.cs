using Jitter2.Dynamics;

namespace Ravelin.Engine.Physics;

/// <summary>
/// A rigid body: the colliders at and below its node move with it. A physical body is moved by the world and writes
/// its node's pose; a kinematic one follows its node, which the game moves, and pushes physical bodies aside. Moving
/// the node of a physical body (or an ancestor) by hand puts the body there, keeping its velocity.
/// </summary>
public sealed class Body : Component
{
    [Authored] private float mass = 1f;
    [Authored] private float drag;
    [Authored] private float angularDrag = 0.05f;
    [Authored] private bool useGravity = true;
    [Authored] private bool isKinematic;
    [Authored] private float maxAngularVelocity = 7f;
    [Authored] private bool startAsleep;

    // Kept by the physics system.
    internal RigidBody? rigid;
    internal readonly List<Collider> colliders = [];
    internal Vector3 centerOfMass;
    internal int syncedPose = -1;
    internal bool shapesChanged;
    internal Vector3 kinematicFrom;
    internal Quaternion kinematicFromRotation = Quaternion.Identity;
    internal Vector3 previousPosition;
    internal Quaternion previousRotation = Quaternion.Identity;
    internal Vector3 currentPosition;
    internal Quaternion currentRotation = Quaternion.Identity;
    internal Vector3 velocityBeforeStep;
    internal int depth;
    internal bool startedAsleep;

    // False until the body's first step: whatever moved it before then placed it and did not carry it there.
    internal bool stepped;

    /// <summary>Kilograms; the colliders spread it by their volumes.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            shapesChanged = true;
        }
    }

    /// <summary>How quickly the body loses speed through the air, per second.</summary>
    public float Drag
    {
        get => drag;
        set => drag = MathF.Max(0f, value);
    }

    public float AngularDrag
    {
        get => angularDrag;
        set => angularDrag = MathF.Max(0f, value);
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (rigid is not null) rigid.AffectedByGravity = value;
        }
    }

    /// <summary>A kinematic body follows its node; switching back leaves it where the node stands, at rest.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value) return;
            isKinematic = value;
            if (rigid is not null) PhysicsSystem.Current.KinematicChanged(this);
        }
    }

    /// <summary>The cap on spin, in radians per second.</summary>
    public float MaxAngularVelocity
    {
        get => maxAngularVelocity;
        set
        {
            maxAngularVelocity = MathF.Max(0f, value);
            if (rigid is not null) AngularVelocity = AngularVelocity;
        }
    }

    /// <summary>Put to sleep when it joins the world, to wake at the first touch or push.</summary>
    public bool StartAsleep
    {
        get => startAsleep;
        set => startAsleep = value;
    }

    /// <summary>Metres per second. A kinematic body reports how fast its node moved in the last step.</summary>
    public Vector3 Velocity
    {
        get => rigid is null ? Vector3.Zero : rigid.Velocity.ToV();
        set
        {
            if (rigid is null || isKinematic) return;
            rigid.Velocity = value.ToJ();
            rigid.SetActivationState(true);
        }
    }

    /// <summary>Radians per second about the world axes, never above <see cref="MaxAngularVelocity"/>.</summary>
    public Vector3 AngularVelocity
    {
        get => rigid is null ? Vector3.Zero : rigid.AngularVelocity.ToV();
        set
        {
            if (rigid is null || isKinematic) return;
            rigid.AngularVelocity = Vectors.ClampMagnitude(value, maxAngularVelocity).ToJ();
            rigid.SetActivationState(true);
        }
    }

    /// <summary>The body's own pose in the world, which the drawn node pose trails by a fraction of a step.</summary>
    public Vector3 Position => rigid is null ? Node.Position : PhysicsSystem.Current.PositionOf(this);

    public void Sleep() => rigid?.SetActivationState(false);

    protected override void OnEnabled() => PhysicsSystem.Current.Register(this);

    protected override void OnDisabled() => PhysicsSystem.Current.Unregister(this);
}
