namespace Ravelin.Foundation;

/// <summary>The dollars a money gadget of the shop gives.</summary>
public sealed class MoneyGadgetAmountOverride
{
    public string GadgetName = "";
    public int Amount;
}
