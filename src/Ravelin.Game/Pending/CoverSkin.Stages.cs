namespace Ravelin.Characters;

public sealed partial class CoverSkin
{
    public List<PathCollider> pathColliders = [];

    public List<Node> enemyCoverPoints = [];
}
