namespace Ravelin.UI;

public sealed partial class GameUI
{
    public MainMenu? mainMenu { get; private set; }

    private void SetupMenuScreenReferences() => mainMenu = MenuScreen.GetMenuScreen<MainMenu>();
}
