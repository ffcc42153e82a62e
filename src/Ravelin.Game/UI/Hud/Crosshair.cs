namespace Ravelin.UI;

/// <summary>The reticle on the player's target.</summary>
public sealed partial class Crosshair : Component
{
}
