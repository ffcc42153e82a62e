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

    public Node? GetRandomPlayerCoverPoint() => playerCoverPoints.GetRandomOrDefault();

    public Node? GetRandomEnemyCoverPoint() => enemyCoverPoints.GetRandomOrDefault();
}
