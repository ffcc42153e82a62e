namespace Ravelin.Foundation;

/// <summary>
/// Reseeding the global generator for a choice that must come out the same on every run, and putting the game's own
/// sequence back afterwards. Each reseeding returns the state it replaced.
/// </summary>
public static class RandomExt
{
    public static RandomState InitState(int seed)
    {
        RandomState previous = Rng.State;
        Rng.InitState(seed);
        return previous;
    }

    public static void RestoreState(RandomState state) => Rng.State = state;
}
