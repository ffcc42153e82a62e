namespace Ravelin.Desktop;

/// <summary>
/// The left mouse button as the finger on the upright screen. A finger cannot touch outside the screen, so a press
/// that starts on the bars beside the game view is no touch until it is let go; one that starts inside holds
/// wherever the mouse goes.
/// </summary>
public sealed class MouseFinger
{
    private bool buttonWasHeld;

    public bool Down { get; private set; }

    /// <summary>Follows the button; <paramref name="mouse"/> is in window pixels from the top left.</summary>
    public bool Update(bool buttonHeld, Vector2 mouse, GameView view)
    {
        if (!buttonHeld) Down = false;
        else if (!buttonWasHeld) Down = Inside(mouse, view);
        buttonWasHeld = buttonHeld;
        return Down;
    }

    private static bool Inside(Vector2 mouse, GameView view) =>
        mouse.X >= view.X && mouse.X < view.X + view.Width && mouse.Y >= view.Y && mouse.Y < view.Y + view.Height;
}
