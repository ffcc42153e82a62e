namespace Ravelin.UI;

public sealed partial class GameUI
{
    /// <summary>
    /// The back key. Nothing under the shutter or over the level-complete screen or the boss card, which holds time
    /// still; otherwise the open settings go back, the main menu's own screens take it, and play pauses or resumes.
    /// </summary>
    public void ToggleEscape()
    {
        if (levelCompleteScreen is { open: true } || bossIntroScreen is { open: true }
            || (transitionAnimator is not null && transitionAnimator.Node.Active)) return;
        if (optionsScreen is { open: true } options)
        {
            options.Back(false);
            return;
        }
        switch (The.gameLogic.Exists() ? The.gameLogic.currentGameState : GameLogic.GameState.None)
        {
            case GameLogic.GameState.MainMenu:
                BackInMainMenu();
                break;
            case GameLogic.GameState.Gameplay when pauseScreen is { } pause:
                if (!pause.open) pause.Open(true, true);
                else pause.Back(false);
                break;
        }
    }

    private void BackInMainMenu()
    {
        if (mainMenu?.skinSelectSection is { opened: true } section)
        {
            section.BackButton();
            return;
        }
        if (bossReward is { open: true }) return;
        if (shopScreen is { } shop && (shop.open || shop.inTransition))
        {
            if (shop.opened) shop.BackButton();
            return;
        }
        if (weaponScreen is { open: true } weapons)
        {
            weapons.BackAreaPressed();
            return;
        }
        if (!CanUseBackButtonOnPlatform() || exitGameScreen is not { } exit) return;
        if (exit.open) exit.Close(true);
        else exit.Open(true, true);
    }
}
