using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Ironclad of the foundry, in soot black and hot orange: heavy hands with shotguns and launchers, fire and
/// gas from the furnaces, grenades for whoever hides.
/// </summary>
public static class IroncladOrganization
{
    public const string Name = "Ironclad";

    public static void Register()
    {
        IroncladLooks.Register();
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, () => Faction.Build());
    }

    private static Faction Faction => new()
    {
        Name = Name,
        Logo = IroncladLogo.Sprite,
        Arms = [FactionArms.Pistol, FactionArms.Shotgun, FactionArms.Rockets, FactionArms.Grenades, FactionArms.FireBottle, FactionArms.Gas, FactionArms.Flare(Machines.OrganizationFleet.Ironclad.Flare)],
        Soldiers = IroncladLooks.Soldiers,
        Machines = Machines.OrganizationFleet.Ironclad.Machines,
        Mini = new(IroncladLooks.Forewoman, IroncladLooks.ForewomanBadge, "Shift boss", "Cinder"),
        Juggernaut = new(IroncladLooks.Guard, IroncladLooks.GuardBadge, "Furnace guard", "Anvil"),
        Big = new(IroncladLooks.Baron, IroncladLooks.BaronBadge, "Master of the Ironclad", "Baron Slag"),
    };
}
