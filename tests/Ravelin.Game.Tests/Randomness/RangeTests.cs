/*
 * Checks the integer and float ranges and the seeding helpers, all against the one shared random
 * generator. Each test that draws sets the seed first, so its result is the same on every run.
 */
namespace Ravelin.Game.Tests.Randomness;

public sealed class RangeTests
{
    [Fact]
    public void An_integer_range_includes_both_ends()
    {
        Rng.InitState(3);
        var seen = new HashSet<int>();
        for (int i = 0; i < 200; i++) seen.Add(new RangeI(2, 4).GetRandom());
        Assert.Equal([2, 3, 4], seen.Order());
    }

    [Fact]
    public void A_float_range_stays_inside_its_ends()
    {
        Rng.InitState(4);
        for (int i = 0; i < 200; i++) Assert.InRange(new RangeF(-1f, 2f).GetRandom(), -1f, 2f);
    }

    [Fact]
    public void An_empty_range_gives_its_value_without_drawing()
    {
        Rng.InitState(5);
        RandomState before = Rng.State;
        Assert.Equal(2, new RangeI(2, 2).GetRandom());
        Assert.Equal(1f, new RangeF(1f, 1f).GetRandom());
        // A draw would move the state on and shift every later value of a seeded sequence.
        Assert.Equal(before, Rng.State);
    }

    [Fact]
    public void Ordering_and_clamping_keep_their_own_rules()
    {
        Assert.Equal(new RangeF(3f, 5f), new RangeF(5f, 3f).ValidateNormal());
        // The two types differ on reversed ends: floats swap them, while integers raise the upper
        // end to the lower, so 5 to 3 becomes 5 to 5.
        Assert.Equal(new RangeI(5, 5), new RangeI(5, 3).ValidateNormal());
        Assert.Equal(new RangeI(2, 4), new RangeI(2, 4).ValidateNormal());
        Assert.Equal(new RangeI(5, 3), new RangeI(5, 3).Clamp(0, 10));
        Assert.Equal(new RangeI(0, 10), new RangeI(-2, 20).Clamp(0, 10));
    }

    [Fact]
    public void A_seeded_choice_repeats_and_leaves_the_game_sequence_as_it_was()
    {
        Rng.InitState(6);
        int[] unseeded = Draws(3);

        Rng.InitState(6);
        // InitState hands back the state it replaces, which RestoreState needs to resume the
        // sequence of seed 6.
        RandomState kept = RandomExt.InitState(42);
        int[] seeded = Draws(3);
        RandomExt.RestoreState(kept);
        Assert.Equal(unseeded, Draws(3));

        RandomExt.InitState(42);
        Assert.Equal(seeded, Draws(3));
    }

    private static int[] Draws(int count)
    {
        var draws = new int[count];
        for (int i = 0; i < count; i++) draws[i] = Rng.Range(0, 1000);
        return draws;
    }
}
