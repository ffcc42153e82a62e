/*
 * Builds a turret skin as a node tree for each pairing of look and kind, and registers a factory
 * for it under a name that Of later loads. Build picks the kind's builder, which takes a root from
 * Start, hangs the model under its alive node, sets the gun points and ends in Finish. The
 * animation controllers are static, one per kind and shared by the looks, and they find the parts
 * by node name. A part renamed in a builder must therefore be renamed in its controller too.
 */
using Ravelin.Content.Resources;
using static Ravelin.Content.Turrets.TurretSkinParts;

namespace Ravelin.Content.Turrets;

/// <summary>
/// The turret skins of every place, under "TurretSkins/": each place's look of the heavy gun, the machine gun and the
/// missile pod. The names are the look's and the kind's, as "HangarMissile".
/// </summary>
public static class TurretSkins
{
    public static readonly TurretLook[] Looks = [TurretLook.OldTown, TurretLook.Hangar, TurretLook.Reactor, TurretLook.Docks];

    /// <summary>
    /// Of returns its skins in this order.
    /// </summary>
    public static readonly TurretType[] Types = [TurretType.HeavyGun, TurretType.MachineGun, TurretType.Missile];

    /// <summary>
    /// The enum member's own name becomes part of the asset key, so renaming a TurretType member
    /// changes the key.
    /// </summary>
    public static string NameOf(TurretLook look, TurretType type) => look.Name + type;

    public static void Register()
    {
        // Foreach variables are fresh on each pass, so every factory keeps its own look and type.
        foreach (TurretLook look in Looks)
            foreach (TurretType type in Types)
                ContentAssets.RegisterOnce(ResourceManager.TurretSkinsFolder + NameOf(look, type), () => Build(look, type));
    }

    /// <summary>The three skins of a look, in the order an environment lists them.</summary>
    public static List<TurretSkin> Of(TurretLook look) =>
        [.. Array.ConvertAll(Types, type => AssetTable.Load<TurretSkin>(ResourceManager.TurretSkinsFolder + NameOf(look, type))!)];

    /// <summary>
    /// Kinds without an arm of their own get the heavy gun, under the heavy gun's name, so a new
    /// entry in Types needs an arm here.
    /// </summary>
    private static TurretSkin Build(TurretLook look, TurretType type) => type switch
    {
        TurretType.MachineGun => MachineGun(look),
        TurretType.Missile => Missile(look),
        _ => HeavyGun(look),
    };

    /// <summary>
    /// Folded, the cannon sits 0.55 back with its muzzle 8 degrees down; out, it points 3 degrees
    /// up. The 12% overshoot carries it briefly to -3 - 11 * 0.12 = -4.32 degrees.
    /// </summary>
    private static readonly AnimationController HeavyGunController = TurretClips.Controller("Heavy gun",
        [new("Cannon", HeavyGunModel.BarrelPivot + new Vector3(0f, 0f, -0.55f), new(8f, 0f, 0f), HeavyGunModel.BarrelPivot, new(-3f, 0f, 0f))],
        ("Shoot", "Cannon kick", 0.32f, 0.3f));

    /// <summary>
    /// The doors only turn, so both their positions are the same. The 0.07 second kick ends within
    /// the 0.11 seconds between the rounds of a burst.
    /// </summary>
    private static readonly AnimationController MachineGunController = TurretClips.Controller("Machine gun",
        [
            new("Guns", MachineGunModel.GunPivot + new Vector3(0f, 0f, -0.55f), Vector3.Zero, MachineGunModel.GunPivot, new(-2f, 0f, 0f)),
            new("Door left", DoorAt(-1f), Vector3.Zero, DoorAt(-1f), new(0f, -80f, 0f)),
            new("Door right", DoorAt(1f), Vector3.Zero, DoorAt(1f), new(0f, 80f, 0f)),
        ],
        ("Shoot", "Guns kick", 0.1f, 0.07f));

    /// <summary>
    /// The shutter hangs down, so -115 degrees swings it forward and up, 25 degrees past level, on
    /// top of the pod's own tilt. Each pair answers its own trigger, and "Shoot" moves neither.
    /// </summary>
    private static readonly AnimationController MissileController = TurretClips.Controller("Missile pod",
        [
            new("Pod", MissilePodModel.PodPivot, Vector3.Zero, MissilePodModel.PodPivot, new(-14f, 0f, 0f)),
            new("Shutter", MissilePodModel.ShutterHinge, Vector3.Zero, MissilePodModel.ShutterHinge, new(-115f, 0f, 0f)),
        ],
        ("ShootLeft", "Left kick", 0.25f, 0.35f), ("ShootRight", "Right kick", 0.25f, 0.35f));

