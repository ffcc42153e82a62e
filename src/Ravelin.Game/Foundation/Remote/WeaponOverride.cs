namespace Ravelin.Foundation;

/// <summary>Remote tuning of one weapon, keyed by the weapon's asset name.</summary>
public sealed class WeaponOverride
{
    private const float LeastPositive = 0.01f;

    public string WpName = "";

    /// <summary>Projectile speed.</summary>
    public float BltSpeed;

    /// <summary>Damage per projectile.</summary>
    public float BltDmg;

    /// <summary>Seconds between shots.</summary>
    public float FrDelay;

    /// <summary>Rounds per magazine.</summary>
    public int GtBullets;

    public float GtCooldown;
    public bool Consumable;

    /// <summary>What an enemy carrying it costs a wave's difficulty budget.</summary>
    public int difficultyCost;

    /// <summary>A record that names no weapon stands for none.</summary>
    public bool IsNull() => string.IsNullOrEmpty(WpName);

    /// <summary>Keeps speeds, damage and delays positive and magazines filled; a magazine of fewer than 2 holds 1.</summary>
    public void ClampValues()
    {
        BltSpeed = AtLeast(BltSpeed, LeastPositive);
        BltDmg = AtLeast(BltDmg, LeastPositive);
        FrDelay = AtLeast(FrDelay, LeastPositive);
        if (GtBullets < 2) GtBullets = 1;
        GtCooldown = AtLeast(GtCooldown, 0f);
    }

    // NaN fails the comparison too, and so takes the floor.
    private static float AtLeast(float value, float floor) => value >= floor ? value : floor;
}
