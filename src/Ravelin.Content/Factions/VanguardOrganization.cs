using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Vanguard, mercenaries of the snow in teal and white: drilled riflemen who lob grenades over a cover
/// held too long, launchers for what moves, and a flare for the bomber.
/// </summary>
public static class VanguardOrganization
{
    public const string Name = "Vanguard";

    public static void Register()
    {
        VanguardLooks.Register();
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());
    }

    private static Faction Faction => new()
    {
        Name = Name,
        Logo = VanguardLogo.Sprite,
        Arms = [FactionArms.Pistol, FactionArms.Rifle, FactionArms.Grenades, FactionArms.Rockets, FactionArms.Gas, FactionArms.Flare(Machines.OrganizationFleet.Vanguard.Flare)],
        Soldiers = VanguardLooks.Soldiers,
        Machines = Machines.OrganizationFleet.Vanguard.Machines,
        Mini = new(VanguardLooks.Captain, VanguardLooks.CaptainBadge, "Frost captain", "Rime"),
        Juggernaut = new(VanguardLooks.Breacher, VanguardLooks.BreacherBadge, "Breacher", "Kodiak"),
        Big = new(VanguardLooks.Colonel, VanguardLooks.ColonelBadge, "Commander of the Vanguard", "Colonel Voss"),
    };
}
