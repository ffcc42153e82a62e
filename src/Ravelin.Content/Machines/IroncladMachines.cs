using Ravelin.Content.Factions;

namespace Ravelin.Content.Machines;

/// <summary>
/// The Ironclad's machines in hot orange with soot trim: the foundry's jeeps, speedboats, helicopter and plane, and the
/// bomber its flares call in.
/// </summary>
public static class IroncladMachines
{
    public static readonly Livery Paint = new(Color.Hex("#F2701A"), Color.Hex("#2B2A30"));

    public static Car Jeep => field ??= Paint.On(VehicleTemplates.Jeep, "Ironclad jeep");
    public static Car Speedboat => field ??= Paint.On(VehicleTemplates.Speedboat, "Ironclad speedboat");
    public static Helicopter Helicopter => field ??= Paint.On(VehicleTemplates.Helicopter, "Ironclad helicopter");
    public static Airplane Plane => field ??= Paint.On(VehicleTemplates.Plane, "Ironclad plane");
    public static Car ArmouredJeep => field ??= Paint.On(VehicleTemplates.ArmouredJeep, "Ironclad armoured jeep");
    public static Car Gunboat => field ??= Paint.On(VehicleTemplates.Gunboat, "Ironclad gunboat");

    /// <summary>The bomber its spotters' flares call in.</summary>
    public static CinematicAirplane Bomber => field ??= Paint.On(VehicleTemplates.Bomber, "Ironclad bomber");

    public static Weapon Flare => field ??= AirStrike.Calling(Bomber);

    public static FactionMachines Machines => new()
    {
        Ground = [Jeep],
        Water = [Speedboat],
        Flying = [Helicopter, Plane],
        Bosses = [ArmouredJeep, Gunboat],
    };
}
