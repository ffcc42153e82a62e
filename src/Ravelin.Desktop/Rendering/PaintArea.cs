using Raylib_cs;

namespace Ravelin.Desktop.Rendering;

/// <summary>
/// Where a view is painted: its rectangle in drawing coordinates (origin top left), the same in framebuffer pixels
/// (origin bottom left), and the viewport of the whole surface it lies on, the window's or a picture's.
/// </summary>
internal readonly record struct PaintArea(Rectangle Drawing, Vector4 Pixels, Vector4 Surface)
{
    /// <summary>A whole picture of the given size.</summary>
    public static PaintArea Whole(int width, int height)
    {
        var pixels = new Vector4(0f, 0f, width, height);
        return new PaintArea(new Rectangle(0, 0, width, height), pixels, pixels);
    }

    public void RestoreViewport() => Rlgl.Viewport((int)Surface.X, (int)Surface.Y, (int)Surface.Z, (int)Surface.W);
}
