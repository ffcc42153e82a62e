/*
 * Accepts a skin or a cover without recording either on the pawn.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public void SetSkin(PawnSkin newSkin, bool refreshRenderers)
    {
    }

    public void OccupyCover(CoverPoint? cover)
    {
    }
}
