/*
 * Offers show, hide and close calls that change no state.
 */
namespace Ravelin.Items;

public sealed partial class GadgetsUI
{
    public void Show()
    {
    }

    public void Hide()
    {
    }

    public void Close()
    {
    }
}
