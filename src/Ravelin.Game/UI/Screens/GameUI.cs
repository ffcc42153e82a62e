namespace Ravelin.UI;

/// <summary>The UI root of the game scene.</summary>
public sealed partial class GameUI : Component
{
}
