namespace Ravelin.UI;

public sealed partial class InGameScreen
{
    public void RefreshEnemyCounter()
    {
    }
}
