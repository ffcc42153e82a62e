/*
 * Gives a rectangle's extent as a vector, and returns rectangles moved without changing size.
 */
namespace Ravelin.Engine.UI;

/// <summary>Small helpers on canvas rectangles.</summary>
public static class UiRects
{
    public static Vector2 Size(this UiRect rect) => new(rect.Width, rect.Height);

    public static UiRect Offset(this UiRect rect, Vector2 by) => rect with { X = rect.X + by.X, Y = rect.Y + by.Y };
}
