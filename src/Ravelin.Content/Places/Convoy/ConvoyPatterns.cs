using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Convoy;

/// <summary>
/// The deck's patterns: between the container walls the soldiers hold a broad lane, behind tyres, cargo and the winch,
/// with fuel drums among them. The hauler runs straight, so the patterns never turn.
/// </summary>
public static class ConvoyPatterns
{
    /// <summary>Two soldiers across the deck, a drum between them.</summary>
    public static Pattern Tailgate => field ??= new PatternBuilder("Tailgate", StagePatterns.Straight())
        .Enemy(CoverType.Low, -2.4f, 9f).Enemy(CoverType.Low, 2.6f, 10.5f)
        .Vantage(-2.6f, 15f).Entry(3.2f, 14.6f)
        .Barrel(0.2f, 11f).Crate(3.2f, 5f, 8f).Build();

    /// <summary>A soldier behind the cargo box in the middle, two at the sides.</summary>
    public static Pattern Midship => field ??= new PatternBuilder("Midship", StagePatterns.Straight())
        .Player(-0.6f)
        .Enemy(CoverType.Low, -2.6f, 9f).Enemy(CoverType.High, 0.4f, 11.5f).Enemy(CoverType.Low, 2.8f, 13f)
        .Entry(-3.2f, 12.6f).Entry(3.2f, 10.9f)
        .Barrel(-1.3f, 13.2f).Build();

    /// <summary>Staggered two deep, the winch up at the back.</summary>
    public static Pattern Rigging => field ??= new PatternBuilder("Rigging", StagePatterns.Straight())
        .Player(0.5f)
        .Enemy(CoverType.High, -2.4f, 9f).Enemy(CoverType.Low, 2f, 10f).Enemy(CoverType.Low, -0.6f, 14f)
        .Vantage(2.6f, 16.5f).Entry(-3.2f, 16.1f)
        .Barrel(0.6f, 11.8f).Barrel(-3.2f, 12.5f).Build();

    /// <summary>Before the cab: four soldiers, nothing left out.</summary>
    public static Pattern Cab => field ??= new PatternBuilder("Before the cab", StagePatterns.Straight(chanceToSpawnNoVantagePoint: 0))
        .Enemy(CoverType.High, -2.6f, 9f).Enemy(CoverType.Low, 2.4f, 9.5f).Enemy(CoverType.Low, -0.8f, 13f)
        .Enemy(CoverType.High, 2.6f, 15f).Vantage(-2.6f, 17f).Entry(-3.2f, 15f)
        .Barrel(0.4f, 11f).Barrel(1f, 15.8f).Build();

    public static List<Pattern> Start => [Tailgate, Midship];

    public static List<Pattern> Fights => [Tailgate, Midship, Rigging];

    public static List<Pattern> Last => [Rigging, Cab];
}
