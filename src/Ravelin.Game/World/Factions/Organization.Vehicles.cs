namespace Ravelin.GameWorld;

public partial class Organization
{
    /// <summary>The looks of soldiers who drive on the ground.</summary>
    public List<PawnSkin> groundVehicleEnemySkins = [];

    public List<Vehicle> groundVehicles = [];
    public List<PawnSkin> waterVehicleEnemySkins = [];
    public List<Vehicle> waterVehicles = [];

    /// <summary>The looks of soldiers in aircraft of both flying kinds.</summary>
    public List<PawnSkin> flyingVehicleEnemySkins = [];

    /// <summary>Aircraft of both flying kinds.</summary>
    public List<Vehicle> flyingVehicles = [];

    public List<Vehicle> miniBossVehicles = [];
    public List<Vehicle> normalBossVehicles = [];

    /// <summary>
    /// A vehicle template of the kind, or none. A boss always gets the first listed of the exact kind; anyone else
    /// a random one, and a flying kind the organisation lacks is stood in for by the other.
    /// </summary>
    public Vehicle? GetVehicle(VehicleType vehicleType, bool isBoss, bool isMiniBoss)
    {
        if (isBoss) return (isMiniBoss ? miniBossVehicles : normalBossVehicles).Find(v => v.vehicleType == vehicleType);
        return vehicleType switch
        {
            VehicleType.Ground => groundVehicles.GetRandomOrDefault(),
            VehicleType.Water => waterVehicles.GetRandomOrDefault(),
            VehicleType.FlyingDynamic or VehicleType.FlyingStatic => GetFlyingVehicle(vehicleType),
            _ => null,
        };
    }

    private Vehicle? GetFlyingVehicle(VehicleType vehicleType)
    {
        List<Vehicle> exact = flyingVehicles.FindAll(v => v.vehicleType == vehicleType);
        return exact.Count > 0 ? exact.GetRandomOrDefault() : flyingVehicles.FindAll(v => v.vehicleType != vehicleType).GetRandomOrDefault();
    }

    /// <summary>
    /// A random look for a soldier who comes with a vehicle of the kind; on foot, or when the kind has no looks of
    /// its own, a plain soldier's, so that no rider goes without a body.
    /// </summary>
    public PawnSkin? GetRandomEnemySkin(VehicleType vehicleType)
    {
        List<PawnSkin> looks = vehicleType switch
        {
            VehicleType.Ground => groundVehicleEnemySkins,
            VehicleType.Water => waterVehicleEnemySkins,
            VehicleType.FlyingDynamic or VehicleType.FlyingStatic => flyingVehicleEnemySkins,
            _ => basicEnemySkins,
        };
        return looks.Count > 0 ? looks.GetRandomOrDefault() : basicEnemySkins.GetRandomOrDefault();
    }
}
