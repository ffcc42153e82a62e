namespace Ravelin.UI;

/// <summary>The second-chance pop-up.</summary>
public sealed partial class GameOverPopUp : Component
{
}
