namespace Ravelin.UI;

/// <summary>A health bar over a character.</summary>
public sealed partial class HealthBar : Component
{
}
