namespace Ravelin.Engine.Cameras;

/// <summary>
/// A view that the camera brain can show. The enabled camera of highest priority is live (of equals, the one enabled
/// last). Every enabled rig camera moves its own node each frame, live or not: it stands on its dolly path
/// (<see cref="TrackedDolly"/>) or at its follow target plus an offset, and turns to its look-at target (a
/// <see cref="TargetGroup"/> counts by its centre; a <see cref="Composer"/> refines the aim). Without a target it keeps
/// the pose it was given. A <see cref="CameraNoise"/> on the same node shakes what the brain shows.
/// </summary>
public sealed class RigCamera : Component
{
    /// <summary>Damping constants reach about 95% of the way in their time.</summary>
    private const float DampingRate = 3f;

    public int priority = 10;
    public Node? follow;
    public Node? lookAt;
    public float fieldOfView = 50f;

    /// <summary>From the follow target to the camera, in world axes.</summary>
    public Vector3 followOffset;

    /// <summary>Roughly the seconds the camera takes to catch up with a follow target that jumps; 0 keeps it locked on.</summary>
    public float followDamping;

    private bool snapNext = true;

    /// <summary>What the brain shows of this camera: its node's pose, shaken by its noise.</summary>
    public CameraPose Pose { get; private set; }

    /// <summary>Counts enablings, so that of cameras of equal priority the newest wins.</summary>
    internal long EnabledAt { get; private set; }

    /// <summary>Whether a brain is showing this camera (or blending into it).</summary>
    public bool IsLive => App.Current.cameras.IsLive(this);

    /// <summary>The point this camera aims at, or none without a look-at target.</summary>
    public Vector3? LookPoint
    {
        get
        {
            if (!lookAt.Exists()) return null;
            Vector3 point = lookAt.GetComponent<TargetGroup>() is { } group ? group.Center : lookAt.Position;
            if (GetComponent<Composer>() is { } composer) point += lookAt.Rotation.Rotate(composer.trackedObjectOffset);
            return point;
        }
    }

    protected override void OnEnabled()
    {
        snapNext = true;
        EnabledAt = App.Current.cameras.Enlist(this);
        Pose = new CameraPose(Node.Position, Node.Rotation, fieldOfView);
    }

    protected override void OnDisabled() => App.Current.cameras.Release(this);

    /// <summary>Moves the node to follow and aim, then works out what the brain will show.</summary>
    internal void UpdatePose(float seconds)
    {
        Place(seconds);
        Aim(seconds);
        var pose = new CameraPose(Node.Position, Node.Rotation, fieldOfView);
        Pose = GetComponent<CameraNoise>() is { Enabled: true } noise ? noise.Apply(pose, seconds) : pose;
        snapNext = false;
    }

    private void Place(float seconds)
    {
        if (GetComponent<TrackedDolly>() is { Enabled: true, path: { } path } dolly && path.Exists())
        {
            Node.Position = path.EvaluatePosition(dolly.pathPosition);
            return;
        }
        if (!follow.Exists()) return;
        Vector3 goal = follow.Position + followOffset;
        Node.Position = Vectors.Lerp(Node.Position, goal, Catch(followDamping, seconds));
    }

    private void Aim(float seconds)
    {
        if (LookPoint is not { } point) return;
        Vector3 direction = point - Node.Position;
        if (direction.LengthSquared() < 1e-8f) return;
        Composer? composer = GetComponent<Composer>();
        if (composer is { followFloorMargin: > 0f } && follow.Exists())
            direction = KeepFollowInView(direction, follow.Position - Node.Position, composer.followFloorMargin);
        Quaternion goal = Rotations.LookRotation(direction);
        float damping = composer?.damping ?? 0f;
        Node.Rotation = Rotations.Slerp(Node.Rotation, goal, Catch(damping, seconds));
    }

    /// <summary>
    /// The aim lowered, heading kept, where it would raise the view so far that the follow target sits less than the
    /// margin above the frame's lower edge.
    /// </summary>
    private Vector3 KeepFollowInView(Vector3 direction, Vector3 toFollow, float margin)
    {
        float highest = Elevation(toFollow) + fieldOfView * 0.5f - margin;
        if (Elevation(direction) <= highest) return direction;
        Vector3 level = new Vector3(direction.X, 0f, direction.Z).Normalized();
        if (level == Vector3.Zero) level = new Vector3(toFollow.X, 0f, toFollow.Z).Normalized();
        float radians = highest * Num.Deg2Rad;
        return level * MathF.Cos(radians) + Vector3.UnitY * MathF.Sin(radians);
    }

    /// <summary>Degrees above the horizon.</summary>
    private static float Elevation(Vector3 direction) =>
        MathF.Atan2(direction.Y, new Vector2(direction.X, direction.Z).Length()) * Num.Rad2Deg;

    /// <summary>The share of the remaining way to cover this frame.</summary>
    private float Catch(float damping, float seconds) =>
        snapNext || damping <= 0f ? 1f : 1f - MathF.Exp(-DampingRate * seconds / damping);
}
