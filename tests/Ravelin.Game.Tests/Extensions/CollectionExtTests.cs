/*
 * Checks the collection helpers for random picks and for removing the last element. The picks draw
 * from the static Rng, so the tests of picks seed it before they compare or count anything.
 */
namespace Ravelin.Game.Tests.Extensions;

public sealed class CollectionExtTests
{
    [Fact]
    public void Random_picks_of_an_empty_collection_do_not_draw()
    {
        Rng.InitState(1);
        RandomState before = Rng.State;
        Assert.Null(new List<string>().GetRandomOrDefault());
        Assert.Null(Array.Empty<string>().GetRandomOrDefault());
        Assert.Equal(-1, new List<int>().GetRandomIndexOrDefault(-1));
        // An unchanged state shows that an empty collection takes no number from the stream, so
        // later draws of a seeded sequence keep their values.
        Assert.Equal(before, Rng.State);
    }

    [Fact]
    public void Random_picks_follow_the_seed_and_reach_every_element()
    {
        string[] items = ["a", "b", "c"];
        var seen = new HashSet<string?>();
        Rng.InitState(2);
        for (int i = 0; i < 100; i++) seen.Add(items.GetRandomOrDefault());
        Assert.Equal(3, seen.Count);

        Rng.InitState(9);
        string? first = items.GetRandomOrDefault();
        Rng.InitState(9);
        // An array and a list of the same items must give the same pick from seed 9.
        Assert.Equal(first, new List<string>(items).GetRandomOrDefault());
    }

    [Fact]
    public void Removing_the_last_element_reports_whether_there_was_one()
    {
        List<string> list = ["a", "b"];
        Assert.True(list.RemoveLast());
        Assert.Equal(["a"], list);
        Assert.False(new List<int>().RemoveLast());
    }
}
