namespace Ravelin.UI;

public sealed partial class GameUI
{
    /// <summary>Opens the screen of a new game state; states with screens of their own open them in their sequences.</summary>
    public void GameStateSwitched(GameLogic.GameState newState)
    {
        switch (newState)
        {
            case GameLogic.GameState.MainMenu:
                if (mainMenu is not null) Run(mainMenu.OpenAfterClosedPrevious(true, true));
                shopScreen?.InitializeScreen();
                break;
            case GameLogic.GameState.Gameplay:
                MenuScreen.Open(ingameScreen, true);
                break;
            case GameLogic.GameState.GameOver:
                if (gameOverScreen is not null) Run(gameOverScreen.OpenAfterClosedPrevious(true, true));
                break;
        }
    }

    /// <summary>Whether the platform leaves the back key to the game in the main menu.</summary>
    public static bool CanUseBackButtonOnPlatform() => Device.BackKeyMayOpenExitScreen;

    /// <summary>True when the finger or the mouse is over a UI graphic that takes the pointer.</summary>
    public static bool IsPointerOverUI() => UiInput.IsPointerOverUi;

    /// <summary>The click of every menu button; the haptic kind is taken and not played.</summary>
    public void ClickFeedback(HapticKind haptic) => Audio.PlayClip(The.resources?.sounds.click, 1f, 1f, false);

    public void HideCurrency(bool animate) => currency?.Hide(animate);

    public void UnhideCurrency() => currency?.Show();
}
