namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public ObjectRotator pawnRotator = null!;

    public Stage? Stage { get; set; }

    public bool GoingToPoint { get; set; }

    public void SetSkin(PawnSkin newSkin, bool refreshRenderers)
    {
    }

    public void OccupyCover(CoverPoint? cover)
    {
    }

    public void SetPosition(Vector3 position)
    {
    }

    public virtual Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;

    public virtual Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, PathCollider[]? ignorePathColliders) => null;
}
