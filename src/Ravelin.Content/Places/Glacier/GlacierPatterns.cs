using Ravelin.Content.Patterns;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's stage patterns, one wave each, up the ploughed lane: soldiers behind ice walls and snowed crates, a
/// snowmobile parked for a soldier to stand on, and guns dug in further up, where their armour is their cover. The lane
/// runs straight from the gate to the dome, so the patterns never turn.
/// </summary>
public static class GlacierPatterns
{
    /// <summary>Inside the gate: two soldiers and the snowmobile of a third, a barrel between them.</summary>
    public static Pattern Gate => field ??= new PatternBuilder("Glacier gate", StagePatterns.Straight())
        .Enemy(CoverType.Low, -2.4f, 9f).Enemy(CoverType.High, 2.2f, 10.5f)
        .Vantage(-3.4f, 14.5f).Entry(4.8f, 14.9f)
        .Barrel(0.4f, 11.2f).Build();

    /// <summary>Between the huts: three soldiers staggered across the lane and a machine gun dug in behind them.</summary>
    public static Pattern Huts => field ??= new PatternBuilder("Glacier huts", StagePatterns.Straight())
        .Player(-0.5f)
        .Enemy(CoverType.Low, -3f, 8.5f).Enemy(CoverType.High, 0.6f, 11f).Enemy(CoverType.Low, 3.3f, 12.5f)
        .Turret(-0.4f, 16.5f, TurretType.MachineGun, TurretType.HeavyGun).Entry(-4.8f, 17.6f).Entry(4.8f, 17.6f)
        .Barrel(-1.5f, 12.2f).Crate(4.3f, 5.5f, 14f).Build();

    /// <summary>The fuel depot: barrels among the covers, a gun or a soldier up on the snowmobile, a missile pod at the side.</summary>
    public static Pattern Depot => field ??= new PatternBuilder("Glacier fuel depot", StagePatterns.Straight())
        .Enemy(CoverType.High, -2.5f, 9f).Enemy(CoverType.Low, 2f, 10f)
        .GunVantage(3.4f, 15f).Turret(-3.6f, 15.5f, TurretType.Missile, TurretType.MachineGun).Entry(0f, 14.4f)
        .Barrel(-0.3f, 11.4f).Barrel(3.8f, 11.9f).Build();

    /// <summary>A long line across the drifts: two deep, the near pair wide apart, the far pair close, a gun off to one side.</summary>
    public static Pattern DriftLine => field ??= new PatternBuilder("Glacier drift line", StagePatterns.Straight())
        .Player(0.6f)
        .Enemy(CoverType.Low, -3.4f, 8.5f).Enemy(CoverType.Low, 3.2f, 9f).Enemy(CoverType.High, -1f, 13.5f)
        .Enemy(CoverType.Low, 1.6f, 15f).Turret(4.6f, 17f, TurretType.MachineGun, TurretType.HeavyGun).Entry(-4.8f, 15.4f)
        .Barrel(0f, 10.3f).Crate(-4.4f, 5f, 10f).Build();

    /// <summary>Before the dome: four covers, the snowmobile, and a heavy gun on the lane's end; nothing left out.</summary>
    public static Pattern DomeYard => field ??= new PatternBuilder("Glacier dome yard", StagePatterns.Straight(chanceToSpawnNoVantagePoint: 0))
        .Player(0.4f)
        .Enemy(CoverType.High, -2.6f, 9f).Enemy(CoverType.Low, 2.4f, 9.5f).Enemy(CoverType.Low, -0.8f, 12.5f)
        .Enemy(CoverType.High, 2.8f, 14f).Vantage(-3.4f, 16f).Turret(0.5f, 18f, TurretType.HeavyGun, TurretType.MachineGun).Entry(4.8f, 19.1f)
        .Barrel(0.6f, 10.8f).Build();

    public static List<Pattern> Start => [Gate, DriftLine];

    public static List<Pattern> Middle => [Huts, Depot, DriftLine];

    public static List<Pattern> End => [DomeYard, Huts];
}
