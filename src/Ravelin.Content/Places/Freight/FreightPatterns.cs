using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Freight;

/// <summary>
/// The train's patterns: the soldiers hold the roofs ahead in a narrow file, behind vents, cargo and the brake stand,
/// with fuel drums among them. The roofs are narrower than a street, so the covers keep close to the middle, and the
/// train runs straight, so the patterns never turn.
/// </summary>
public static class FreightPatterns
{
    /// <summary>Two soldiers a wagon apart, a drum between them.</summary>
    public static Pattern Lookout => field ??= new PatternBuilder("Lookout", StagePatterns.Straight())
        .Enemy(CoverType.Low, -1.6f, 9f).Enemy(CoverType.Low, 1.8f, 11.5f)
        .Vantage(0f, 15f).Entry(-2.9f, 14.5f)
        .Barrel(0.2f, 10.4f).Build();

    /// <summary>A staggered pair and a soldier behind the cargo stack.</summary>
    public static Pattern Cargo => field ??= new PatternBuilder("Cargo", StagePatterns.Straight())
        .Player(-0.6f)
        .Enemy(CoverType.High, 1.6f, 9.5f).Enemy(CoverType.Low, -1.8f, 11f).Enemy(CoverType.Low, 0.8f, 14.5f)
        .Entry(2.9f, 14f)
        .Barrel(-0.4f, 12.6f).Crate(2.5f, 5.5f, 12f).Build();

    /// <summary>Three deep down the roofs, the farthest up on the brake stand.</summary>
    public static Pattern File => field ??= new PatternBuilder("File", StagePatterns.Straight())
        .Player(0.5f)
        .Enemy(CoverType.Low, 1.7f, 8.5f).Enemy(CoverType.High, -1.5f, 12f).Enemy(CoverType.Low, 1.2f, 15f)
        .Vantage(-1.2f, 17.5f).Entry(2.9f, 17f)
        .Barrel(-0.2f, 9.8f).Barrel(0.4f, 13.7f).Build();

    /// <summary>Before the engine: four soldiers, nothing left out.</summary>
    public static Pattern Engine => field ??= new PatternBuilder("Engine", StagePatterns.Straight(chanceToSpawnNoVantagePoint: 0))
        .Enemy(CoverType.High, -1.6f, 9f).Enemy(CoverType.Low, 1.8f, 10f).Enemy(CoverType.Low, -1f, 13f)
        .Enemy(CoverType.High, 1.4f, 15.5f).Vantage(0f, 18f).Entry(-2.9f, 17.5f)
        .Barrel(0.3f, 11.5f).Crate(-2.6f, 6f, -8f).Build();

    public static List<Pattern> Start => [Lookout, Cargo];

    public static List<Pattern> Fights => [Lookout, Cargo, File];

    public static List<Pattern> Last => [File, Engine];
}
