using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Syndicate, the organisation of the first missions: street soldiers in its one strong red, a heavy at its head,
/// and every kind of gun, bottle and grenade, which grow meaner as the player climbs the levels.
/// </summary>
public static class SyndicateOrganization
{
    public const string Name = "Syndicate";

    /// <summary>The looks of its soldiers on foot, under "PawnSkins/Enemy/".</summary>
    public static readonly string[] SoldierSkins = PawnSkins.Soldiers;

    public const string BossSkin = PawnSkins.Boss;

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());

    private static Faction Faction => new()
    {
        Name = Name,
        Logo = SyndicateLogo.Sprite,
        Arms =
        [
            FactionArms.Pistol, FactionArms.Rifle, FactionArms.Shotgun, FactionArms.Rockets, FactionArms.FireBottle,
            FactionArms.Grenades, FactionArms.Gas, FactionArms.Flare(Machines.AirStrike.Signal),
        ],
        Soldiers = SoldierSkins,
        Machines = Machines.SyndicateMachines.Machines,
        Mini = Boss("Street boss", "Rico"),
        Juggernaut = Boss("Enforcer", "Bruno"),
        Big = Boss("Head of the Syndicate", "Don Salvo"),
    };

    private static FactionBoss Boss(string title, string name) => new(BossSkin, Screens.ScreenArt.BossFace, title, name);
}
