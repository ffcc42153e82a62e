/*
 * Takes a call to refresh the currency display, leaving its state unchanged.
 */
namespace Ravelin.UI;

public sealed partial class CurrencyUI
{
    public void Refresh()
    {
    }
}
