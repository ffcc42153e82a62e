namespace Ravelin.GameWorld;

/// <summary>
/// A round obstacle on the ground that runs between covers go round: a circle about the node, sized by
/// <see cref="avoidanceRadius"/> times the node's x scale.
/// </summary>
public sealed partial class PathCollider : Component
{
    public float avoidanceRadius = 2f;

    /// <summary>The cover this obstacle belongs to, found on the node or above it when made.</summary>
    public CoverPoint? coverPointOwner;

    public float Radius => avoidanceRadius * MathF.Abs(Node.LossyScale.X);

    protected override void OnCreate() => coverPointOwner = Node.GetComponentInParent<CoverPoint>(includeInactive: true);
}