    /// <summary>
    /// Serves both the clips and the builder: clips key absolute local positions, so the doors must
    /// be built where the clips put them.
    /// </summary>
    private static Vector3 DoorAt(float side) => new(side * MachineGunModel.DoorHingeX, 0f, MachineGunModel.DoorHingeZ);

    private static TurretSkin HeavyGun(TurretLook look)
    {
        var (root, skin, alive) = Start(NameOf(look, TurretType.HeavyGun), TurretType.HeavyGun, look, HeavyGunModel.Wreck(look), height: 2f);
        Part(alive, "Base", HeavyGunModel.Base(look), Vector3.Zero);
        Node head = Part(alive, "Head", HeavyGunModel.Housing(look), new Vector3(0f, HeavyGunModel.HeadY, 0f));
        Lamp(head, look, new Vector3(-0.3f, 0.86f, -0.3f));
        // Folding moves this empty node and recoil moves its child, so the two animation layers
        // never write to the same position.
        Node cannon = Part(head, "Cannon", null, HeavyGunModel.BarrelPivot);
        Node kick = Part(cannon, "Cannon kick", HeavyGunModel.Barrel(look), Vector3.Zero);
        // Hung on the kick node, the muzzle follows both the fold and the recoil.
        skin.gunPoints = [Point(kick, "Muzzle", new Vector3(0f, 0f, HeavyGunModel.BarrelLength + 0.25f))];
        return Finish(root, skin, HeavyGunController);
    }

    private static TurretSkin MachineGun(TurretLook look)
    {
        var (root, skin, alive) = Start(NameOf(look, TurretType.MachineGun), TurretType.MachineGun, look, MachineGunModel.Wreck(look), height: 1.8f);
        Part(alive, "Base", MachineGunModel.Base(look), Vector3.Zero);
        Node head = Part(alive, "Head", MachineGunModel.Housing(look), new Vector3(0f, MachineGunModel.HeadY, 0f));
        Lamp(head, look, new Vector3(0.25f, 0.95f, -0.25f));
        Part(head, "Door left", MachineGunModel.Door(look, -1f), DoorAt(-1f));
        Part(head, "Door right", MachineGunModel.Door(look, 1f), DoorAt(1f));
        Node guns = Part(head, "Guns", null, MachineGunModel.GunPivot);
        Node kick = Part(guns, "Guns kick", MachineGunModel.Guns(look), Vector3.Zero);
        float mouth = 0.25f + MachineGunModel.BarrelLength - 0.2f;
        skin.gunPoints =
        [
            Point(kick, "Muzzle left", new Vector3(-MachineGunModel.BarrelSpacing, 0.02f, mouth)),
            Point(kick, "Muzzle right", new Vector3(MachineGunModel.BarrelSpacing, 0.02f, mouth)),
        ];
        return Finish(root, skin, MachineGunController);
    }

    private static TurretSkin Missile(TurretLook look)
    {
        var (root, skin, alive) = Start(NameOf(look, TurretType.Missile), TurretType.Missile, look, MissilePodModel.Wreck(look), height: 2f);
        Part(alive, "Base", MissilePodModel.Base(look), Vector3.Zero);
        Node head = Part(alive, "Head", MissilePodModel.Yoke(look), new Vector3(0f, MissilePodModel.HeadY, 0f));
        Node pod = Part(head, "Pod", MissilePodModel.Pod(look), MissilePodModel.PodPivot);
        // The lamp rides on the pod, not the yoke, so it tilts with it.
        Lamp(pod, look, new Vector3(0.45f, 0.44f, -0.3f));
        Part(pod, "Shutter", MissilePodModel.Shutter(look), MissilePodModel.ShutterHinge);
        List<Node> muzzles = [];
        foreach (float side in new[] { -1f, 1f })
        {
            // These names must give "Left kick" and "Right kick", the nodes the controller's
            // recoil moves.
            string name = side < 0f ? "Left" : "Right";
            Node kick = Part(pod, name + " kick", MissilePodModel.Pair(look, side), Vector3.Zero);
            foreach (float y in new[] { -MissilePodModel.TubeRise, MissilePodModel.TubeRise })
                muzzles.Add(Point(kick, $"{name} muzzle {(y > 0f ? "top" : "bottom")}", new Vector3(side * MissilePodModel.PairX, y, MissilePodModel.TubeMouthZ + 0.2f)));
        }
        // The order is left bottom, left top, right bottom, right top.
        skin.gunPoints = [.. muzzles];
        return Finish(root, skin, MissileController);
    }

    private static TurretSkin Finish(Node root, TurretSkin skin, AnimationController controller)
    {
        root.AddComponent(new Animator { Controller = controller });
        root.AddComponent(new TurretSkinSounds { servoSound = TurretSounds.servo });
        return skin;
    }
}
