namespace Ravelin.UI;

/// <summary>The in-play overlay.</summary>
public sealed partial class HudUI : Component
{
}
