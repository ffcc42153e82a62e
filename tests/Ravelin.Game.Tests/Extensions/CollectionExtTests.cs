namespace Ravelin.Game.Tests.Extensions;

public sealed class CollectionExtTests
{
    [Fact]
    public void Index_reads_give_defaults_outside_and_wrap_where_asked()
    {
        List<int> list = [10, 11, 12];
        Assert.Equal(0, list.ElementAtOrDefault(3));
        Assert.Equal(0, list.ElementAtOrDefault(-1));
        Assert.Equal(11, list.ElementAtOrDefaultCircular(7));
        Assert.Throws<ArgumentOutOfRangeException>(() => list.ElementAtOrDefaultCircular(-1));
        Assert.Null(new List<string>().ElementAtOrDefaultCircular(2));
        Assert.Throws<ArgumentNullException>(() => ((int[])null!).ElementAtOrDefault(0));
        Assert.Equal(12, list.Last());
        Assert.ThrowsAny<Exception>(() => new List<int>().First());
    }

    [Fact]
    public void Sized_copies_keep_every_element_or_exactly_the_slots_asked_for()
    {
        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(1, 5).ToList(2));
        Assert.Equal([1, 2, 0, 0], Enumerable.Range(1, 2).ToArray(4));
        Assert.Throws<IndexOutOfRangeException>(() => Enumerable.Range(1, 5).ToArray(4));
        Assert.Throws<ArgumentOutOfRangeException>(() => Enumerable.Range(1, 5).ToArray(-1));
    }

    [Fact]
    public void Random_picks_of_an_empty_collection_do_not_draw()
    {
        Rng.InitState(1);
        RandomState before = Rng.State;
        Assert.Null(new List<string>().GetRandomOrDefault());
        Assert.Equal("none", Array.Empty<string>().GetRandomOrDefault("none"));
        Assert.Equal(-1, Enumerable.Empty<int>().GetRandomIndexOrDefault(-1));
        Assert.Equal(before, Rng.State);
    }

    [Fact]
    public void Random_picks_follow_the_seed_and_reach_every_element()
    {
        string[] items = ["a", "b", "c"];
        var seen = new HashSet<string?>();
        Rng.InitState(2);
        for (int i = 0; i < 100; i++) seen.Add(items.Where(_ => true).GetRandomOrDefault());
        Assert.Equal(3, seen.Count);

        Rng.InitState(9);
        string? first = items.GetRandomOrDefault();
        Rng.InitState(9);
        Assert.Equal(first, new List<string>(items).GetRandomOrDefault());
    }

    [Fact]
    public void List_edits_report_whether_they_did_anything()
    {
        List<string?> list = ["a", null, "b", null];
        Assert.True(list.RemoveNulls());
        Assert.False(list.RemoveNulls());
        Assert.False(list.AddIfNotContains("a"));
        Assert.True(list.AddIfNotContains("c"));
        Assert.Equal("d", list.AddReturn("d"));
        Assert.True(list.RemoveFirst());
        Assert.True(list.RemoveLast());
        list.Swap(0, 1);
        Assert.Equal(["c", "b"], list);
        Assert.Throws<ArgumentOutOfRangeException>(() => list.Swap(0, 2));
        Assert.False(new List<int>().RemoveLast());
    }

    [Fact]
    public void A_destroyed_node_is_not_a_missing_entry()
    {
        var node = new Node("Gone");
        Objects.Destroy(node);
        List<Node?> list = [node, null];
        list.RemoveNulls();
        Assert.Equal([node], list);
    }

    [Fact]
    public void Minimum_and_sort_order_by_key()
    {
        (string Name, int Cost)[] items = [("b", 2), ("a", 1), ("c", 1)];
        Assert.Equal(("a", 1), items.MinOrDefault(i => i.Cost, (Name: "none", Cost: 0)));
        Assert.Equal(("none", 0), Array.Empty<(string, int)>().MinOrDefault(i => i.Item2, ("none", 0)));
        List<(string Name, int Cost)> list = [.. items];
        list.SortBy(i => i.Cost);
        Assert.Equal([1, 1, 2], list.Select(i => i.Cost));
    }
}
