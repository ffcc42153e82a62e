namespace Ravelin.GameWorld;

/// <summary>A point of the level-complete flight, where its node stands, and what the camera looks at from there on.</summary>
public sealed class LevelCompleteCameraWaypoint : Component
{
    public LevelCompleteCameraTargetType targetType;

    /// <summary>The look target of an <see cref="LevelCompleteCameraTargetType.Override"/> waypoint.</summary>
    public Node? lookAtTargetOverride;

    public Vector3 Position => Node.Position;
}
