/*
 * Accepts show and hide requests, including a null anchor point.
 */
namespace Ravelin.UI;

public sealed partial class ProgressionUI
{
    public void Show(Node? point)
    {
    }

    public void Hide(bool longHide, bool animate)
    {
    }
}
