namespace Ravelin.Engine.UI;

public enum ImageKind : byte
{
    /// <summary>The sprite stretched over the box.</summary>
    Simple,

    /// <summary>Corners kept, edges and middle stretched, by the sprite's border.</summary>
    Sliced,

    /// <summary>Only part shows, by <see cref="Image.fillAmount"/>.</summary>
    Filled,
}

public enum FillMethod : byte
{
    Horizontal,
    Vertical,
    Radial,
}
