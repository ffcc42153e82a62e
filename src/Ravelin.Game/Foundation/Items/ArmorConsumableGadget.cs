namespace Ravelin.Foundation;

/// <summary>Armour that enemies can wear too, paying for it from a wave's difficulty budget.</summary>
public sealed class ArmorConsumableGadget : ConsumableGadget
{
    public int difficultyCost;
}
