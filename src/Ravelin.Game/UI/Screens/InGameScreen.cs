namespace Ravelin.UI;

/// <summary>The screen of play.</summary>
public sealed partial class InGameScreen : MenuScreen
{
}
