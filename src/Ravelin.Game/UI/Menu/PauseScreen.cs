namespace Ravelin.UI;

/// <summary>The pause in play: back to the game, or back to the main menu.</summary>
public sealed class PauseScreen : PausingScreen
{
    public const string GAMEPLAY_GROUP_VOLUME_PARAMETER = GameplayGroupVolumeParameterName;
    public const string ClosedPlacement = ZinKitApp.AD_INTERSTITIAL_PAUSE_CLOSED;

    /// <summary>
    /// Play runs again at once, while an interstitial may still be up; the screen it came from reopens after. A death
    /// meanwhile has put the game-over screen up, which stays.
    /// </summary>
    public void BackToGame()
    {
        Feedback();
        MenuScreen? back = previousMenu;
        AfterInterstitial(ClosedPlacement, () =>
        {
            if (The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.GameOver) return;
            MenuScreen.Open(back, true);
        });
        Close(true);
    }

    public void DebugButton() => The.gameUI?.debugMenu?.Toggle();

    public void BackToMenu()
    {
        Feedback();
        AfterInterstitial(ClosedPlacement, ReloadToMenu);
    }
}
