namespace Ravelin.GameWorld;

public partial class Environment
{
    /// <summary>
    /// A random cover model of that kind from the pool (a cover's own overrides, or <see cref="obstacles"/>); an empty
    /// cover always takes the resources' empty model, whatever the pool holds.
    /// </summary>
    public static CoverSkin? GetCover(CoverType type, List<CoverSkin> obstaclePool)
    {
        if (type == CoverType.Empty) return The.resources.Exists() ? The.resources.emptyObstacleSkin : null;
        List<CoverSkin> ofType = [];
        foreach (CoverSkin skin in obstaclePool)
            if (skin.type == type) ofType.Add(skin);
        return ofType.GetRandomOrDefault();
    }
}
