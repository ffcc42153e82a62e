namespace Ravelin.UI;

public sealed partial class GameUI
{
    protected override void OnCreate()
    {
        if (transitionAnimator is not null) transitionAnimator.Node.Active = false;
        if (inGameTutorial is not null) inGameTutorial.Node.Active = false;
        The.gameUI = this;
        SetupMenus();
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
        ingameScreen = MenuScreen.GetMenuScreen<InGameScreen>();
        gameOverScreen = MenuScreen.GetMenuScreen<GameOverScreen>();
        SetupMenuScreenReferences();
    }
}
