namespace Ravelin.Machines;

/// <summary>The kinds of turret: each has its skin in an environment and, all but the laser, its own attack steps.</summary>
public enum TurretType
{
    HeavyGun = 0,
    MachineGun = 1,
    Missile = 2,
    Laser = 3,
}
