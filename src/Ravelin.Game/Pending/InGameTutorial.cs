/*
 * Accepts tutorial show and hide requests without recording what is visible.
 */
namespace Ravelin.UI;

public sealed partial class InGameTutorial
{
    public void Show(TutorialType newType)
    {
    }

    public void Hide(bool stopDelayedShow)
    {
    }
}
