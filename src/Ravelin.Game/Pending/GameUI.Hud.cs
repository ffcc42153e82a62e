/*
 * Keeps two HUD visibility flags, both true until something clears them.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    public bool tutorialVisible = true;

    public bool gadgetButtonsVisible = true;

    public void ClickFeedback(HapticKind haptic)
    {
    }
}
