namespace Ravelin.GameWorld;

/// <summary>The stage pieces the generator chooses from.</summary>
public sealed partial class PatternSet : Asset
{
}
