namespace Ravelin.Content.Patterns;

/// <summary>
/// The old town's stage patterns, one wave each, as dormant templates. The player holds a cover at the origin and the
/// soldiers hold covers 8 to 16 units up the street, across its width; sandbags are low, crates high, and the fruit
/// cart a vantage point that is sometimes left out; red barrels burst among them and shop windows shatter. Starts
/// open gently, ends are the busiest.
/// </summary>
public static class StagePatterns
{
    /// <summary>A quiet opening: two soldiers behind sandbags, a barrel between them, a cart to one side.</summary>
    public static Pattern Crossroads => field ??= new PatternBuilder("Crossroads", Straight())
        .Enemy(CoverType.Low, -2.2f, 9f).Enemy(CoverType.Low, 2.4f, 10.5f)
        .Vantage(-3.3f, 14f).Entry(3.4f, 13.5f)
        .Barrel(0.3f, 11.6f).Crate(-3.9f, 4.5f, 12f).Build();

    /// <summary>Soldiers in a staggered row, one of them behind a shop window.</summary>
    public static Pattern Barricade => field ??= new PatternBuilder("Barricade", Straight())
        .Player(-0.8f)
        .Enemy(CoverType.Low, -2.8f, 8.5f).Enemy(CoverType.High, 0.4f, 11f).Enemy(CoverType.Low, 3f, 12.5f)
        .Entry(-3.4f, 12f).Entry(3.4f, 8.7f)
        .Glass(3f, 10.6f, 0f).Barrel(-1.4f, 12.3f).Build();

    /// <summary>A market street: crates in the middle, barrels by the stalls, a cart at the far end.</summary>
    public static Pattern Market => field ??= new PatternBuilder("Market", Straight())
        .Enemy(CoverType.High, -2.5f, 9f).Enemy(CoverType.Low, 1.8f, 10f).Enemy(CoverType.Low, -0.6f, 13.5f)
        .Vantage(3.2f, 15f).Entry(-3.4f, 14.5f)
        .Barrel(-3.9f, 10.6f).Barrel(0.4f, 11.4f).Crate(3.8f, 5f, -10f).Build();

    /// <summary>A narrow lane where the soldiers hold two deep, the nearer behind a window.</summary>
    public static Pattern Alley => field ??= new PatternBuilder("Alley", Straight())
        .Player(0.6f)
        .Enemy(CoverType.Low, -1.5f, 8f).Enemy(CoverType.High, 1.6f, 12f).Enemy(CoverType.Low, -0.8f, 15.5f)
        .Entry(-3.4f, 15f)
        .Glass(-1.5f, 6.2f, 0f).Barrel(0.3f, 13.9f).Build();

    /// <summary>
    /// A wide square: covers spread far across, two vantage carts, barrels by the middle crates, and a place for a gun
    /// at the far side where a fight that fields turrets sets one.
    /// </summary>
    public static Pattern Square => field ??= new PatternBuilder("Square", Straight())
        .Player(-0.4f)
        .Enemy(CoverType.Low, -3.2f, 9f).Enemy(CoverType.Low, 3.2f, 9.5f).Enemy(CoverType.High, 0f, 12.5f)
        .Vantage(-3.4f, 15.5f).Vantage(3.4f, 16f).Turret(0.2f, 17.5f, TurretType.MachineGun, TurretType.HeavyGun).Entry(-3.4f, 17.8f)
        .Barrel(-1.6f, 13.6f).Barrel(1.6f, 13.8f).Crate(-3.8f, 4f, 8f).Crate(3.9f, 5.2f, -6f).Build();

    /// <summary>The last stretch before the hall: four soldiers and no place left out.</summary>
    public static Pattern Stand => field ??= new PatternBuilder("Last stand", Straight(chanceToSpawnNoVantagePoint: 0))
        .Player(0.5f)
        .Enemy(CoverType.High, -2.6f, 9f).Enemy(CoverType.Low, 2.2f, 9.5f).Enemy(CoverType.Low, -1f, 12.5f)
        .Enemy(CoverType.High, 2.8f, 14f).Vantage(-3.3f, 16f).Entry(-3.4f, 14f)
        .Glass(2.2f, 7.7f, 0f).Barrel(0.5f, 10.7f).Barrel(0.9f, 15.3f).Build();

    /// <summary>The set the world builds from: gentle starts, the rest for the middle, the busiest for the end.</summary>
    public static PatternSet Set => field ??= new PatternSet
    {
        Name = "Old town patterns",
        startPatterns = [Crossroads, Barricade],
        patterns = [Barricade, Market, Alley, Square],
        endPatterns = [Square, Stand],
    };

    /// <summary>
    /// Patterns follow one another straight up the street. The old town's street is straight, and a stage's background
    /// is turned with its last pattern about its own far end: any turn between patterns would swing the street's near
    /// end, where the fight begins, into the houses.
    /// </summary>
    internal static Pattern Straight(int chanceToSpawnNoVantagePoint = 30) => new()
    {
        waveIntervalUnits = 4f,
        rotationMode = PatternRotationMode.None,
        chanceToSpawnNoVantagePoint = chanceToSpawnNoVantagePoint,
    };
}
