namespace Ravelin.Machines;

/// <summary>The kind of a vehicle. Templates store the numbers, so the later kinds keep their gaps.</summary>
public enum VehicleType
{
    Ground = 0,
    Water = 1,
    FlyingDynamic = 2,
    FlyingStatic = 3,
    BossModular = 20,
    None = 100,
}
