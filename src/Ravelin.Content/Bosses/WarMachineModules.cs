/*
 * Hands ModuleParts one builder for each chassis, and each builder assembles a node tree from the
 * model's meshes and joint offsets. Colliders go on first, then the moving parts, then one
 * Animator that the vehicle and the finished module share. Clips find their nodes by path from the
 * root, so the names given here must match those used by the clip code and by WalkerGait. Dress
 * comes last, because the module it takes refers to the animator, vehicle, cabin collider and
 * mounts made before it.
 */
namespace Ravelin.Content.Bosses;

/// <summary>
/// The chassis of the two heavier machines, under "BossModules/": the gunboat that hovers in on its fans, and the
/// walker that strides in on its legs. Each carries its own cabin, with the pilot's seat under a hood that swings up.
/// </summary>
public static class WarMachineModules
{
    /// <summary>
    /// Each name serves both as the registration key and as the name given to the chassis root, so
    /// both uses go through the constant.
    /// </summary>
    public const string GunboatChassis = "GunboatChassis";
    public const string WalkerChassis = "WalkerChassis";

    /// <summary>How fast each machine travels, in units a second: the boat skims, the walker plods.</summary>
    public const float GunboatSpeed = 5.5f, WalkerSpeed = 3.2f;

    /// <summary>Degrees the gunboat's hood and the walker's canopy swing back when they open.</summary>
    private const float HoodOpen = -105f, CanopyOpen = -110f;

    /// <summary>The walker turns on the spot more slowly than the tank: it has to step round.</summary>
    private const float WalkerTurnRate = 2.5f;

    public static void Register()
    {
        ModuleParts.Register(GunboatChassis, BuildGunboat);
        ModuleParts.Register(WalkerChassis, BuildWalker);
    }

    private static BossModule BuildGunboat()
    {
        float skirt = GunboatModel.SkirtHeight;
        // The centre sits at half the height, so the box starts at ground level and reaches up to
        // the skirt plus the deck.
        Node node = ModuleParts.Root(GunboatChassis, GunboatModel.Skirt, new Vector3(GunboatModel.Width, skirt + GunboatModel.DeckHeight, GunboatModel.Length),
            new Vector3(0f, (skirt + GunboatModel.DeckHeight) * 0.5f, 0f));
        // This trigger overlaps things without blocking them. It stands out 0.3 beyond the width
        // on each side and 0.4 at each end, so it is met before the hull is.
        node.AddComponent(new BoxCollider { Size = new Vector3(GunboatModel.Width + 0.6f, 1.4f, GunboatModel.Length + 0.8f), Center = new Vector3(0f, 0.8f, 0f), IsTrigger = true });
        Node hull = ModuleParts.Show(node, "Hull", GunboatModel.Hull, new Vector3(0f, skirt - 0.12f, 0f));
        string[] fans = new string[GunboatModel.FanHubs.Length];
        for (int i = 0; i < fans.Length; i++)
        {
            // The clips need the path from the root, while Show takes the name under the hull.
            // Both count from one, so hub 0 is "Hull/Fan 1" in the path and "Fan 1" on the node.
            fans[i] = $"Hull/Fan {i + 1}";
            ModuleParts.Show(hull, $"Fan {i + 1}", GunboatModel.FanBlades, GunboatModel.FanHubs[i]);
        }
        ModuleParts.Show(hull, "Radar", GunboatModel.Radar, GunboatModel.RadarHub);
        Node hood = ModuleParts.Point(hull, "Hood", GunboatModel.HoodHinge);
        ModuleParts.Show(hood, "Roof", GunboatModel.Hood, Vector3.Zero);
        // Hung from the hull and not from the hood, so the cabin's collider stays in place while
        // the hood swings. Raised by half its 1.2 height, its underside lies level with the hinge.
        Node shield = ModuleParts.Point(hull, "Shield", GunboatModel.HoodHinge + new Vector3(0f, 0.6f, GunboatModel.BridgeDepth * 0.5f));
        var shieldBox = shield.AddComponent(new BoxCollider { Size = new Vector3(GunboatModel.BridgeWidth, 1.2f, GunboatModel.BridgeDepth) });
        Node seat = ModuleParts.Point(hull, "Seat", GunboatModel.Seat);
        var animator = node.AddComponent(new Animator { Controller = GunboatClips.Controller("Hull", fans, "Hull/Radar", "Hull/Hood", HoodOpen) });
        var boat = node.AddComponent(new ModularTank
        {
            vehicleType = VehicleType.Water,
            speed = GunboatSpeed,
            destructibe = false,
            animator = animator,
            seats = [seat.AddComponent(new VehicleSeat())],
            engineLoop = WarMachineSounds.gunboatFans,
            engineAudioSource = MachineEngines.Source(node),
        });
        return ModuleParts.Dress(node, new BossVehicleModule
        {
            animator = animator,
            vehicle = boat,
            builtInCabin = true,
            cabinCollider = shieldBox,
            weaponModulePoints = ModuleParts.Points(hull, "Gun mount", GunboatModel.GunMounts),
            vehicleParticleObject = Attach(MachineDust.Spray(), node, new Vector3(0f, 0.2f, 0f)),
        }, ModuleParts.Plates);
    }

