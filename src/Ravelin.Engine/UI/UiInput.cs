namespace Ravelin.Engine.UI;

/// <summary>What the UI made of the pointer this frame. The raw finger is <see cref="Pointer"/>.</summary>
public static class UiInput
{
    /// <summary>True when the pointer is over a graphic that takes it, on a canvas whose input is on.</summary>
    public static bool IsPointerOverUi => App.Current.ui.Hovered is not null;

    /// <summary>The top-most graphic under the pointer that takes it, or none.</summary>
    public static UiGraphic? Hovered => App.Current.ui.Hovered;

    /// <summary>The button that a press at this screen point (pixels, origin bottom left) would reach, or none.</summary>
    public static Button? ButtonAt(Vector2 screenPoint) => App.Current.ui.ButtonAt(Canvas.ScreenToCanvas(screenPoint));

    /// <summary>
    /// A screen point (pixels, origin bottom left) where a press reaches the button as the UI was last laid out, or
    /// none when it is hidden, covered or takes no input. For players that press buttons the way a person would.
    /// </summary>
    public static Vector2? PressPointOf(Button button) =>
        App.Current.ui.PressPointOf(button) is { } canvas ? Canvas.CanvasToScreen(canvas) : null;

    /// <summary>True while a scroll view follows the finger.</summary>
    public static bool IsDragging => App.Current.ui.Dragging is not null;
}
