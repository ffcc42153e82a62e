namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public void SetSkin(PawnSkin newSkin, bool refreshRenderers)
    {
    }

    public void OccupyCover(CoverPoint? cover)
    {
    }

    public virtual Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, List<PathCollider>? ignorePathColliders) => null;
}
