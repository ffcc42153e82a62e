using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' stage patterns, one wave each, down the casting floor's lane: soldiers behind billet stacks and
/// coils, mould cars to stand up on, guns bolted down where the lane runs between the works, and red barrels left by
/// the furnaces for the careless.
/// </summary>
public static class FoundryPatterns
{
    /// <summary>In from the rail door: two soldiers and a drum between them.</summary>
    public static Pattern Yard => field ??= new PatternBuilder("Foundry yard", StagePatterns.Straight())
        .Enemy(CoverType.Low, -2.2f, 9f).Enemy(CoverType.High, 2.4f, 11.5f)
        .Barrel(0.4f, 10.5f).Entry(-4.8f, 11.9f).Entry(4.8f, 11.9f).Build();

    /// <summary>Past the furnaces: three soldiers across the lane, a gun on the left behind them.</summary>
    public static Pattern FurnaceRow => field ??= new PatternBuilder("Foundry furnace row", StagePatterns.Straight())
        .Player(-0.4f)
        .Enemy(CoverType.Low, -2.6f, 8.5f).Enemy(CoverType.Low, 2.2f, 9.5f).Enemy(CoverType.High, -0.2f, 12.5f)
        .Turret(-3f, 16.5f, TurretType.HeavyGun, TurretType.MachineGun).Entry(4.8f, 16.5f).Entry(-4.8f, 15f)
        .Barrel(1.4f, 12f).Build();

    /// <summary>By the billet lines: a mould car up ahead for a soldier or a gun, a missile pod beside it.</summary>
    public static Pattern BilletLine => field ??= new PatternBuilder("Foundry billet line", StagePatterns.Straight())
        .Player(0.4f)
        .Enemy(CoverType.High, 2.2f, 9f).Enemy(CoverType.Low, -1.8f, 10.5f)
        .GunVantage(-2.2f, 15f).Turret(2.6f, 15.5f, TurretType.Missile, TurretType.HeavyGun).Entry(-4.8f, 15.8f)
        .Barrel(0.6f, 12.5f).Build();

    /// <summary>Under the crane: a soldier close in, two further back on either side, a machine gun at the lane's end.</summary>
    public static Pattern LadleBay => field ??= new PatternBuilder("Foundry ladle bay", StagePatterns.Straight())
        .Enemy(CoverType.Low, 0.6f, 8f).Vantage(-2.6f, 12f).Enemy(CoverType.High, 2.6f, 13f)
        .Turret(0f, 17.5f, TurretType.MachineGun).Entry(-4.8f, 18.6f).Entry(4.8f, 18.6f)
        .Barrel(-1.2f, 10f).Build();

    /// <summary>Before the blast furnace: four covers, the mould car and a gun at the end.</summary>
    public static Pattern FurnaceGate => field ??= new PatternBuilder("Foundry furnace gate", StagePatterns.Straight(chanceToSpawnNoVantagePoint: 0))
        .Player(-0.4f)
        .Enemy(CoverType.High, 2.4f, 9f).Enemy(CoverType.Low, -2.2f, 9.5f).Enemy(CoverType.Low, 1f, 12.5f)
        .Enemy(CoverType.High, -2.5f, 14f).GunVantage(2.4f, 16f).Turret(-0.6f, 18f).Entry(-4.8f, 19.1f).Build();

    public static Pattern[] Start => [Yard, BilletLine];
    public static Pattern[] Middle => [FurnaceRow, BilletLine, LadleBay];
    public static Pattern[] End => [FurnaceGate, LadleBay];
}
