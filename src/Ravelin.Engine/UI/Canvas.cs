namespace Ravelin.Engine.UI;

/// <summary>The root of a UI: everything below it is laid out and drawn in canvas units, after the world.</summary>
public sealed class Canvas : Component;
