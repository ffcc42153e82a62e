/*
 * Returns null for the pawn skin, so callers need a fallback.
 */
namespace Ravelin.Foundation;

public sealed partial class PlayerSkinData
{
    public PawnSkin? LoadPawnSkin() => null;
}
