namespace Ravelin.UI;

public sealed partial class GameUI
{
    public HudUI? hud;
    public UiBox? canvasRect;
}
