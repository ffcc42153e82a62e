namespace Ravelin.Characters;

/// <summary>What stands in a cover, for the covers' allowed lists.</summary>
public enum PawnEntityType
{
    Any = 0,
    Player = 1,
    Enemy = 2,
    Boss = 3,
    GroundVehicle = 4,
    WaterVehicle = 5,
    FlyingDynamicVehicle = 6,
    Turret = 7,
    FlyingStaticVehicle = 8,
}
