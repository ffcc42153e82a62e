namespace Ravelin.UI;

public sealed partial class GameUI
{
    /// <summary>The question after a mission; a scene may do without it.</summary>
    public RateUsScreen? rateUsScreen => MenuScreen.FindMenuScreen<RateUsScreen>();

    /// <summary>Opens the level-complete screen once the current screen has closed; its chain ends in a reload.</summary>
    public void OpenLevelCompleteScreen()
    {
        if (levelCompleteScreen is { } screen) Run(screen.OpenAfterClosedPrevious(true, true));
    }
}
