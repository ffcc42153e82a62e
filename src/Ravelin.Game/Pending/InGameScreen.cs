/*
 * Holds the progression anchor; the counter and progression calls change nothing.
 */
namespace Ravelin.UI;

public sealed partial class InGameScreen
{
    public Node? progressionPoint;

    public void RefreshEnemyCounter()
    {
    }

    public void ShowAndHideProgression()
    {
    }
}
