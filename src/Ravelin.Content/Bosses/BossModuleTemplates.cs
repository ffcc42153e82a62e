/*
 * Builds the node trees behind five module names and registers a builder for each, so that boss
 * records can refer to a machine's parts by template name alone. Register pairs names with
 * builders; each builder makes a root with its mesh and collision box, hangs hinges, seats, mounts
 * and muzzles on it, adds an Animator where something moves, and passes the finished module
 * component to ModuleParts.Dress. Motion comes from BossClips, which finds the moving nodes by
 * name, so node names here and the names given to the clips must stay equal. The chassis are
 * registered once, the cabin and guns once per BossAccent.
 */
namespace Ravelin.Content.Bosses;

/// <summary>
/// The modules the war machines are assembled from, under "BossModules/": the tank's hull and turret cabin, the
/// gunship, and the two guns that go on their mounts. The cabin and the guns come in each organisation's accent.
/// </summary>
public static class BossModuleTemplates
{
    /// <summary>
    /// Boss records use the two chassis names as they stand, but pass the cabin and gun names
    /// through BossAccent.Module, which leaves them plain for the Syndicate and puts the
    /// organisation's name in front for the others.
    /// </summary>
    public const string TankChassis = "TankChassis";
    public const string TurretCabin = "TurretCabin";
    public const string GunshipChassis = "GunshipChassis";
    public const string GunTurret = "GunTurret";
    public const string RocketPod = "RocketPod";

    /// <summary>How fast each machine travels, in units a second.</summary>
    private const float TankSpeed = 4.5f;

    private const float GunshipSpeed = 7f;

    /// <summary>Degrees the hatch, the canopy and the pod lid swing when they open.</summary>
    private const float HatchOpen = -115f, CanopyOpen = -80f, LidOpen = -105f;

    /// <summary>The guns are drawn larger than life, so that each reads as a target of its own on the machine.</summary>
    private const float GunScale = 1.2f;

    /// <summary>
    /// BossRecords builds its module data from the same accent.Module calls, so a name changed on
    /// one side only would no longer match. With four accents this registers two chassis and twelve
    /// accented templates.
    /// </summary>
    public static void Register()
    {
        ModuleParts.Register(TankChassis, BuildTankChassis);
        ModuleParts.Register(GunshipChassis, BuildGunshipChassis);
        foreach (BossAccent accent in BossAccent.All)
        {
            ModuleParts.Register(accent.Module(TurretCabin), () => BuildTurretCabin(accent));
            ModuleParts.Register(accent.Module(GunTurret), () => BuildGunTurret(accent));
            ModuleParts.Register(accent.Module(RocketPod), () => BuildRocketPod(accent));
        }
    }

    private static BossModule BuildTankChassis()
    {
        float w = TankHullModel.Width, h = TankHullModel.DeckHeight, l = TankHullModel.Length;
        Node node = ModuleParts.Root(TankChassis, TankHullModel.Mesh, new Vector3(w, h, l), new Vector3(0f, h * 0.5f, 0f));
        // A trigger reaching 0.3 past the hull on each side and 0.4 at each end, from 0.1 to 1.5
        // above the ground; being a trigger it reports overlaps without blocking.
        node.AddComponent(new BoxCollider { Size = new Vector3(w + 0.6f, 1.4f, l + 0.8f), Center = new Vector3(0f, 0.8f, 0f), IsTrigger = true });
        Node dust = Dust(node);
        var tank = node.AddComponent(new ModularTank
        {
            vehicleType = VehicleType.BossModular,
            speed = TankSpeed,
            destructibe = false,
            engineLoop = MachineEngines.tankEngine,
            engineAudioSource = MachineEngines.Source(node),
        });
        // The tank brings no seat or cabin of its own: it offers the turret ring as the cabin's
        // place, and the pilot's seat comes with the cabin module.
        return ModuleParts.Dress(node, new BossVehicleModule
        {
            vehicle = tank,
            cabinModulePoint = ModuleParts.Point(node, "Cabin point", TankHullModel.TurretRing),
            weaponModulePoints = ModuleParts.Points(node, "Gun mount", TankHullModel.GunMounts),
            vehicleParticleObject = dust,
        }, ModuleParts.Plates);
    }

    /// <summary>Dust kicked up behind the tracks while the tank rolls on a stage on foot.</summary>
    private static Node Dust(Node tank)
    {
        Node dust = MachineDust.TrackDust();
        dust.SetParent(tank, keepWorldPose: false);
        // Half the hull's length toward -z puts the dust at the tail, since the machine faces +z.
        dust.LocalPosition = new Vector3(0f, 0.2f, -TankHullModel.Length * 0.5f);
        return dust;
    }

