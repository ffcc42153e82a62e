namespace Ravelin.UI;

/// <summary>One star of a rating row; its button tells the row.</summary>
public sealed class Star : Component
{
    public required Image myImage;
}
