namespace Ravelin.UI;

public sealed partial class GameUI
{
    public InGameScreen? ingameScreen;
}
