using Ravelin.Content.Patterns;

namespace Ravelin.Content.Bosses;

/// <summary>
/// Where a war machine makes its stand: the guards keep to the sides, so the middle of the street stays clear for
/// the machine, and every barrel stands where a shot from the player's cover can reach it.
/// </summary>
public static class BossArenaPattern
{
    public static Pattern Arena => field ??= new PatternBuilder("Machine yard", new Pattern
    {
        waveIntervalUnits = 4f,
        rotationMode = PatternRotationMode.None,
        chanceToSpawnNoVantagePoint = 0,
    })
        .Player(0f)
        .Enemy(CoverType.Low, -3.7f, 7f).Enemy(CoverType.Low, 3.7f, 7.5f).Enemy(CoverType.High, -4.1f, 10.5f)
        .Vantage(4.3f, 11f).Entry(0f, 20f)
        .Barrel(-1.8f, 5.5f).Crate(3.9f, 4.5f, 10f).Crate(-4.1f, 3.5f, -8f).Build();
}
