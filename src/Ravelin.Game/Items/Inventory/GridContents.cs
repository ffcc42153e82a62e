namespace Ravelin.Items;

/// <summary>What a screen hands to <see cref="InventoryGrid"/>: its items and how to make the cells that show them.</summary>
public sealed class GridContents<TItem>
{
    /// <summary>In the order the cards appear within a section.</summary>
    public required IReadOnlyList<TItem> items;

    /// <summary>The collection key of an item's model template; none when the item has no template.</summary>
    public required Func<TItem, string?> collectionKey;

    /// <summary>Makes the card of an item under the holder, set up for it.</summary>
    public required Func<TItem, InventoryScreenSlot> createCard;

    public required Func<EmptySlot> createEmptySlot;

    public required Func<CollectionTitle> createTitle;

    /// <summary>The width of the card template, which centres a full row in the holder.</summary>
    public required float cardWidth;

    /// <summary>Filled with the empty slots made, each hidden at once.</summary>
    public List<EmptySlot> emptySlots = [];
}
