namespace Ravelin.UI;

public sealed partial class WeaponsScreen
{
    /// <summary>Real seconds between the case screen's close and this screen's return.</summary>
    public const float ReturnFromCaseSeconds = 0.3f;

    /// <summary>The back key and the area around the cards: the upgrades screen goes first, then this screen.</summary>
    public void BackAreaPressed()
    {
        if (upgradeScreen is not null && MenuScreen.activeScreen == upgradeScreen)
        {
            upgradeScreen.Close(true);
            return;
        }
        BackButton();
    }

    /// <summary>
    /// Back to the main menu: the weapon goes back on its rack and the hero stands. An upgrades screen still open is
    /// closed first, so that its own close does not select again what this one has just put away.
    /// </summary>
    public void BackButton()
    {
        if (!open) return;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        if (upgradeScreen is { open: true }) upgradeScreen.Close(false);
        selectedWeaponButton?.Deselect(true);
        Close(true);
        The.gameUI?.mainMenu?.Open(true, true);
    }

    /// <summary>The case screen bought from here hands back: it closes, and this screen opens again.</summary>
    public void CloseBossReward()
    {
        if (The.gameLogic.Exists()) The.gameLogic.Run(ReturnFromCase());
        else Run(ReturnFromCase());
    }

    private IEnumerator<Wait> ReturnFromCase()
    {
        The.gameUI?.bossReward?.Close(true);
        yield return Wait.RealSeconds(ReturnFromCaseSeconds);
        Open(true, true);
    }
}
