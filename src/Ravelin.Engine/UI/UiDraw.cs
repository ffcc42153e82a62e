namespace Ravelin.Engine.UI;

public enum UiDrawKind : byte
{
    /// <summary>A coloured, optionally textured quad.</summary>
    Quad,

    /// <summary>The lit models of <see cref="UiDraw.ModelBatch"/>.</summary>
    Models,

    /// <summary>A run of text on one baseline: <see cref="UiDraw.Text"/> from <see cref="UiDraw.TextStart"/>.</summary>
    Text,

    /// <summary>A quad cut like a clock hand sweeping <see cref="UiDraw.Fill"/> of a turn (see <see cref="RadialFill"/>).</summary>
    Radial,
}

/// <summary>
/// One UI drawing command, in canvas units with the origin at the canvas's bottom-left corner and y up. The canvas is
/// <see cref="Canvas.Width"/> units wide.
/// </summary>
public struct UiDraw
{
    public UiDrawKind Kind;

    /// <summary>
    /// For quads, the rectangle before turning by <see cref="Angle"/> about its centre. For text, X is where the pen
    /// starts, Y the baseline, Width the run's width and Height the font size.
    /// </summary>
    public UiRect Rect;

    public Color Color;
    public Texture? Texture;

    /// <summary>Shown instead of <see cref="Texture"/>: what a second camera drew.</summary>
    public RenderTarget? Target;

    /// <summary>The part of the texture to show, in 0..1 with v = 0 at the top row.</summary>
    public UiRect Uv;

    /// <summary>Degrees counter-clockwise about the rectangle's centre.</summary>
    public float Angle;

    /// <summary>Index into <see cref="DrawList.UiModels"/> for <see cref="UiDrawKind.Models"/>.</summary>
    public int ModelBatch;

    public UiRect Clip;
    public bool Clipped;

    public FontFace? Font;
    public string? Text;
    public int TextStart;
    public int TextLength;

    /// <summary>Width of the text's outline in canvas units; 0 for none.</summary>
    public float Outline;

    public Color OutlineColor;

    /// <summary>For radial quads: the share of the turn shown, where it starts and which way it runs.</summary>
    public float Fill;

    public FillOrigin FillOrigin;
    public bool Clockwise;
}