    private static BossModule BuildTurretCabin(BossAccent accent)
    {
        float height = TurretCabinModel.Height;
        // The box stops short of the hatch, so that once it opens the pilot can be shot over the rim.
        Node node = ModuleParts.Root(accent.Module(TurretCabin), TurretCabinModel.Body(accent), new Vector3(3.1f * TurretCabinModel.Scale, height - 0.4f, 2.8f * TurretCabinModel.Scale),
            new Vector3(0f, (height - 0.4f) * 0.5f, 0f));
        // The hinge is a bare node and the lid its child, so turning the hinge swings the lid
        // about its edge rather than its middle. The clip at the Animator below turns the node
        // called "Hatch".
        Node hatchHinge = ModuleParts.Point(node, "Hatch", TurretCabinModel.HatchHinge);
        ModuleParts.Show(hatchHinge, "Lid", TurretCabinModel.Hatch(accent), Vector3.Zero);
        Node shield = ModuleParts.Point(node, "Shield", new Vector3(0f, height + 0.4f, 0f));
        // Centred 0.4 above the cabin's height and 0.8 tall, this box covers the hatch opening
        // from height to height + 0.8. It is kept apart from the body's box and given to the
        // module as cabinCollider.
        var shieldBox = shield.AddComponent(new BoxCollider { Size = new Vector3(TurretCabinModel.HatchWidth, 0.8f, TurretCabinModel.HatchDepth) });
        Node seat = ModuleParts.Point(node, "Seat", TurretCabinModel.Seat);
        // The opening clip overshoots to -115 × 1.08 = -124.2 degrees at 0.45 seconds and settles
        // at -115 by 0.6, the same angle that cabinOpenRotation states, so both must come from
        // HatchOpen.
        node.AddComponent(new Animator { Controller = BossClips.Hinged("Turret hatch", "Hatch", HatchOpen) });
        return ModuleParts.Dress(node, new BossCabinModule
        {
            animator = node.GetComponent<Animator>(),
            cabinGlass = hatchHinge,
            cabinOpenRotation = new Vector3(HatchOpen, 0f, 0f),
            vehicleSeat = seat.AddComponent(new VehicleSeat()),
            cabinCollider = shieldBox,
            weaponModulePoints = ModuleParts.Points(node, "Gun mount", TurretCabinModel.GunMounts),
            crosshairPoint = ModuleParts.Point(node, "Crosshair", new Vector3(0f, height, 0f)),
        }, ModuleParts.Plates);
    }

    private static BossModule BuildGunshipChassis()
    {
        // The body's box ends behind the cockpit; below the canopy the nose has a low box of its own.
        Node node = ModuleParts.Root(GunshipChassis, GunshipModel.Body, new Vector3(2.2f, GunshipModel.BodyHeight, 3.4f),
            new Vector3(0f, GunshipModel.BodyHeight * 0.5f - 0.2f, -1.1f));
        // The two boxes meet without a gap: the body's runs from z -2.8 to 0.6 and this one from
        // 0.6 to 3.4, both starting at y -0.2.
        node.AddComponent(new BoxCollider { Size = new Vector3(2f, 1.1f, 2.8f), Center = new Vector3(0f, 0.35f, 2f) });
        Node canopyHinge = ModuleParts.Point(node, "Canopy", GunshipModel.CanopyHinge);
        ModuleParts.Show(canopyHinge, "Glass", GunshipModel.Canopy, Vector3.Zero);
        // Set back by half the box's 1.9 depth, so the box starts at the hinge and runs backward
        // from it.
        Node shield = ModuleParts.Point(node, "Shield", GunshipModel.CanopyHinge + new Vector3(0f, -0.45f, -0.95f));
        var shieldBox = shield.AddComponent(new BoxCollider { Size = new Vector3(1.8f, 1.1f, 1.9f) });
        ModuleParts.Show(node, "Rotor", GunshipModel.Rotor, GunshipModel.RotorHub);
        Node tail = ModuleParts.Point(node, "Tail rotor", GunshipModel.TailRotorHub);
        // The rotor clip turns its part about the part's own y. Rolling the hub by 90 degrees lays
        // that axis sideways, and the blades spin on a child because keys on the hub itself would
        // overwrite the roll.
        tail.LocalRotation = Rotations.Euler(0f, 0f, 90f);
        ModuleParts.Show(tail, "Spin", GunshipModel.TailRotor, Vector3.Zero);
        Node seat = ModuleParts.Point(node, "Seat", GunshipModel.Seat);
        var animator = node.AddComponent(new Animator { Controller = BossClips.Gunship("Canopy", "Rotor", "Tail rotor/Spin", CanopyOpen) });
        var helicopter = node.AddComponent(new ModularHelicopter
        {
            vehicleType = VehicleType.FlyingDynamic,
            speed = GunshipSpeed,
            destructibe = false,
            seats = [seat.AddComponent(new VehicleSeat())],
            engineLoop = MachineEngines.gunshipRotor,
            engineAudioSource = MachineEngines.Source(node),
        });
        // The canopy, seat and shield are part of this chassis, so builtInCabin is set and no
        // cabin point is given.
        return ModuleParts.Dress(node, new BossVehicleModule
        {
            animator = animator,
            vehicle = helicopter,
            builtInCabin = true,
            cabinCollider = shieldBox,
            weaponModulePoints = ModuleParts.Points(node, "Gun mount", GunshipModel.GunMounts),
        }, ModuleParts.Plates);
    }

