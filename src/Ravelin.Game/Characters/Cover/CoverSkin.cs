namespace Ravelin.Characters;

/// <summary>
/// The obstacle model placed on a cover: a low or high wall, a vantage point or an empty spot. It carries the stand
/// points of each side, the path colliders that runs go round, and the props that can be shot apart.
/// </summary>
public sealed partial class CoverSkin : Component
{
    public CoverType type;

    public List<PathCollider> pathColliders = [];

    public List<Node> playerCoverPoints = [];
    public List<Node> enemyCoverPoints = [];

    /// <summary>A single stand point that <see cref="MovePointReferencesToLists"/> moves into its list.</summary>
    public Node? playerCoverPoint;

    public Node? enemyCoverPoint;

    public Node? GetRandomPlayerCoverPoint() => playerCoverPoints.GetRandomOrDefault();

    public Node? GetRandomEnemyCoverPoint() => enemyCoverPoints.GetRandomOrDefault();

    /// <summary>Folds the single stand points into the lists, for obstacles authored with one point a side.</summary>
    public void MovePointReferencesToLists()
    {
        AddOnce(playerCoverPoints, playerCoverPoint);
        AddOnce(enemyCoverPoints, enemyCoverPoint);
    }

    private static void AddOnce(List<Node> points, Node? point)
    {
        if (point is not null && !points.Contains(point)) points.Add(point);
    }
}
