namespace Ravelin.Engine.UI;

/// <summary>Where the UI walk found a node: its box, how it maps to the canvas, and what its ancestors fade and clip.</summary>
internal struct UiPlacement
{
    /// <summary>From the node's space to canvas space (origin at the canvas centre).</summary>
    public Matrix4x4 ToCanvas;

    /// <summary>The node's box in its own space; a point at the origin for a node without one.</summary>
    public UiRect Rect;

    public float Alpha;

    /// <summary>Multiplies colours: a held button darkens what it holds.</summary>
    public Color Tint;

    /// <summary>In canvas space; only when <see cref="Clipped"/>.</summary>
    public UiRect Clip;

    public bool Clipped;

    /// <summary>Whether the groups above let the pointer stop here.</summary>
    public bool BlocksRaycasts;
}
