namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>The stage patterns the world builds its stages from.</summary>
    public PatternSet? allPatterns;

    /// <summary>The obstacle of a cover that builds none, or whose props are all gone.</summary>
    public CoverSkin? emptyObstacleSkin;
}
