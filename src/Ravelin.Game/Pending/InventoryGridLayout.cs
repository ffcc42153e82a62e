/*
 * Walks a cursor down the holder, placing a title, its cards and any fillers for each non-empty
 * collection, then a default section for what is left. Title, Place and CloseSection share the
 * cursor and column, so they must run in that order. Nothing resets the cursor, so a second Lay on
 * the same instance continues below the first.
 */
namespace Ravelin.Items;

/// <summary>Lays items out as cards in titled sections of four columns, padding each section's last row.</summary>
public sealed class InventoryGridLayout(UiBox holder, EmptySlot emptySlotTemplate, CollectionTitle titleTemplate, float cardWidth,
    float holderWidth, List<InventoryScreenSlot> slots)
{
    public const int ColumnCount = 4;
    public static readonly Vector2 Offset = new(0f, -10f);
    public static readonly Vector2 Gap = new(40f, 20f);

    private Vector2 cursor = Offset;
    private int column;
    private float lastHeight;
    /// <summary>
    /// Shifts the row so four columns straddle zero: with 200-wide cards X is 20 - 480 = -460, and
    /// the columns start at -460, -220, 20 and 260.
    /// </summary>
    private Vector2 Centre => new(0.5f * Gap.X - 2f * (cardWidth + Gap.X), 0f);

    public void Lay<T>(List<T> items, Func<T, string?> keyOf, List<T> placed, Func<T, (InventoryScreenSlot Slot, UiBox Box)> create)
    {
        var collections = The.resources?.inventoryCollection?.itemCollection ?? [];
        // Heavier collections come first; equal weights keep their source order.
        foreach (var entry in collections.OrderByDescending(e => e.Value.weight))
        {
            List<T> inSection = items.FindAll(item => keyOf(item) == entry.Key);
            if (inSection.Count == 0) continue;
            Title(entry.Key, entry.Value.subtitle);
            foreach (T item in inSection)
            {
                placed.Add(item);
                Place(create(item));
            }
            CloseSection();
        }
        // Catches items whose key matched no collection. They are laid out but not added to
        // placed.
        List<T> rest = items.FindAll(item => !placed.Contains(item));
        if (rest.Count > 0)
        {
            Title("default", "");
            foreach (T item in rest) Place(create(item));
            CloseSection();
        }
        // The cursor runs negative, so subtracting it adds height: at -500 the holder is 1150
        // tall.
        holder.Size = new Vector2(holderWidth, 650f - cursor.Y);
    }

    private void Title(string key, string subtitle)
    {
        column = 0;
        CollectionTitle title = Objects.Instantiate(titleTemplate, holder.Node);
        title.Node.Active = true;
        title.Setup(key, subtitle);
        title.SetPosition(Centre, cursor, Gap);
        cursor.Y -= title.rectTransform.Height + Gap.Y;
    }

    private void Place((InventoryScreenSlot Slot, UiBox Box) card)
    {
        // Wrapping waits for the next card, so a fourth card leaves no empty row behind it.
        if (column > 3)
        {
            column = 0;
            cursor.Y -= card.Box.Height + Gap.Y;
        }
        cursor.X = (card.Box.Width + Gap.X) * column;
        column++;
        card.Box.Position = Centre + cursor;
        lastHeight = card.Box.Height;
        slots.Add(card.Slot);
    }

    private void CloseSection()
    {
        // A full row needs no filler. After five cards column is 1, so three fillers complete the
        // second row.
        if (column > 3)
        {
            cursor.Y -= lastHeight + Gap.Y;
            return;
        }
        float height = lastHeight;
        while (column < ColumnCount)
        {
            EmptySlot filler = Objects.Instantiate(emptySlotTemplate, holder.Node);
            filler.Node.Active = true;
            UiBox box = filler.GetComponent<UiBox>()!;
            cursor.X = (box.Width + Gap.X) * column;
            column++;
            box.Position = Centre + cursor;
            filler.Hide(true);
            slots.Add(filler);
            height = box.Height;
        }
        cursor.Y -= height + Gap.Y;
    }
}