    private static BossModule BuildGunTurret(BossAccent accent)
    {
        float top = GunTurretModel.HousingHeight;
        Node node = ModuleParts.Root(accent.Module(GunTurret), GunTurretModel.Housing(accent), new Vector3(1.5f, 1.3f, 1.5f), new Vector3(0f, 0.65f, 0f), GunScale);
        // Starts sunk at the same height as the "Down" clip holds, so the head does not jump when
        // the animator takes over. "Activate" lifts it to top, passing 0.06 above on the way.
        Node head = ModuleParts.Show(node, "Head", GunTurretModel.Head(accent), new Vector3(0f, top - GunTurretModel.Sink, 0f));
        // Children of the head, so the firing points rise and sink with it; the crosshair and aim
        // points hang on the root and stay still.
        Node[] muzzles = ModuleParts.Points(head, "Muzzle", GunTurretModel.Muzzles);
        // One flash serves all the muzzles: it takes the first one's height and depth but sits on
        // the head's centre line. Muzzles must not be empty.
        ParticleSystem flash = ModuleParts.MuzzleFlash(head, GunTurretModel.Muzzles[0] with { X = 0f });
        node.AddComponent(new Animator { Controller = BossClips.Rising("Head", top - GunTurretModel.Sink, top) });
        return ModuleParts.Dress(node, new BossTurretModule
        {
            animator = node.GetComponent<Animator>(),
            gunPoints = muzzles,
            muzzleFlash = flash,
            crosshairPoint = ModuleParts.Point(node, "Crosshair", new Vector3(0f, 0.7f, 0f)),
            targetingPoint = ModuleParts.Point(node, "Aim", new Vector3(0f, 0.6f, 0.3f)),
        }, ModuleParts.AccentPlates(accent));
    }

    private static BossModule BuildRocketPod(BossAccent accent)
    {
        Node node = ModuleParts.Root(accent.Module(RocketPod), RocketPodModel.Pod(accent), new Vector3(RocketPodModel.Width, RocketPodModel.Height + 0.2f, RocketPodModel.Depth),
            new Vector3(0f, (RocketPodModel.Height + 0.2f) * 0.5f, 0f), GunScale);
        Node lidHinge = ModuleParts.Point(node, "Lid", RocketPodModel.LidHinge);
        ModuleParts.Show(lidHinge, "Plate", RocketPodModel.Lid(accent), Vector3.Zero);
        Node[] tubes = ModuleParts.Points(node, "Tube", RocketPodModel.Tubes);
        // Each rocket nose sits 0.12 behind its tube's firing point.
        foreach (Node tube in tubes) ModuleParts.Show(tube, "Nose", RocketPodModel.Nose(accent), new Vector3(0f, 0f, -0.12f));
        // The single flash sits at the second tube, so the model needs at least two.
        ParticleSystem flash = ModuleParts.MuzzleFlash(node, RocketPodModel.Tubes[1]);
        // The lid overshoots to -105 × 1.05 = -110.25 degrees before resting at -105, and shuts
        // again on "Deactivate", unlike the hatch, which has no closing motion.
        node.AddComponent(new Animator { Controller = BossClips.Lid("Lid", LidOpen) });
        return ModuleParts.Dress(node, new BossRocketLauncherModule
        {
            animator = node.GetComponent<Animator>(),
            gunPoints = tubes,
            muzzleFlash = flash,
            crosshairPoint = ModuleParts.Point(node, "Crosshair", new Vector3(0f, 0.7f, RocketPodModel.Depth * 0.5f)),
            targetingPoint = ModuleParts.Point(node, "Aim", new Vector3(0f, 0.7f, RocketPodModel.Depth * 0.5f)),
        }, ModuleParts.AccentPlates(accent));
    }
}
