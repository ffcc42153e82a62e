namespace Ravelin.UI;

public sealed partial class GameUI
{
    public LevelCompleteScreen? levelCompleteScreen => Registered<LevelCompleteScreen>();

    public BossRewardScreen? bossReward => Registered<BossRewardScreen>();

    public QuorinOfferScreen? quorinOffer => Registered<QuorinOfferScreen>();

    public RateUsScreen? rateUsScreen => Registered<RateUsScreen>();

    /// <summary>Opens the level-complete screen once the current screen has closed; its chain ends in a reload.</summary>
    public void OpenLevelCompleteScreen()
    {
        if (levelCompleteScreen is { } screen) Run(screen.OpenAfterClosedPrevious(true, true));
    }

    private static T? Registered<T>() where T : MenuScreen
    {
        foreach (MenuScreen screen in MenuScreen.screens)
            if (screen is T found && found.Exists()) return found;
        return null;
    }
}
