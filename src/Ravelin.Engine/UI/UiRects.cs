namespace Ravelin.Engine.UI;

/// <summary>Small helpers on canvas rectangles.</summary>
public static class UiRects
{
    public static Vector2 Size(this UiRect rect) => new(rect.Width, rect.Height);

    public static Vector2 Min(this UiRect rect) => new(rect.X, rect.Y);

    public static UiRect Offset(this UiRect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };

    /// <summary>The rectangle shrunk by the same margin on every side.</summary>
    public static UiRect Inset(this UiRect rect, float margin) =>
        new(rect.X + margin, rect.Y + margin, MathF.Max(0f, rect.Width - 2f * margin), MathF.Max(0f, rect.Height - 2f * margin));
}
