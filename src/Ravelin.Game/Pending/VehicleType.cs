namespace Ravelin.Machines;

/// <summary>The kind of a vehicle; saved data keeps the numbers, so the last two are not 4 and 5.</summary>
public enum VehicleType
{
    Ground = 0,
    Water = 1,
    FlyingDynamic = 2,
    FlyingStatic = 3,
    BossModular = 20,
    None = 100,
}
