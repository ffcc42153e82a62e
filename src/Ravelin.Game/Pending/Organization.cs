/*
 * Returns null for a random enemy skin, so callers need a fallback.
 */
namespace Ravelin.GameWorld;

public partial class Organization
{
    public PawnSkin? GetRandomEnemySkin() => null;
}
