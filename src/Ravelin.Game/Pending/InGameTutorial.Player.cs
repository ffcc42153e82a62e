/*
 * Accepts a tutorial type and a delay without starting a timer.
 */
namespace Ravelin.UI;

public sealed partial class InGameTutorial
{
    public void DelayedTutorialShow(TutorialType type, float delay)
    {
    }
}
