using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar's stage patterns, one wave each: soldiers behind barriers and flight cases on the lanes, and turrets
/// bolted to the floor further up the hall, where their armour is their cover. Gentle starts, busier middles, and
/// an end with a gun on every side.
/// </summary>
public static class HangarPatterns
{
    /// <summary>Two soldiers and a heavy gun on the centre line behind them.</summary>
    public static Pattern Crossing => field ??= new PatternBuilder("Hangar crossing", Straight())
        .Enemy(CoverType.Low, -2.5f, 9f).Enemy(CoverType.High, 2.6f, 11.5f)
        .Turret(0.2f, 15.5f).Entry(-4.8f, 16.6f)
        .Barrel(-0.9f, 11.8f).Build();

    /// <summary>A row of three with a gun on each side of the hall.</summary>
    public static Pattern Bay => field ??= new PatternBuilder("Hangar bay", Straight())
        .Player(-0.5f)
        .Enemy(CoverType.Low, -3f, 9f).Enemy(CoverType.Low, 3f, 9.5f).Enemy(CoverType.High, 0f, 12.5f)
        .Turret(-4.6f, 16f).Turret(4.4f, 16.5f).Entry(-4.8f, 14f).Entry(4.8f, 14.3f)
        .Barrel(1.6f, 12f).Build();

    /// <summary>Soldiers at the tool row, a cart up high for a soldier or a gun, and a pod by the wall.</summary>
    public static Pattern Maintenance => field ??= new PatternBuilder("Hangar maintenance row", Straight())
        .Enemy(CoverType.High, -2.4f, 9f).Enemy(CoverType.Low, 1.8f, 10.5f)
        .GunVantage(3.3f, 15f).Turret(-3.6f, 15.5f, TurretType.Missile, TurretType.MachineGun).Entry(0f, 14.4f)
        .Barrel(-0.4f, 11.8f).Crate(-4.2f, 5f, 12f).Build();

    /// <summary>The last line before the door: four covers, a vantage cart and a gun in the middle.</summary>
    public static Pattern LastLine => field ??= new PatternBuilder("Hangar last line", Straight(chanceToSpawnNoVantagePoint: 0))
        .Player(0.5f)
        .Enemy(CoverType.High, -2.6f, 9f).Enemy(CoverType.Low, 2.2f, 9.5f).Enemy(CoverType.Low, -1f, 12.5f)
        .Enemy(CoverType.High, 2.8f, 14f).GunVantage(-3.3f, 16f).Turret(0.4f, 18f).Entry(4.8f, 19.1f)
        .Barrel(0.5f, 10.7f).Build();

    public static Pattern[] Start => [Crossing, Maintenance];
    public static Pattern[] Middle => [Bay, Maintenance, Crossing];
    public static Pattern[] End => [LastLine, Bay];

    private static Pattern Straight(int chanceToSpawnNoVantagePoint = 30) => new()
    {
        waveIntervalUnits = 4f,
        rotationMode = PatternRotationMode.None,
        chanceToSpawnNoVantagePoint = chanceToSpawnNoVantagePoint,
    };
}
