namespace Ravelin.UI;

/// <summary>The screen after the player's death.</summary>
public sealed partial class GameOverScreen : MenuScreen
{
}
