namespace Ravelin.Content.Patterns;

/// <summary>
/// The old town's stage patterns, one wave each, as dormant templates. The player holds a cover at the origin and the
/// soldiers hold covers 8 to 16 units up the street, across its width; sandbags are low, crates high, and the fruit
/// cart a vantage point that is sometimes left out. Starts open gently, ends are the busiest.
/// </summary>
public static class StagePatterns
{
    /// <summary>A quiet opening: two soldiers behind sandbags, a cart to one side.</summary>
    public static Pattern Crossroads => field ??= new PatternBuilder("Crossroads", Turning())
        .Enemy(CoverType.Low, -2.2f, 9f).Enemy(CoverType.Low, 2.4f, 10.5f)
        .Vantage(-3.3f, 14f).Entry(0f, 18f).Build();

    /// <summary>The player behind crates; soldiers in a staggered row.</summary>
    public static Pattern Barricade => field ??= new PatternBuilder("Barricade", Turning())
        .Player(CoverType.High, -0.8f)
        .Enemy(CoverType.Low, -2.8f, 8.5f).Enemy(CoverType.High, 0.4f, 11f).Enemy(CoverType.Low, 3f, 12.5f)
        .Entry(-4f, 16f).Entry(4f, 16f).Build();

    /// <summary>A market street: crates in the middle, a cart at the far end.</summary>
    public static Pattern Market => field ??= new PatternBuilder("Market", Turning())
        .Enemy(CoverType.High, -2.5f, 9f).Enemy(CoverType.Low, 1.8f, 10f).Enemy(CoverType.Low, -0.6f, 13.5f)
        .Vantage(3.2f, 15f).Entry(0f, 19f).Build();

    /// <summary>A narrow lane where the soldiers hold two deep.</summary>
    public static Pattern Alley => field ??= new PatternBuilder("Alley", new Pattern { rotationMode = PatternRotationMode.None, waveIntervalUnits = 4f })
        .Player(CoverType.Low, 0.6f)
        .Enemy(CoverType.Low, -1.5f, 8f).Enemy(CoverType.High, 1.6f, 12f).Enemy(CoverType.Low, -0.8f, 15.5f)
        .Entry(-3.5f, 18f).Build();

    /// <summary>A wide square: covers spread far across, two vantage carts.</summary>
    public static Pattern Square => field ??= new PatternBuilder("Square", Turning())
        .Player(CoverType.High)
        .Enemy(CoverType.Low, -3.2f, 9f).Enemy(CoverType.Low, 3.2f, 9.5f).Enemy(CoverType.High, 0f, 12.5f)
        .Vantage(-3.4f, 15.5f).Vantage(3.4f, 16f).Entry(0f, 20f).Build();

    /// <summary>The last stretch before the hall: four soldiers and no place left out.</summary>
    public static Pattern Stand => field ??= new PatternBuilder("Last stand", new Pattern { chanceToSpawnNoVantagePoint = 0, waveIntervalUnits = 4f })
        .Player(CoverType.High, 0.5f)
        .Enemy(CoverType.High, -2.6f, 9f).Enemy(CoverType.Low, 2.2f, 9.5f).Enemy(CoverType.Low, -1f, 12.5f)
        .Enemy(CoverType.High, 2.8f, 14f).Vantage(-3.3f, 16f).Entry(0f, 20f).Build();

    /// <summary>The set the world builds from: gentle starts, the rest for the middle, the busiest for the end.</summary>
    public static PatternSet Set => field ??= new PatternSet
    {
        Name = "Old town patterns",
        startPatterns = [Crossroads, Barricade],
        patterns = [Barricade, Market, Alley, Square],
        endPatterns = [Square, Stand],
    };

    /// <summary>Each next pattern turns a little, to alternating sides, so the street seems to wind.</summary>
    private static Pattern Turning() => new() { waveIntervalUnits = 4f, waveRotationRange = new RangeF(2f, 6f) };
}
