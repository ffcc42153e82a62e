namespace Ravelin.Engine.UI;

public enum UiDrawKind : byte
{
    /// <summary>A coloured, optionally textured quad.</summary>
    Quad,

    /// <summary>The lit models of <see cref="UiDraw.ModelBatch"/>.</summary>
    Models,
}

/// <summary>One UI drawing command, in canvas units.</summary>
public struct UiDraw
{
    public UiDrawKind Kind;
    public UiRect Rect;
    public Color Color;
    public Texture? Texture;

    /// <summary>Index into <see cref="DrawList.UiModels"/> for <see cref="UiDrawKind.Models"/>.</summary>
    public int ModelBatch;

    public UiRect Clip;
    public bool Clipped;
}
