/*
 * Returns null for enemy and boss skins, so callers need a fallback.
 */
namespace Ravelin.GameWorld;

public partial class Organization
{
    public PawnSkin? GetRandomEnemySkin() => null;

    public PawnSkin? GetRandomBossSkin() => null;

    public PawnSkin? GetBossSkin(BossSkinTypes skinType) => null;
}
