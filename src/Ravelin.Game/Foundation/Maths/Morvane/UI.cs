namespace Ravelin.Foundation.Morvane.UI;

public static class UI
{
    /// <summary>
    /// Where on a canvas, from its centre, the main camera sees a world point: the anchored position of a marker
    /// there. With clampInView the marker stays wholly on the canvas. Without a main camera: the centre.
    /// </summary>
    public static Vector2 WorldToCanvas(UiBox rect, Vector3 target, UiBox canvasRect, bool clampInView)
    {
        Camera? camera = Camera.Main;
        if (camera is null) return Vector2.Zero;
        Vector2 half = rect.RectSize * 0.5f;
        Vector2 canvas = canvasRect.RectSize;
        Vector3 screen = camera.WorldToScreenPoint(target);
        var pixels = new Vector2(System.Math.Max(1, camera.PixelWidth), System.Math.Max(1, camera.PixelHeight));
        var viewport = new Vector2(screen.X, screen.Y) / pixels;
        Vector2 position = viewport * canvas - canvas * 0.5f;
        if (!clampInView) return position;
        return new Vector2(ClampInside(position.X, half.X, canvas.X), ClampInside(position.Y, half.Y, canvas.Y));
    }

    private static float ClampInside(float value, float half, float size) =>
        Num.Clamp(value, half - size * 0.5f, size * 0.5f - half);
}
