namespace Ravelin.GameWorld;

/// <summary>The stage pieces the generator chooses from, for start, normal and end stages.</summary>
public sealed partial class PatternSet : Asset
{
    public List<Pattern> startPatterns = [];
    public List<Pattern> patterns = [];
    public List<Pattern> endPatterns = [];
}
