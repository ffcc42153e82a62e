namespace Ravelin.Foundation;

/// <summary>Used up at once when taken: money, health or armour.</summary>
public class ConsumableGadget : Gadget
{
    public enum ConsumableType
    {
        Dollars = 0,
        Health = 1,
        Armor = 2,
    }

    public ConsumableType consumableType = ConsumableType.Dollars;

    /// <summary>Dollars added, percent of the maximum health restored, or the damage one armour piece absorbs.</summary>
    public int amount = 100;

    /// <summary>The number of armour pieces given.</summary>
    public int count = 1;
}
