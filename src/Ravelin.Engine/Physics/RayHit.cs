namespace Ravelin.Engine.Physics;

/// <summary>Where a ray or sweep met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;

    /// <summary>The body that carries the collider, if any.</summary>
    public Body? Body => Collider.AttachedBody;
}
