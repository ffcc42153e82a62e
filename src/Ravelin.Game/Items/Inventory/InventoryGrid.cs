namespace Ravelin.Items;

/// <summary>
/// Lays out the cards of an inventory screen in a vertically scrolling holder: one titled section per collection,
/// heaviest first, four cards to a row, each section's last row filled up with empty slots, and a "default" section
/// for the items of no collection. Positions are anchored positions in the holder, whose top is y = 0.
/// </summary>
public sealed class InventoryGrid
{
    public const int columnCount = 4;

    /// <summary>Room below the last row, so that the end of the list can be scrolled clear of what covers the screen's foot.</summary>
    public const float HolderBottomRoom = 650f;

    public const string DefaultCollectionKey = "default";

    /// <summary>Where the cursor starts.</summary>
    public Vector2 offset { get; } = new(0f, -10f);

    /// <summary>The gap between cells.</summary>
    public Vector2 gapOffset { get; } = new(40f, 20f);

    /// <summary>
    /// Creates and places every title, card and empty slot of the contents, and gives the holder height the cells
    /// need. The sections come from <paramref name="collections"/> in descending weight, equal weights in table order.
    /// </summary>
    public float Layout<TItem>(GridContents<TItem> contents, IReadOnlyDictionary<string, InventoryCollectionData>? collections)
    {
        var centre = new Vector2(0.5f * gapOffset.X - 2f * (contents.cardWidth + gapOffset.X), 0f);
        var cursor = offset;
        var placed = new HashSet<TItem>();
        foreach (KeyValuePair<string, InventoryCollectionData> entry in Ordered(collections))
        {
            List<TItem> members = [.. contents.items.Where(item => contents.collectionKey(item) == entry.Key)];
            if (members.Count == 0) continue;
            foreach (TItem member in members) placed.Add(member);
            Section(contents, entry.Key, entry.Value.subtitle, members, centre, ref cursor);
        }
        List<TItem> rest = [.. contents.items.Where(item => !placed.Contains(item))];
        if (rest.Count > 0) Section(contents, DefaultCollectionKey, "", rest, centre, ref cursor);
        return HolderBottomRoom - cursor.Y;
    }

    private static IEnumerable<KeyValuePair<string, InventoryCollectionData>> Ordered(
        IReadOnlyDictionary<string, InventoryCollectionData>? collections) =>
        collections is null ? [] : collections.OrderByDescending(entry => entry.Value.weight);

    private void Section<TItem>(GridContents<TItem> contents, string key, string subtitle, List<TItem> members, Vector2 centre,
        ref Vector2 cursor)
    {
        CollectionTitle title = contents.createTitle();
        title.Setup(key, subtitle);
        title.SetPosition(centre, cursor, gapOffset);
        cursor.Y -= title.Height + gapOffset.Y;
        int column = 0;
        float lastHeight = 0f;
        foreach (TItem member in members)
        {
            InventoryScreenSlot card = contents.createCard(member);
            Vector2 size = card.Size;
            if (column > columnCount - 1)
            {
                column = 0;
                cursor.Y -= size.Y + gapOffset.Y;
            }
            cursor.X = (size.X + gapOffset.X) * column;
            column++;
            card.SetPosition(centre + cursor, Vector2.Zero, Vector2.Zero);
            lastHeight = size.Y;
        }
        CloseSection(contents, centre, column, lastHeight, ref cursor);
    }

    /// <summary>Ends the section on a full row, so that the next one starts on a new line.</summary>
    private void CloseSection<TItem>(GridContents<TItem> contents, Vector2 centre, int column, float lastHeight, ref Vector2 cursor)
    {
        if (column > columnCount - 1)
        {
            cursor.Y -= lastHeight + gapOffset.Y;
            return;
        }
        float height = lastHeight;
        for (; column < columnCount; column++)
        {
            EmptySlot slot = contents.createEmptySlot();
            Vector2 size = slot.Size;
            cursor.X = (size.X + gapOffset.X) * column;
            slot.SetPosition(centre + cursor, Vector2.Zero, Vector2.Zero);
            slot.Hide(true);
            contents.emptySlots.Add(slot);
            height = size.Y;
        }
        cursor.Y -= height + gapOffset.Y;
    }
}
