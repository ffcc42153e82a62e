using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor's stage patterns, one wave each, all on the walkway: soldiers behind shields and canisters, and
/// turrets bolted to the grating further along, where the walkway narrows their line of fire to the player's. The
/// fights before the core lay the reactor's runner from cover to cover; the core's own span has none, so that the
/// boss's flight from it can play.
/// </summary>
public static class ReactorPatterns
{
    /// <summary>Two soldiers, and a machine gun at the far end of the stretch.</summary>
    public static Pattern Intake => field ??= new PatternBuilder("Reactor intake", Straight()).Walkway()
        .Enemy(CoverType.Low, -2f, 9f).Enemy(CoverType.High, 2f, 11.5f)
        .Turret(0f, 16f, TurretType.MachineGun, TurretType.HeavyGun).Entry(-3.3f, 16.3f).Build();

    /// <summary>Three soldiers staggered across the walkway, a gun on each side behind them.</summary>
    public static Pattern Span => field ??= SpanOf(new PatternBuilder("Reactor span", Straight()).Walkway());

    /// <summary>The same span before the core.</summary>
    public static Pattern CoreSpan => field ??= SpanOf(new PatternBuilder("Reactor core span", Straight()));

    private static Pattern SpanOf(PatternBuilder span) => span
        .Player(-0.4f)
        .Enemy(CoverType.Low, -2.4f, 8.5f).Enemy(CoverType.Low, 2.4f, 9.5f).Enemy(CoverType.High, 0f, 12.5f)
        .Turret(-2.6f, 16.5f).Turret(2.6f, 17f).Entry(-3.3f, 14.5f).Entry(3.3f, 15f)
        .Barrel(0.6f, 11.5f).Build();

    /// <summary>The control desk up ahead for a soldier or a gun, and a missile pod beside it.</summary>
    public static Pattern Controls => field ??= new PatternBuilder("Reactor controls", Straight()).Walkway()
        .Enemy(CoverType.High, -2.2f, 9f).Enemy(CoverType.Low, 1.8f, 10.5f)
        .GunVantage(2.2f, 15f).Turret(-2.4f, 15.5f, TurretType.Missile, TurretType.HeavyGun).Entry(0f, 14.9f)
        .Barrel(-0.6f, 12f).Build();

    /// <summary>The last stretch before the core: four covers, the desk and a gun at the end.</summary>
    public static Pattern CoreGate => field ??= new PatternBuilder("Reactor core gate", Straight(chanceToSpawnNoVantagePoint: 0))
        .Player(0.4f)
        .Enemy(CoverType.High, -2.4f, 9f).Enemy(CoverType.Low, 2.2f, 9.5f).Enemy(CoverType.Low, -1f, 12.5f)
        .Enemy(CoverType.High, 2.5f, 14f).GunVantage(-2.4f, 16f).Turret(0.6f, 18f).Entry(3.3f, 18.3f).Build();

    public static Pattern[] Start => [Intake, Controls];
    public static Pattern[] Middle => [Span, Controls, Intake];
    public static Pattern[] End => [CoreGate, CoreSpan];

    private static Pattern Straight(int chanceToSpawnNoVantagePoint = 30) => new()
    {
        waveIntervalUnits = 4f,
        rotationMode = PatternRotationMode.None,
        chanceToSpawnNoVantagePoint = chanceToSpawnNoVantagePoint,
    };
}
