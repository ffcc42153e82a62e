namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public ObjectRotator pawnRotator = null!;

    public Stage? Stage { get; set; }

    public void SetSkin(PawnSkin newSkin, bool refreshRenderers)
    {
    }

    public void OccupyCover(CoverPoint? cover)
    {
    }

    public virtual Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, PathCollider[]? ignorePathColliders) => null;
}
