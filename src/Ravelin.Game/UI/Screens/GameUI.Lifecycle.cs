/*
 * Sets up the game UI as the scene starts and empties the static screen registry when it is
 * destroyed. OnCreate hides the transition and the tutorial, publishes this instance through
 * The.gameUI, looks up the menu screens and starts the opening fade; OnStart fills in the money
 * counter. GameStateSwitched later opens screens from the members filled here, so SetupMenus has
 * to run before the first state switch.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    protected override void OnCreate()
    {
        if (transitionAnimator is not null) transitionAnimator.Node.Active = false;
        if (inGameTutorial is not null) inGameTutorial.Node.Active = false;
        The.gameUI = this;
        SetupMenus();
        // Level 0 without animation switches the dim's node off at once, with no routine started.
        SetLowerFadeLevel(0, false, 0f);
        PlayOpenGameFade();
    }

    protected override void OnStart() => currency?.Refresh();

    protected override void OnDestroyed()
    {
        // The statics outlive the scene; a registry of destroyed screens would only be walked for nothing.
        MenuScreen.screens = [];
    }

    private void SetupMenus()
    {
        MenuScreen.SetupMenuScreens(Node);
        mainMenu = MenuScreen.GetMenuScreen<MainMenu>();
        ingameScreen = MenuScreen.GetMenuScreen<InGameScreen>();
        levelCompleteScreen = MenuScreen.GetMenuScreen<LevelCompleteScreen>();
        optionsScreen = MenuScreen.GetMenuScreen<OptionsScreen>();
        pauseScreen = MenuScreen.GetMenuScreen<PauseScreen>();
        quorinOffer = MenuScreen.GetMenuScreen<QuorinOfferScreen>();
        bossReward = MenuScreen.GetMenuScreen<BossRewardScreen>();
        shopScreen = MenuScreen.GetMenuScreen<ShopScreen>();
        weaponScreen = MenuScreen.GetMenuScreen<WeaponsScreen>();
        bossIntroScreen = MenuScreen.GetMenuScreen<BossIntroScreen>();
        gameOverScreen = MenuScreen.GetMenuScreen<GameOverScreen>();
    }
}
