using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Cartel, smugglers of the container port in violet and gold: close-range guns and fire bottles from the
/// docks' back rooms, rockets off the boats, and a flare for the bomber they hired.
/// </summary>
public static class CartelOrganization
{
    public const string Name = "Cartel";

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());

    private static Faction Faction => new()
    {
        Name = Name,
        Logo = CartelLogo.Sprite,
        Arms = [FactionArms.Pistol, FactionArms.Shotgun, FactionArms.Rifle, FactionArms.FireBottle, FactionArms.Rockets, FactionArms.Flare],
        Soldiers = SyndicateOrganization.SoldierSkins,
        Machines = Machines.SyndicateMachines.Machines,
        Mini = Boss("Harbour fixer", "Lupe"),
        Juggernaut = Boss("Dock muscle", "Tiny Orso"),
        Big = Boss("Queen of the Cartel", "Dona Amara"),
    };

    private static FactionBoss Boss(string title, string name) => new(SyndicateOrganization.BossSkin, Screens.ScreenArt.BossFace, title, name);
}
