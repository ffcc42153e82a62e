namespace Ravelin.UI;

public sealed partial class GameUI
{
    public MainMenu? mainMenu { get; private set; }

    public OptionsScreen? optionsScreen => Registered<OptionsScreen>();

    public PauseScreen? pauseScreen => Registered<PauseScreen>();

    public ExitGameScreen? exitGameScreen => Registered<ExitGameScreen>();

    private void SetupMenuScreenReferences() => mainMenu = MenuScreen.GetMenuScreen<MainMenu>();
}
