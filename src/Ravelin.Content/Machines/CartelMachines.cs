using Ravelin.Content.Factions;

namespace Ravelin.Content.Machines;

/// <summary>
/// The Cartel's machines in violet with gold trim: the smugglers' jeeps, speedboats, helicopter and plane, and the
/// bomber its flares call in.
/// </summary>
public static class CartelMachines
{
    public static readonly Livery Paint = new(Color.Hex("#9147D8"), Color.Hex("#F2B52E"));

    public static Car Jeep => field ??= Paint.On(VehicleTemplates.Jeep, "Cartel jeep");
    public static Car Speedboat => field ??= Paint.On(VehicleTemplates.Speedboat, "Cartel speedboat");
    public static Helicopter Helicopter => field ??= Paint.On(VehicleTemplates.Helicopter, "Cartel helicopter");
    public static Airplane Plane => field ??= Paint.On(VehicleTemplates.Plane, "Cartel plane");
    public static Car ArmouredJeep => field ??= Paint.On(VehicleTemplates.ArmouredJeep, "Cartel armoured jeep");
    public static Car Gunboat => field ??= Paint.On(VehicleTemplates.Gunboat, "Cartel gunboat");

    /// <summary>The bomber its spotters' flares call in.</summary>
    public static CinematicAirplane Bomber => field ??= Paint.On(VehicleTemplates.Bomber, "Cartel bomber");

    public static Weapon Flare => field ??= AirStrike.Calling(Bomber);

    public static FactionMachines Machines => new()
    {
        Ground = [Jeep],
        Water = [Speedboat],
        Flying = [Helicopter, Plane],
        Bosses = [ArmouredJeep, Gunboat],
    };
}
