namespace Ravelin.Engine.UI;

/// <summary>A graphic that takes the pointer, where the last walk found it.</summary>
internal readonly struct UiHit(UiGraphic graphic, in UiPlacement at)
{
    private readonly Matrix4x4 toCanvas = at.ToCanvas;
    private readonly UiRect rect = at.Rect;
    private readonly UiRect clip = at.Clip;
    private readonly bool clipped = at.Clipped;

    public UiGraphic Graphic { get; } = graphic;

    /// <summary>The middle of the graphic's box, in canvas units.</summary>
    public Vector2 Center => Vector2.Transform(new Vector2(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f), toCanvas);

    /// <summary>Whether a canvas point falls on the graphic's box and inside its clip.</summary>
    public bool Contains(Vector2 point)
    {
        if (clipped && !clip.Contains(point)) return false;
        float det = toCanvas.M11 * toCanvas.M22 - toCanvas.M12 * toCanvas.M21;
        if (MathF.Abs(det) < 1e-9f) return false;
        float dx = point.X - toCanvas.M41, dy = point.Y - toCanvas.M42;
        var local = new Vector2((dx * toCanvas.M22 - dy * toCanvas.M21) / det, (dy * toCanvas.M11 - dx * toCanvas.M12) / det);
        return rect.Contains(local);
    }
}
