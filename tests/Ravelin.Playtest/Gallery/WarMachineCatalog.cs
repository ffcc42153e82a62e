/*
 * Builds the exhibits of the "war machines" pages, each a label and a callback that fills a stage
 * only when the exhibit is placed. Machine copies a chassis first, because the guns and the pilot
 * hang on nodes of that copy, and sets the animator trigger last. Guns does without a chassis and
 * lines modules up on bare nodes. Both load modules by name from the same asset folder, and
 * everything goes through Stills.Copy, so the templates stay unchanged and only drawing, animating
 * and emitting parts keep running.
 */
using Ravelin.Content.Bosses;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Playtest.Gallery;

/// <summary>The gunboat, the walker and the gunship assembled as a fight sees them: whole and at rest, on the move, and opened up.</summary>
internal static class WarMachineCatalog
{
    private static readonly int BossTank = Animator.Id("BossTank"), Covering = Animator.Id("Covering");

    public static IEnumerable<Exhibit> All()
    {
        foreach ((string name, string chassis, string gun, BossAccent accent) in Machines)
        {
            // A null trigger leaves the chassis animator in the state it starts in; the next two
            // exhibits send it a trigger by name.
            yield return new Exhibit("war machines", $"{name}, at rest", Framing.Model, stage => Machine(stage, chassis, gun, accent, null));
            yield return new Exhibit("war machines", $"{name}, on the move", Framing.Model, stage => Machine(stage, chassis, gun, accent, "Move"));
            yield return new Exhibit("war machines", $"{name}, opened", Framing.Model, stage => Machine(stage, chassis, gun, accent, "Open"));
        }
        yield return new Exhibit("war machines", "Gunship", Framing.Model, stage => Machine(stage, BossModuleTemplates.GunshipChassis,
            BossModuleTemplates.GunTurret, BossAccent.Cartel, null));
        foreach (BossAccent accent in BossAccent.All)
            yield return new Exhibit("war machines", $"{accent.Organization} guns", Framing.Model, stage => Guns(stage, accent));
    }

    private static readonly (string Name, string Chassis, string Gun, BossAccent Accent)[] Machines =
    [
        ("Gunboat", WarMachineModules.GunboatChassis, WarMachineGuns.DeckGun, BossAccent.Vanguard),
        ("Walker", WarMachineModules.WalkerChassis, WarMachineGuns.Chaingun, BossAccent.Ironclad),
    ];

    /// <summary>Every gun and the cabin in one organisation's accent, in a row.</summary>
    private static void Guns(Node stage, BossAccent accent)
    {
        string[] modules = [BossModuleTemplates.GunTurret, BossModuleTemplates.RocketPod, WarMachineGuns.DeckGun, WarMachineGuns.Chaingun];
        for (int i = 0; i < modules.Length; i++)
        {
            Node mount = stage.AddChild(modules[i]);
            // Centres the row on the stage: four modules stand at x = -3.3, -1.1, 1.1 and 3.3. The
            // 1.5 is half of the last index, so it must change with the length of the list.
            mount.LocalPosition = new Vector3((i - 1.5f) * GunSpacing, 0f, 0f);
            Gun(accent.Module(modules[i]), mount);
        }
    }

    private const float GunSpacing = 2.2f;

    /// <summary>The chassis with its own gun and a rocket pod by turns on its mounts, turned three-quarters to the viewer, its pilot seated.</summary>
    private static void Machine(Node stage, string chassisName, string gun, BossAccent accent, string? trigger)
    {
        BossModule template = AssetTable.Load<BossModule>(ResourceManager.BossModulesFolder + chassisName)!;
        Node node = Stills.Copy(template.Node, stage, Vector3.Zero, Rotations.Euler(0f, 35f, 0f));
        BossVehicleModule chassis = node.GetComponent<BossVehicleModule>()!;
        // Even mounts take the machine's own gun and odd ones the pod, so three mounts would carry
        // gun, pod, gun. The accent turns each module name into the one to load.
        for (int i = 0; i < chassis.weaponModulePoints.Length; i++)
            Gun(accent.Module(i % 2 == 0 ? gun : BossModuleTemplates.RocketPod), chassis.weaponModulePoints[i]);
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
        // Without a boss skin the seat stays empty and the machine is still shown.
        if (PawnSkins.LoadEnemy(PawnSkins.Boss) is not { } skin) return;
        Animator animator = Stills.Copy(skin.Node, seat, Vector3.Zero, Quaternion.Identity).GetComponent<Animator>()!;
        animator.SetBool(BossTank, true);
        animator.SetBool(Covering, true);
    }
}
