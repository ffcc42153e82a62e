namespace Ravelin.Foundation;

/// <summary>
/// The sections of the weapons and upgrades screens: an item goes in the section of its model's collection key, and
/// sections stand in order of decreasing weight.
/// </summary>
public sealed class InventoryCollection : Asset
{
    public Dictionary<string, InventoryCollectionData> itemCollection = [];
}

/// <summary>One section: the line under its title, and its weight in the order.</summary>
public sealed class InventoryCollectionData
{
    public string subtitle = "";
    public int weight;
}
