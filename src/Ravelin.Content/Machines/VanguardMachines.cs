using Ravelin.Content.Factions;

namespace Ravelin.Content.Machines;

/// <summary>
/// The Vanguard's machines in teal with white trim: the mercenaries' jeeps, speedboats, helicopter and plane, and the
/// bomber its flares call in.
/// </summary>
public static class VanguardMachines
{
    public static readonly Livery Paint = new(Color.Hex("#13A79D"), Color.Hex("#E6EDF2"));

    public static Car Jeep => field ??= Paint.On(VehicleTemplates.Jeep, "Vanguard jeep");
    public static Car Speedboat => field ??= Paint.On(VehicleTemplates.Speedboat, "Vanguard speedboat");
    public static Helicopter Helicopter => field ??= Paint.On(VehicleTemplates.Helicopter, "Vanguard helicopter");
    public static Airplane Plane => field ??= Paint.On(VehicleTemplates.Plane, "Vanguard plane");
    public static Car ArmouredJeep => field ??= Paint.On(VehicleTemplates.ArmouredJeep, "Vanguard armoured jeep");
    public static Car Gunboat => field ??= Paint.On(VehicleTemplates.Gunboat, "Vanguard gunboat");

    /// <summary>The bomber its spotters' flares call in.</summary>
    public static CinematicAirplane Bomber => field ??= Paint.On(VehicleTemplates.Bomber, "Vanguard bomber");

    public static Weapon Flare => field ??= AirStrike.Calling(Bomber);

    public static FactionMachines Machines => new()
    {
        Ground = [Jeep],
        Water = [Speedboat],
        Flying = [Helicopter, Plane],
        Bosses = [ArmouredJeep, Gunboat],
    };
}
