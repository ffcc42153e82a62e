using Ravelin.Content.Factions;

namespace Ravelin.Content.Machines;

/// <summary>
/// The Syndicate's machines: jeeps on the road, speedboats on the water, the helicopter and the light plane in the
/// air, and an armoured jeep and a gunboat for its bosses.
/// </summary>
public static class SyndicateMachines
{
    public static FactionMachines Machines => new()
    {
        Ground = [VehicleTemplates.Jeep],
        Water = [VehicleTemplates.Speedboat],
        Flying = [VehicleTemplates.Helicopter, VehicleTemplates.Plane],
        Bosses = [VehicleTemplates.ArmouredJeep, VehicleTemplates.Gunboat],
    };
}
