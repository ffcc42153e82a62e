namespace Ravelin.UI;

/// <summary>
/// The back key's question in the main menu: leave the game? Over the gadget offer, which is still the main menu, it
/// asks to go back to the menu instead.
/// </summary>
public sealed class ExitGameScreen : PausingScreen
{
    public Label? yesButtonText;

    /// <summary>It asks over the menu, which stays as it is.</summary>
    protected override bool HidesPlayOverlays => false;

    /// <summary>The confirm button quits the game; otherwise it goes back to the menu.</summary>
    public bool exitScreen { get; private set; } = true;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        exitScreen = InMainMenu && !GadgetSelectScreen.IsOfferOpen;
        if (yesButtonText is not null)
            yesButtonText.text = ZinKitLocalizedText.GetLocalizedValue(exitScreen ? "exitGame" : "backToMenu").ToUpperInvariant();
        base.Open(useAnimation, setPreviousMenu);
    }

    public void Yes()
    {
        Feedback();
        if (exitScreen) Device.Quit();
        else
        {
            ResumeTheGame();
            SceneManager.Reload();
        }
    }

    public void No()
    {
        Feedback();
        Close(true);
    }
}
