namespace Ravelin.Machines;

/// <summary>The kinds of vehicle.</summary>
public enum VehicleType
{
    Ground = 0,
    Water = 1,
    FlyingDynamic = 2,
    FlyingStatic = 3,
    BossModular = 20,
    None = 100,
}
