namespace Ravelin.Foundation;

/// <summary>
/// Reseeding the global generator for a choice that must come out the same on every run, and putting the game's own
/// sequence back afterwards. Each reseeding returns the state it replaced.
/// </summary>
public static class RandomExt
{
    /// <summary>Game seconds are scaled by this before rounding: picks a tenth of a second apart differ.</summary>
    private const float TimeSeedScale = 10f;

    public static RandomState InitState(int seed)
    {
        RandomState previous = Rng.State;
        Rng.InitState(seed);
        return previous;
    }

    /// <summary>Seeds from the game clock, for picks that are meant to differ between runs.</summary>
    public static RandomState InitStateToTime() => InitState(Num.RoundToInt(Time.Elapsed * TimeSeedScale));

    public static void RestoreState(RandomState state) => Rng.State = state;
}
