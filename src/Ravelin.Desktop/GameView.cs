namespace Ravelin.Desktop;

/// <summary>The rectangle of the window, in pixels from the top left, that shows the upright game.</summary>
public readonly record struct GameView(int X, int Y, int Width, int Height);
