namespace Ravelin.UI;

public sealed partial class GameUI
{
    /// <summary>The back key's question in the main menu; a scene may do without it.</summary>
    public ExitGameScreen? exitGameScreen => MenuScreen.FindMenuScreen<ExitGameScreen>();
}
