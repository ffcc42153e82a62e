namespace Ravelin.Items;

/// <summary>A filler that completes the last row of a section, so that every section ends on a full row.</summary>
public sealed class EmptySlot : InventoryScreenSlot
{
}
