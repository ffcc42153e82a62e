namespace Ravelin.Desktop;

/// <summary>The machine cannot run the game (no display, no OpenGL 3.3); its message is the one line the user sees.</summary>
public sealed class ShellException(string message) : Exception(message);
