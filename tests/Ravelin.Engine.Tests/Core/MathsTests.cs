/*
 * Checks the scalar helpers, curves and random generator against exact rules and loose statistics.
 * The scalar cases select their call by rule name in a switch, so a new case needs a row and an
 * arm. The generator keeps global state, so its tests seed it before they draw.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class MathsTests
{
    [Theory]
    [InlineData("lerp past the end", 10f)]
    [InlineData("lerp before the start", 0f)]
    [InlineData("inverse lerp clamps", 1f)]
    [InlineData("inverse lerp reversed", 0.25f)]
    [InlineData("inverse lerp equal bounds", 0f)]
    [InlineData("sign of zero", 1f)]
    [InlineData("sign of minus zero", 1f)]
    [InlineData("angles blend the short way", 370f)]
    [InlineData("delta angle", -20f)]
    [InlineData("half rounds to even", 2f)]
    [InlineData("minus half rounds to even", -2f)]
    [InlineData("three and a half rounds to even", 4f)]
    public void Scalar_rules(string rule, float expected)
    {
        // Worked cases: inverse lerp reversed is (8 - 10) / (2 - 10) = 0.25; equal bounds give 0
        // and not a division by zero; 350 to 30 is a turn of 40, so half of it gives 370, left
        // unwrapped.
        float actual = rule switch
        {
            "lerp past the end" => Num.Lerp(0, 10, 1.5f),
            "lerp before the start" => Num.Lerp(0, 10, -1f),
            "inverse lerp clamps" => Num.InverseLerp(0, 10, 20),
            "inverse lerp reversed" => Num.InverseLerp(10, 2, 8),
            "inverse lerp equal bounds" => Num.InverseLerp(3, 3, 5),
            "sign of zero" => Num.Sign(0f),
            "sign of minus zero" => Num.Sign(-0f),
            "angles blend the short way" => Num.LerpAngle(350, 30, 0.5f),
            "delta angle" => Num.DeltaAngle(10, 350),
            "half rounds to even" => Num.RoundToInt(2.5f),
            "minus half rounds to even" => Num.RoundToInt(-2.5f),
            "three and a half rounds to even" => Num.RoundToInt(3.5f),
            _ => throw new ArgumentException(rule),
        };
        Assert.Equal(expected, actual, 1e-4f);
    }

    [Fact]
    public void A_curve_holds_its_end_values_and_passes_through_its_keys()
    {
        var curve = Curve.Smooth((0f, 1f), (1f, 3f), (2f, 2f));

        Assert.Equal(1f, curve.Evaluate(-5f));
        Assert.Equal(2f, curve.Evaluate(9f));
        Assert.Equal(3f, curve.Evaluate(1f), 1e-5f);
        Assert.Equal(0.5f, Curve.EaseInOut(0, 0, 1, 1).Evaluate(0.5f), 1e-5f);
        // A curve without keys evaluates to 0 and does not throw.
        Assert.Equal(0f, new Curve().Evaluate(1f));
    }

    [Fact]
    public void The_global_generator_state_can_be_copied_and_put_back()
    {
        Rng.InitState(7);
        // The saved state must be a snapshot that later draws leave untouched. The draws are
        // repeated in the same order because each one advances the generator.
        RandomState saved = Rng.State;
        float[] first = [Rng.Value, Rng.Range(0f, 5f), Rng.Range(0, 100)];
        Rng.State = saved;
        float[] again = [Rng.Value, Rng.Range(0f, 5f), Rng.Range(0, 100)];

        Assert.Equal(first, again);
        // A default state must still move on from draw to draw and not repeat one value.
        Rng.State = default;
        Assert.NotEqual(Rng.Value, Rng.Value);
    }

    [Fact]
    public void Small_seeds_give_well_spread_first_draws()
    {
        const int Seeds = 2000;
        var buckets = new int[10];
        int sameAsNeighbour = 0;
        // No draw can equal -1, so the first seed never counts as a match.
        int previous = -1;
        for (int seed = 0; seed < Seeds; seed++)
        {
            Rng.InitState(seed);
            int draw = Rng.Range(0, 10);
            buckets[draw]++;
            if (draw == previous) sameAsNeighbour++;
            previous = draw;
        }

        // 2000 seeds over 10 values give about 200 per bucket. Neighbouring seeds should agree one
        // time in ten, again about 200, and a count far off either way shows that they are
        // related.
        Assert.All(buckets, count => Assert.InRange(count, 150, 250));
        Assert.InRange(sameAsNeighbour, 150, 250);
    }

    [Fact]
    public void Integer_draws_exclude_the_top_and_float_draws_include_it()
    {
        Rng.InitState(1);
        var ints = new HashSet<int>();
        float lowest = float.MaxValue, highest = float.MinValue;
        for (int i = 0; i < 1_000_000; i++)
        {
            ints.Add(Rng.Range(2, 5));
            float f = Rng.Range(0.1f, 0.7f);
            lowest = MathF.Min(lowest, f);
            highest = MathF.Max(highest, f);
        }

        Assert.Equal([2, 3, 4], ints.Order());
        // An empty integer range returns its lower bound, though the top is otherwise excluded.
        Assert.Equal(3, Rng.Range(3, 3));
        Assert.InRange(lowest, 0.1f, 0.1001f);
        Assert.InRange(highest, 0.6999f, 0.7f);
        bool drewOne = false;
        // Exactly 1 is rare, so the loop tries up to 67,108,864 draws and ends at the first hit.
        for (int i = 0; i < 1 << 26 && !drewOne; i++) drewOne = Rng.Value == 1f;
        Assert.True(drewOne, "1 is drawn");
    }
}
