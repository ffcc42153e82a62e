/*
 * Checks how the inventory grid sorts items into titled sections and where it places them. Lay
 * turns two short strings into a collection table and a list of items, runs the real layout with
 * callbacks that record each creation, and returns that order as text along with positions and
 * height. One test compares the text, the other the numbers.
 */
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Inventory;

public sealed class InventoryGridTests
{
    private static readonly Vector2 CardSize = new(250f, 300f);

    /// <summary>Items named by their collection: "a3" is the third item of collection "a"; "-" items have no template.</summary>
    [Theory]
    [InlineData("a:4", "a1 a2 a3 a4", "a|a1 a2 a3 a4")]
    [InlineData("a:4", "a1 a2 a3 a4 a5", "a|a1 a2 a3 a4 a5 _ _ _")]
    [InlineData("a:4", "-1 -2", "default|-1 -2 _ _")]
    [InlineData("a:4", "a1 x1", "a|a1 _ _ _|default|x1 _ _ _")]
    [InlineData("a:1 b:5 c:5", "a1 c1 b1", "b|b1 _ _ _|c|c1 _ _ _|a|a1 _ _ _")]
    public void Sections_come_by_weight_and_end_on_full_rows(string table, string items, string expected)
    {
        using var app = new KitApp();
        // Heavier collections come first. With b:5, c:5 and a:1 the result is b, c, a, though c1
        // precedes b1 among the items. An item with no key, or one missing from the table such as
        // x1, goes to a default section at the end. Rows hold four, so five items are followed by
        // three empty slots.
        var (rows, _) = Lay(table, items);
        Assert.Equal(expected, rows);
    }

    [Fact]
    public void Titles_sit_one_gap_above_their_rows_and_the_holder_leaves_room_below_the_last()
    {
        using var app = new KitApp();
        var (_, layout) = Lay("a:4", "a1 a2 a3 a4 a5");
        // A title with a line under it is 190 high; cards of 300 sit 20 apart.
        Assert.Equal(-30f, layout.Titles[0].rectTransform.Position.Y);
        // The title's -30 less its height of 190 gives -220. The fifth card starts the second row,
        // 300 + 20 lower, at -540.
        Assert.Equal(-220f, layout.Cells["a1"].Y);
        Assert.Equal(-540f, layout.Cells["a5"].Y);
        // Four cards and three gaps of 40 make 1120, so the first card stands at -560 and the row
        // is centred.
        float rowWidth = 4 * CardSize.X + 3 * 40f;
        Assert.Equal(-rowWidth / 2f, layout.Cells["a1"].X, 3);
        // The second row ends at 540 + 300 = 840, and a height of 1510 leaves 670 free below it.
        Assert.Equal(650f + 860f, layout.Height, 3);
        Assert.All(layout.Empties, slot => Assert.False(slot.Node.Active));
    }

    private sealed record Layout(Dictionary<string, Vector2> Cells, List<CollectionTitle> Titles, List<EmptySlot> Empties, float Height);

    private static (string Rows, Layout Layout) Lay(string table, string items)
    {
        var holder = new Node("Holder");
        holder.AddComponent<UiBox>();
        var collections = new Dictionary<string, InventoryCollectionData>();
        foreach (string entry in table.Split(' '))
        {
            string[] parts = entry.Split(':');
            collections[parts[0]] = new InventoryCollectionData { subtitle = "line", weight = int.Parse(parts[1], null) };
        }
        var order = new List<string>();
        var cards = new Dictionary<string, EmptySlot>();
        var titles = new List<CollectionTitle>();
        var contents = new GridContents<string>
        {
            items = items.Split(' '),
            collectionKey = item => item.StartsWith('-') ? null : item[..1],
            createCard = item =>
            {
                order.Add(item);
                return cards[item] = Cell(holder, item);
            },
            createEmptySlot = () =>
            {
                order.Add("_");
                return Cell(holder, "_");
            },
            createTitle = () =>
            {
                CollectionTitle title = Title(holder);
                titles.Add(title);
                // The title has no text yet when it is created, so its number is noted and swapped
                // for its name after the layout.
                order.Add("|" + titles.Count);
                return title;
            },
            cardWidth = CardSize.X,
        };
        float height = new InventoryGrid().Layout(contents, collections);
        string rows = string.Join(" ", order);
        for (int i = 0; i < titles.Count; i++) rows = rows.Replace("|" + (i + 1), "|" + Key(titles[i]) + "|");
        // Tidies the joined text: "|a| a1 _ _ _" becomes "a|a1 _ _ _", without the empty piece
        // before the first bar.
        rows = string.Join("|", rows.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));
        Dictionary<string, Vector2> cells = cards.ToDictionary(card => card.Key, card => card.Value.rectTransform!.Position);
        return (rows, new Layout(cells, titles, contents.emptySlots, height));
    }

    /// <summary>
    /// Lowercased so that the capitals of a displayed title do not matter in the comparison.
    /// </summary>
    private static string Key(CollectionTitle title) => title.title.text.ToLowerInvariant();

    private static EmptySlot Cell(Node holder, string name)
    {
        UiBox box = holder.AddBox(name, Anchor.Top, Vector2.Zero, CardSize);
        return box.Node.AddComponent(new EmptySlot { rectTransform = box });
    }

    private static CollectionTitle Title(Node holder)
    {
        UiBox box = holder.AddBox("Title", Anchor.Top, Vector2.Zero, CollectionTitle.fullSize);
        return box.Node.AddComponent(new CollectionTitle
        {
            rectTransform = box,
            title = box.Node.AddLabel("Title", Anchor.Top, Vector2.Zero, new Vector2(100f, 50f), ""),
            subtitle = box.Node.AddLabel("Subtitle", Anchor.Top, Vector2.Zero, new Vector2(100f, 50f), ""),
        });
    }
}
