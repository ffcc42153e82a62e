using Ravelin.Content.Factions;

namespace Ravelin.Content.Machines;

/// <summary>
/// An organisation's machines in its own paint: its jeeps, speedboats, helicopter and plane, the plated machines its
/// bosses ride, and the bomber its flares call in. Each is painted from the Syndicate's template when first asked for.
/// </summary>
public sealed class OrganizationFleet(string organization, Livery paint)
{
    /// <summary>The Cartel's smugglers, in violet with gold trim.</summary>
    public static readonly OrganizationFleet Cartel = new(CartelOrganization.Name, new(Color.Hex("#9147D8"), Color.Hex("#F2B52E")));

    /// <summary>The Vanguard's mercenaries, in teal with white trim.</summary>
    public static readonly OrganizationFleet Vanguard = new(VanguardOrganization.Name, new(Color.Hex("#13A79D"), Color.Hex("#E6EDF2")));

    /// <summary>The Ironclad's foundry hands, in hot orange with soot trim.</summary>
    public static readonly OrganizationFleet Ironclad = new(IroncladOrganization.Name, new(Color.Hex("#F2701A"), Color.Hex("#2B2A30")));

    public Livery Paint => paint;

    public Car Jeep => field ??= Painted(VehicleTemplates.Jeep, "jeep");
    public Car Speedboat => field ??= Painted(VehicleTemplates.Speedboat, "speedboat");
    public Helicopter Helicopter => field ??= Painted(VehicleTemplates.Helicopter, "helicopter");
    public Airplane Plane => field ??= Painted(VehicleTemplates.Plane, "plane");
    public Car ArmouredJeep => field ??= Painted(VehicleTemplates.ArmouredJeep, "armoured jeep");
    public Car Gunboat => field ??= Painted(VehicleTemplates.Gunboat, "gunboat");

    /// <summary>The bomber its spotters' flares call in.</summary>
    public CinematicAirplane Bomber => field ??= Painted(VehicleTemplates.Bomber, "bomber");

    public Weapon Flare => field ??= AirStrike.Calling(Bomber);

    public FactionMachines Machines => new()
    {
        Ground = [Jeep],
        Water = [Speedboat],
        Flying = [Helicopter, Plane],
        Bosses = [ArmouredJeep, Gunboat],
    };

    private T Painted<T>(T template, string kind) where T : Vehicle => paint.On(template, $"{organization} {kind}");
}