    private static BossModule BuildWalker()
    {
        float hipY = WalkerModel.HipHeight;
        // The root has no mesh, as everything visible hangs from the hips. The box matches the
        // pod's plating at rest: the body sits 0.2 above the hips and the plating's middle 0.9
        // above that, which gives the 1.1.
        Node node = ModuleParts.Root(WalkerChassis, null, new Vector3(2.8f, 1.7f, 3.2f), new Vector3(0f, hipY + 1.1f, -0.3f));
        // One solid box stands in for both legs and the gap between them, from the ground up to
        // 2.9. It belongs to the root, so the stride does not move it.
        node.AddComponent(new BoxCollider { Size = new Vector3(WalkerModel.HipSpread * 2f + 0.8f, hipY - 0.4f, 1.4f), Center = new Vector3(0f, (hipY - 0.4f) * 0.5f, 0f) });
        node.AddComponent(new BoxCollider { Size = new Vector3(4.2f, 1.2f, 4f), Center = new Vector3(0f, 0.6f, 0.4f), IsTrigger = true });
        Node hips = ModuleParts.Show(node, "Hips", WalkerModel.Pelvis, new Vector3(0f, hipY, 0f));
        Node body = ModuleParts.Show(hips, "Body", WalkerModel.Body, new Vector3(0f, 0.2f, 0f));
        Legs(hips);
        Node canopy = ModuleParts.Point(body, "Canopy", WalkerModel.CanopyHinge);
        ModuleParts.Show(canopy, "Glass", WalkerModel.Canopy, Vector3.Zero);
        Node shield = ModuleParts.Point(body, "Shield", WalkerModel.CanopyHinge + new Vector3(0f, 0.45f, 0.9f));
        var shieldBox = shield.AddComponent(new BoxCollider { Size = new Vector3(1.8f, 0.9f, 1.8f) });
        Node seat = ModuleParts.Point(body, "Seat", WalkerModel.Seat);
        // The clips and the vehicle must get the same speed, or the planted feet would slide. At
        // 3.2, WalkerGait.Walk has a reach of 3.2 * 1.5 / 4 = 1.2, so a foot moves back 2.4 in the
        // 0.75 seconds it is down, which is again 3.2 a second.
        var animator = node.AddComponent(new Animator { Controller = WalkerClips.Controller(WalkerSpeed, "Hips/Body/Canopy", CanopyOpen) });
        Footfalls(node);
        var walker = node.AddComponent(new ModularTank
        {
            vehicleType = VehicleType.Ground,
            speed = WalkerSpeed,
            rotationSpeed = WalkerTurnRate,
            destructibe = false,
            animator = animator,
            seats = [seat.AddComponent(new VehicleSeat())],
            engineLoop = WarMachineSounds.walkerHydraulics,
            engineAudioSource = MachineEngines.Source(node),
        });
        return ModuleParts.Dress(node, new BossVehicleModule
        {
            animator = animator,
            vehicle = walker,
            builtInCabin = true,
            cabinCollider = shieldBox,
            weaponModulePoints = ModuleParts.Points(body, "Gun mount", WalkerModel.GunMounts),
            vehicleParticleObject = Attach(MachineDust.Exhaust(), body, WalkerModel.Exhaust),
        }, ModuleParts.Plates);
    }

    /// <summary>Each leg hangs from the hip axle: thigh, then shin from the knee, then the foot from the ankle.</summary>
    private static void Legs(Node hips)
    {
        foreach (string side in WalkerGait.Sides)
        {
            float x = side == "L" ? -WalkerModel.HipSpread : WalkerModel.HipSpread;
            Node thigh = ModuleParts.Show(hips, $"Thigh {side}", WalkerModel.Thigh, new Vector3(x, 0f, 0f));
            // Unbent, the leg reaches 1.8 + 1.9 + 0.35 = 4.05 below a hip only 3.3 high, so the
            // feet rest on the ground only while a clip bends the knees. These offsets must stay
            // the lengths that WalkerGait.Solve uses.
            Node knee = ModuleParts.Show(thigh, "Knee", WalkerModel.Shin, new Vector3(0f, -WalkerModel.ThighLength, 0f));
            ModuleParts.Show(knee, "Ankle", WalkerModel.Foot, new Vector3(0f, -WalkerModel.ShinLength, 0f));
        }
    }

    /// <summary>The stamp of a foot coming down, heard from the ground at each footfall of the stride.</summary>
    private static void Footfalls(Node walker)
    {
        // The stamp gets a node and source of its own, so its clip and volume leave the engine's
        // source on the walker alone. Both feet share it.
        Node feet = ModuleParts.Point(walker, "Footfalls", Vector3.Zero);
        SoundSource stamp = MachineEngines.Source(feet);
        stamp.clip = WarMachineSounds.WalkerStamp;
        stamp.volume = WarMachineSounds.StampVolume;
        walker.AddComponent(new AnimationEventTrigger { action = stamp.Play });
    }

    private static Node Attach(Node effect, Node parent, Vector3 at)
    {
        // Parented before it is placed, so the position counts as an offset from the parent.
        effect.SetParent(parent, keepWorldPose: false);
        effect.LocalPosition = at;
        return effect;
    }
}
