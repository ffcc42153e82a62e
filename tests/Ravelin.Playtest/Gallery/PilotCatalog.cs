using Ravelin.Content.Bosses;
using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Weapons;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// The war machines assembled as a fight sees them, with the pilot at his seat in each of his moods; and the Syndicate's
/// throwers with a grenade and a flask in hand, winding up.
/// </summary>
internal static class PilotCatalog
{
    private static readonly int BossTank = Animator.Id("BossTank"), Covering = Animator.Id("Covering");

    public static IEnumerable<Exhibit> All()
    {
        yield return new Exhibit("pilots", "Tank, whole", Framing.Model, stage => Pilot(Tank(stage, guns: true), null));
        yield return new Exhibit("pilots", "Pilot keeps watch", Framing.Model, stage => Pilot(Seat(stage), null));
        yield return new Exhibit("pilots", "Pilot orders fire", Framing.Model, stage => Pilot(Seat(stage), "SitTankScream"));
        yield return new Exhibit("pilots", "Pilot loses a gun", Framing.Model, stage => Pilot(Seat(stage), "SitTankAngry"));
        yield return new Exhibit("pilots", "Pilot in his cabin", Framing.Model, stage => Pilot(Tank(stage, guns: false), null));
        yield return new Exhibit("pilots", "Gunship, whole", Framing.Model, stage => Pilot(Gunship(stage), null));
        for (int id = 0; id < Content.Characters.HumanoidClips.Listen.Length; id++) yield return Listening(id);
        yield return Thrower("Grenadier winds up", ThrowerTemplates.GrenadeWeapon);
        yield return Thrower("Gas thrower winds up", ThrowerTemplates.GasWeapon);
    }

    /// <summary>A bare seat, so that the pilot's pose is seen whole, without the cabin round him.</summary>
    private static Node Seat(Node stage)
    {
        Node seat = stage.AddChild("Seat");
        seat.AddComponent(new MeshRenderer { mesh = SeatBox, sharedMaterial = Content.ContentMaterials.Painted });
        return seat;
    }

    private static readonly Mesh SeatBox = new MeshBuilder().Box(new Vector3(0.6f, 0.55f, 0.5f), Color.Hex("#5A6172"), new Vector3(0f, 0.27f, -0.15f)).ToMesh("Seat");

    /// <summary>The hull with its cabin on the ring, and the guns on their mounts when asked; the pilot's seat to sit in.</summary>
    private static Node Tank(Node stage, bool guns)
    {
        Node hull = Module(BossModuleTemplates.TankChassis, stage, Vector3.Zero);
        Node cabin = Module(BossModuleTemplates.TurretCabin, hull, TankHullModel.TurretRing);
        if (!guns) hull.Active = false;
        if (!guns) cabin.SetParent(stage, keepWorldPose: true);
        else
        {
            Module(BossModuleTemplates.GunTurret, hull, TankHullModel.GunMounts[0]);
            Module(BossModuleTemplates.RocketPod, hull, TankHullModel.GunMounts[1]);
            Module(BossModuleTemplates.RocketPod, cabin, TurretCabinModel.GunMounts[0]);
            Module(BossModuleTemplates.GunTurret, cabin, TurretCabinModel.GunMounts[1]);
        }
        return cabin.GetComponent<BossCabinModule>()!.vehicleSeat!.Node;
    }

    private static Node Gunship(Node stage)
    {
        Node body = Module(BossModuleTemplates.GunshipChassis, stage, new Vector3(0f, 1f, 0f));
        BossVehicleModule chassis = body.GetComponent<BossVehicleModule>()!;
        foreach (Node mount in chassis.weaponModulePoints) Module(BossAccent.Cartel.Module(BossModuleTemplates.RocketPod), mount, Vector3.Zero);
        return chassis.vehicle.seats[0].Node;
    }

    private static Node Module(string name, Node parent, Vector3 at)
    {
        BossModule template = AssetTable.Load<BossModule>(ResourceManager.BossModulesFolder + name)!;
        return Stills.Copy(template.Node, parent, at, Quaternion.Identity);
    }

    /// <summary>The boss at the seat, sitting low as the machine's rules set him, with one of his reactions running.</summary>
    private static void Pilot(Node seat, string? reaction)
    {
        if (PawnSkins.LoadEnemy(PawnSkins.Boss) is not { } skin) return;
        Node pilot = Stills.Copy(skin.Node, seat, Vector3.Zero, Quaternion.Identity);
        Animator animator = pilot.GetComponent<Animator>()!;
        animator.SetBool(BossTank, true);
        animator.SetBool(Covering, true);
        if (reaction is not null) animator.SetTrigger(Animator.Id(reaction));
    }

    /// <summary>The boss as the boss card and the briefings show him, in one of the listening poses.</summary>
    private static Exhibit Listening(int id) => new("pilots", Content.Characters.HumanoidClips.Listen[id].Name, Framing.Model, stage =>
    {
        if (PawnSkins.LoadEnemy(PawnSkins.Boss) is not { } skin) return;
        Animator animator = Stills.Copy(skin.Node, stage, Vector3.Zero, Quaternion.Identity).GetComponent<Animator>()!;
        animator.SetInteger(Animator.Id("ListenId"), id);
        animator.SetTrigger(Animator.Id("Listen"));
    });

    private static Exhibit Thrower(string label, string weapon) => new("pilots", label, Framing.Model, stage =>
    {
        if (PawnSkins.LoadEnemy(PawnSkins.Trooper) is not { } skin) return;
        Node soldier = Stills.Copy(skin.Node, stage, Vector3.Zero, Quaternion.Identity);
        PawnSkin copy = soldier.GetComponent<PawnSkin>()!;
        if (AssetTable.Load<WeaponGraphics>(ResourceManager.WeaponModelsFolder + weapon) is { } model && copy.rig?.bones.rightHandSocket is { } hand)
            Stills.Copy(model.Node, hand, Vector3.Zero, Quaternion.Identity);
        Animator animator = soldier.GetComponent<Animator>()!;
        animator.SetInteger(Animator.Id("WeaponId"), Content.Characters.HumanoidControllers.ThrownWeaponId);
        animator.SetTrigger(Animator.Id("Shoot"));
    });
}
