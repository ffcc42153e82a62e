namespace Ravelin.Foundation;

/// <summary>One interstitial gate: the placement, and the lowest overall level at which it may show.</summary>
public sealed class InterstisialDependenceData
{
    public string interstisialID = "";
    public int level;
}
