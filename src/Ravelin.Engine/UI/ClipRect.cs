namespace Ravelin.Engine.UI;

/// <summary>Hides what lies below this node outside its box, flat graphics and 3D models alike, and stops taps there.</summary>
public sealed class ClipRect : Component;
