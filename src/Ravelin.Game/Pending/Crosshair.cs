/*
 * Takes a call to hide the crosshair, leaving its state unchanged.
 */
namespace Ravelin.UI;

public sealed partial class Crosshair
{
    public void Hide()
    {
    }
}
