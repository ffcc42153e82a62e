namespace Ravelin.UI;

/// <summary>
/// The settings: sound and vibration, the consent given at the first start, and the way back to the game or, from
/// play, to the main menu.
/// </summary>
public sealed class OptionsScreen : PausingScreen
{
    public const string ClosedPlacement = ZinKitApp.AD_INTERSTITIAL_SETTINGS_CLOSED;

    public Node? withdrawConsentButton;

    /// <summary>Shown only outside the main menu, where there is a menu to go back to.</summary>
    public Node? backToMenuButton;

    public Button? backToGameButton;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        base.Open(useAnimation, setPreviousMenu);
        if (backToMenuButton is not null) backToMenuButton.Active = !InMainMenu;
        if (backToGameButton is not null) backToGameButton.Node.Active = true;
        if (withdrawConsentButton is not null) withdrawConsentButton.Active = ZinKit.remoteConfig.runtime.status != 0;
    }

    public void BackButton()
    {
        Feedback();
        MenuScreen? back = previousMenu;
        AfterInterstitial(ClosedPlacement, () => MenuScreen.Open(back, true));
    }

    /// <summary>In the main menu it only goes back to it; from play the scene is built anew on the menu.</summary>
    public void MainMenuButton()
    {
        Feedback();
        MenuScreen? back = previousMenu;
        AfterInterstitial(ClosedPlacement, () =>
        {
            if (back is MainMenu) MenuScreen.Open(back, true);
            else ReloadToMenu();
        });
    }

    public void BackToMainMenu()
    {
        Feedback();
        RestoreGameplayVolume();
        SceneManager.Reload();
    }

    public void DebugButton() => The.gameUI?.debugMenu?.Toggle();

    public void WithdrawConsentButton()
    {
        Feedback();
        ZinKit.revokeGdprConsent();
        if (withdrawConsentButton is not null) withdrawConsentButton.Active = ZinKit.remoteConfig.runtime.status != 0;
    }
}
