using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Syndicate, the organisation of the first missions: street soldiers in its one strong red, a don in white at its head,
/// and every kind of gun, bottle and grenade, which grow meaner as the player climbs the levels.
/// </summary>
public static class SyndicateOrganization
{
    public const string Name = "Syndicate";

    /// <summary>The looks of its soldiers on foot, under "PawnSkins/Enemy/".</summary>
    public static readonly string[] SoldierSkins = PawnSkins.Soldiers;

    public const string BossSkin = PawnSkins.Boss;

    public static void Register()
    {
        SyndicateLooks.Register();
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());
    }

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
        Mini = new(SyndicateLooks.StreetBoss, SyndicateLooks.StreetBossBadge, "Street boss", "Rico"),
        Juggernaut = new(SyndicateLooks.Enforcer, SyndicateLooks.EnforcerBadge, "Enforcer", "Bruno"),
        Big = new(BossSkin, BossBadge, "Head of the Syndicate", "Don Salvo"),
    };

    /// <summary>Don Salvo's face, in white under his wide hat.</summary>
    private static Sprite BossBadge => field ??= new Characters.Portraits.BossBadge(SoldierLooks.Boss).Shoulders()
        .Head(SoldierLooks.Boss.Brows.Color, frown: 6f).Shades(UiPalette.Ink).Fedora(SoldierLooks.Boss.Top.Color, SoldierLooks.Boss.Trim.Color)
        .ToSprite("Syndicate boss badge", SyndicateLogo.Mark);
}
