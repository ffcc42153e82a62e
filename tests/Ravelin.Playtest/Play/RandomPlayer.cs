namespace Ravelin.Playtest.Play;

/// <summary>Taps, holds and presses back anywhere, at random: the player who never reads the screen.</summary>
internal sealed class RandomPlayer(int seed) : IPlaytester
{
    private const double BackChance = 0.004;
    private const double PressChance = 0.05;

    private readonly Random random = new(seed);
    private Vector2 at;
    private int framesLeftDown;

    public InputSample Act(Vector2 screen)
    {
        bool back = random.NextDouble() < BackChance;
        if (framesLeftDown > 0)
        {
            framesLeftDown--;
            return new InputSample(at, framesLeftDown > 0, Back: back);
        }
        if (random.NextDouble() < PressChance)
        {
            at = new Vector2(random.NextSingle() * screen.X, random.NextSingle() * screen.Y);
            // Mostly taps, sometimes a hold of up to two seconds.
            framesLeftDown = random.NextDouble() < 0.7 ? 3 : random.Next(10, 120);
        }
        return new InputSample(at, framesLeftDown > 0, Back: back);
    }
}
