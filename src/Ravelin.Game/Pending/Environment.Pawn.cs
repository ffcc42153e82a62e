/*
 * Finds cover by type: the first match in list order wins, and an empty pool or no match gives
 * null.
 */
namespace Ravelin.GameWorld;

public partial class Environment
{
    public List<CoverSkin> obstacles = [];

    public static CoverSkin? GetCover(CoverType type, List<CoverSkin> obstaclePool)
    {
        foreach (CoverSkin skin in obstaclePool)
            if (skin.type == type) return skin;
        return null;
    }
}
