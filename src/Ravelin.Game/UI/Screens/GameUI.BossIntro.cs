namespace Ravelin.UI;

public sealed partial class GameUI
{
    /// <summary>The boss card; none in a scene built without one.</summary>
    public BossIntroScreen? bossIntroScreen
    {
        get
        {
            foreach (MenuScreen screen in MenuScreen.screens)
                if (screen is BossIntroScreen card && card.Exists()) return card;
            return null;
        }
    }
}
