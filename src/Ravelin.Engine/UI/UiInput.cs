namespace Ravelin.Engine.UI;

/// <summary>What the UI made of the pointer this frame. The raw finger is <see cref="Pointer"/>.</summary>
public static class UiInput
{
    /// <summary>True when the pointer is over a graphic that takes it, on a canvas whose input is on.</summary>
    public static bool IsPointerOverUi => App.Current.ui.Hovered is not null;

    /// <summary>The top-most graphic under the pointer that takes it, or none.</summary>
    public static UiGraphic? Hovered => App.Current.ui.Hovered;

    /// <summary>True while a scroll view follows the finger.</summary>
    public static bool IsDragging => App.Current.ui.Dragging is not null;
}
