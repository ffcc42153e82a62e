using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's stage patterns, one wave each: soldiers behind barriers and cable reels on the quay, one up on a
/// forklift, a gun on the crane rails' side at the busier ones, and red drums among them where a shot sets a pair
/// going. The quay runs straight, so the patterns never turn. Soldiers come in from the quay's sides, between the
/// crane's legs and out of the stacks, as far up as the fight runs: wide of the next player cover's crates, whose
/// row a grenade at a newcomer would break, and with a run to their covers as long as one from the far end.
/// </summary>
public static class DocksPatterns
{
    /// <summary>Two soldiers either side of the lane, a forklift behind them.</summary>
    public static Pattern Bollards => field ??= new PatternBuilder("Docks bollards", StagePatterns.Straight())
        .Enemy(CoverType.Low, -2.6f, 9f).Enemy(CoverType.High, 2.4f, 10.5f)
        .Vantage(-0.4f, 14.5f).Entry(7f, 18f)
        .Barrel(0.2f, 11.4f).Build();

    /// <summary>A staggered file up the left of the lane, and a drum by the right.</summary>
    public static Pattern Berth => field ??= new PatternBuilder("Docks berth", StagePatterns.Straight())
        .Player(0.6f)
        .Enemy(CoverType.Low, -1.6f, 8.5f).Enemy(CoverType.High, 1.8f, 11.5f).Enemy(CoverType.Low, -2.8f, 14f)
        .Entry(-7f, 18f)
        .Barrel(2.8f, 9.6f).Crate(3.9f, 14f, 15f).Build();

    /// <summary>A wide line across the quay with a gun on the rails behind it.</summary>
    public static Pattern CraneTrack => field ??= new PatternBuilder("Docks crane track", StagePatterns.Straight())
        .Player(-0.5f)
        .Enemy(CoverType.Low, -3.2f, 9f).Enemy(CoverType.Low, 3.1f, 9.5f).Enemy(CoverType.High, 0.2f, 12.5f)
        .Turret(-4.4f, 16.5f).Entry(7f, 19.5f)
        .Barrel(-1.5f, 12.8f).Barrel(1.8f, 13.1f).Build();

    /// <summary>Reels and a forklift in the yard's aisle, a gun or a soldier up on the second forklift.</summary>
    public static Pattern Aisle => field ??= new PatternBuilder("Docks aisle", StagePatterns.Straight())
        .Enemy(CoverType.High, -2.3f, 9f).Enemy(CoverType.Low, 2f, 10.5f)
        .GunVantage(3.4f, 15f).Vantage(-3.2f, 15.5f).Entry(-7f, 19f)
        .Barrel(-0.5f, 12f).Crate(-4.2f, 5.5f, 20f).Build();

    /// <summary>The last berth: four covers, a forklift for the boss's guard and a gun behind, nothing left out.</summary>
    public static Pattern LastBerth => field ??= new PatternBuilder("Docks last berth", StagePatterns.Straight(chanceToSpawnNoVantagePoint: 0))
        .Player(0.4f)
        .Enemy(CoverType.High, -2.6f, 9f).Enemy(CoverType.Low, 2.4f, 9.5f).Enemy(CoverType.Low, -0.8f, 12.5f)
        .Enemy(CoverType.High, 2.9f, 14f).Vantage(-3.3f, 16f).Turret(0.6f, 18f).Entry(7f, 21f)
        .Barrel(0.6f, 10.8f).Build();

    public static List<Pattern> Start => [Bollards, Berth];

    public static List<Pattern> Quayside => [Berth, CraneTrack, Bollards];

    public static List<Pattern> Yard => [Aisle, CraneTrack, Berth];

    /// <summary>The boss holds his own berth, never the crane track that the yard's fight may have ended on.</summary>
    public static List<Pattern> Last => [LastBerth];
}
