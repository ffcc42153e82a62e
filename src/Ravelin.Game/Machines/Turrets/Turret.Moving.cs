namespace Ravelin.Machines;

public sealed partial class Turret
{
    /// <summary>Places the turret at once.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>A turret on its own mount cannot go anywhere: no run.</summary>
    public Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;

    /// <summary>A turret on its own mount cannot change cover: no run.</summary>
    public Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, List<PathCollider>? ignorePathColliders) => null;
}
