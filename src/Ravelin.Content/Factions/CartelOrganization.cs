using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Cartel, smugglers in violet and gold: close-range guns and fire bottles from the back rooms, rockets off the
/// boats, and a flare for the bomber they hired.
/// </summary>
public static class CartelOrganization
{
    public const string Name = "Cartel";

    public static void Register()
    {
        CartelLooks.Register();
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());
    }

    private static Faction Faction => new()
    {
        Name = Name,
        Logo = CartelLogo.Sprite,
        Arms = [FactionArms.Pistol, FactionArms.Shotgun, FactionArms.Rifle, FactionArms.FireBottle, FactionArms.Rockets, FactionArms.Flare(Machines.OrganizationFleet.Cartel.Flare)],
        Soldiers = CartelLooks.Soldiers,
        Machines = Machines.OrganizationFleet.Cartel.Machines,
        Mini = new(CartelLooks.Fixer, CartelLooks.FixerBadge, "Harbour fixer", "Lupe"),
        Juggernaut = new(CartelLooks.Muscle, CartelLooks.MuscleBadge, "Dock muscle", "Tiny Orso"),
        Big = new(CartelLooks.Queen, CartelLooks.QueenBadge, "Queen of the Cartel", "Dona Amara"),
    };
}
