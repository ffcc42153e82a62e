using Ravelin.Content.Bosses;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Playtest.Gallery;

/// <summary>The gunboat and the walker assembled as a fight sees them: whole and at rest, on the move, and opened up.</summary>
internal static class WarMachineCatalog
{
    private static readonly int BossTank = Animator.Id("BossTank"), Covering = Animator.Id("Covering");

    public static IEnumerable<Exhibit> All()
    {
        foreach ((string name, string chassis, string gun) in Machines)
        {
            yield return new Exhibit("war machines", $"{name}, at rest", Framing.Model, stage => Machine(stage, chassis, gun, null));
            yield return new Exhibit("war machines", $"{name}, on the move", Framing.Model, stage => Machine(stage, chassis, gun, "Move"));
            yield return new Exhibit("war machines", $"{name}, opened", Framing.Model, stage => Machine(stage, chassis, gun, "Open"));
        }
        yield return new Exhibit("war machines", "Deck gun", Framing.Model, stage => Gun(WarMachineGuns.DeckGun, stage));
        yield return new Exhibit("war machines", "Chaingun", Framing.Model, stage => Gun(WarMachineGuns.Chaingun, stage));
    }

    private static readonly (string Name, string Chassis, string Gun)[] Machines =
    [
        ("Gunboat", WarMachineModules.GunboatChassis, WarMachineGuns.DeckGun),
        ("Walker", WarMachineModules.WalkerChassis, WarMachineGuns.Chaingun),
    ];

    /// <summary>The chassis with its own gun and a rocket pod by turns on its mounts, turned three-quarters to the viewer, its pilot seated.</summary>
    private static void Machine(Node stage, string chassisName, string gun, string? trigger)
    {
        BossModule template = AssetTable.Load<BossModule>(ResourceManager.BossModulesFolder + chassisName)!;
        Node node = Stills.Copy(template.Node, stage, Vector3.Zero, Rotations.Euler(0f, 35f, 0f));
        BossVehicleModule chassis = node.GetComponent<BossVehicleModule>()!;
        for (int i = 0; i < chassis.weaponModulePoints.Length; i++)
            Gun(i % 2 == 0 ? gun : BossModuleTemplates.RocketPod, chassis.weaponModulePoints[i]);
        Pilot(chassis.vehicle.seats[0].Node);
        if (trigger is not null) node.GetComponent<Animator>()!.SetTrigger(Animator.Id(trigger));
    }

    private static void Gun(string name, Node mount)
    {
        BossModule template = AssetTable.Load<BossModule>(ResourceManager.BossModulesFolder + name)!;
        Stills.Copy(template.Node, mount, Vector3.Zero, Quaternion.Identity);
    }

    private static void Pilot(Node seat)
    {
        if (PawnSkins.LoadEnemy(PawnSkins.Boss) is not { } skin) return;
        Animator animator = Stills.Copy(skin.Node, seat, Vector3.Zero, Quaternion.Identity).GetComponent<Animator>()!;
        animator.SetBool(BossTank, true);
        animator.SetBool(Covering, true);
    }
}
