using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Vanguard, mercenaries of the snow in teal and white: drilled riflemen who lob grenades over a cover
/// held too long, launchers for what moves, and a flare for the bomber.
/// </summary>
public static class VanguardOrganization
{
    public const string Name = "Vanguard";

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());

    private static Faction Faction => new()
    {
        Name = Name,
        Logo = VanguardLogo.Sprite,
        Arms = [FactionArms.Pistol, FactionArms.Rifle, FactionArms.Grenades, FactionArms.Rockets, FactionArms.Gas, FactionArms.Flare],
        Soldiers = SyndicateOrganization.SoldierSkins,
        Machines = Machines.SyndicateMachines.Machines,
        Mini = Boss("Frost captain", "Rime"),
        Juggernaut = Boss("Breacher", "Kodiak"),
        Big = Boss("Commander of the Vanguard", "Colonel Voss"),
    };

    private static FactionBoss Boss(string title, string name) => new(SyndicateOrganization.BossSkin, Screens.ScreenArt.BossFace, title, name);
}
