namespace Ravelin.Machines;

/// <summary>One kind of turret as a wave fields it: its look by type, its price, health, rhythm of fire and weapon.</summary>
public sealed class TurretData : Asset
{
    /// <summary>Picks the environment's skin and the attack steps.</summary>
    public TurretType turretType = TurretType.HeavyGun;

    /// <summary>Its price in a wave's difficulty budget.</summary>
    public int difficulty = 50;

    /// <summary>Health and maximum health.</summary>
    public float health = 50f;

    /// <summary>Shots per attack, both ends included.</summary>
    public RangeI shotCountRange;

    /// <summary>Seconds from the end of one attack to the start of the next.</summary>
    public RangeF attackDelayRange;

    /// <summary>Aims low at a player who has stayed in cover a while.</summary>
    public bool canAttackCover;

    /// <summary>Seconds the player must have stayed in cover before a low shot.</summary>
    public float coverAttackDelay = 5f;

    public Weapon? weapon;

    /// <summary>The kind of vehicle a spawner mounts it on, when it rides one.</summary>
    public VehicleType vehicleType = VehicleType.None;
}
