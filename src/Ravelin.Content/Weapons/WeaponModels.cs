using Ravelin.Content.Characters.Models;
using Ravelin.Content.Effects;
using Ravelin.Content.Resources;
using Ravelin.Content.Weapons.Attachments;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons;

/// <summary>
/// Every weapon's model as a dormant template under "Weapons/": the gun's mesh with its muzzle and a flash on it.
/// </summary>
public static class WeaponModels
{
    public const string Pistol = "Pistol";
    public const string Rifle = "Rifle";
    public const string Shotgun = "Shotgun";
    public const string Grenade = "Grenade";
    public const string RocketLauncher = "RocketLauncher";
    public const string BurstRifle = "BurstRifle";
    public const string MarksmanRifle = "MarksmanRifle";
    public const string Crossbow = "Crossbow";
    public const string BeamGun = "BeamGun";
    public const string Knife = "Knife";
    public const string GrenadeLauncher = "GrenadeLauncher";

    /// <summary>Where the beam gun's crystal sits: at the emitter's mouth.</summary>
    private static readonly Vector3 CrystalAt = new(0f, BeamGunModel.MuzzleAt.Y, BeamGunModel.MuzzleAt.X - 0.03f);

    /// <summary>Every model of the table, for the gallery's sheet of weapons.</summary>
    public static readonly string[] All =
        [Pistol, Rifle, Shotgun, Grenade, RocketLauncher, BurstRifle, MarksmanRifle, Crossbow, BeamGun, Knife, GrenadeLauncher];

    public static void Register()
    {
        Gun(Pistol, PistolModel.Mesh, PistolModel.MuzzleAt);
        Gun(Rifle, RifleModel.Bare, RifleModel.MuzzleAt, GunAttachments.Rifle.Fit);
        Gun(Shotgun, ShotgunModel.Mesh, ShotgunModel.MuzzleAt, GunAttachments.Shotgun.Fit);
        Gun(RocketLauncher, RocketLauncherModel.Mesh, RocketLauncherModel.MuzzleAt);
        Gun(BurstRifle, BurstRifleModel.Bare, BurstRifleModel.MuzzleAt, GunAttachments.BurstRifle.Fit);
        Gun(MarksmanRifle, MarksmanRifleModel.Bare, MarksmanRifleModel.MuzzleAt, GunAttachments.MarksmanRifle.Fit);
        Gun(Crossbow, CrossbowModel.Mesh, CrossbowModel.MuzzleAt);
        Gun(GrenadeLauncher, GrenadeLauncherModel.Mesh, GrenadeLauncherModel.MuzzleAt);
        Gun(BeamGun, BeamGunModel.Mesh, BeamGunModel.MuzzleAt, WithCrystal);
        InHand(Grenade, GrenadeModel.Mesh);
        InHand(Knife, KnifeModel.Mesh);
        ContentAssets.RegisterOnce(ResourceManager.WeaponModelsFolder + PawnSkinSetter.EmptyWeaponModel, EmptyHand);
    }

    /// <summary>What a weapon whose own model cannot be found shows: nothing, its shots leaving from the hand.</summary>
    private static WeaponGraphics EmptyHand()
    {
        var node = new Node(PawnSkinSetter.EmptyWeaponModel);
        return node.AddComponent(new WeaponGraphics { gunBarrelPoint = node });
    }

    /// <summary>A thrown weapon's model: the thing itself in the fist, leaving from where it is held.</summary>
    internal static void InHand(string name, Mesh mesh) =>
        ContentAssets.RegisterOnce(ResourceManager.WeaponModelsFolder + name, () =>
        {
            var node = new Node(name);
            node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
            return node.AddComponent(new WeaponGraphics { gunBarrelPoint = node });
        });

    /// <summary>The beam gun's crystal, which turns along the beam.</summary>
    private static void WithCrystal(Node gun, WeaponGraphics graphics)
    {
        Node crystal = gun.AddChild("Crystal");
        crystal.LocalPosition = CrystalAt;
        crystal.AddComponent(new MeshRenderer { mesh = BeamGunModel.Crystal, sharedMaterial = ContentMaterials.Painted });
        graphics.plasmaTransform = crystal;
    }

    private static void Gun(string name, Mesh mesh, Vector2 muzzleAt, Action<Node, WeaponGraphics>? extras = null) =>
        ContentAssets.RegisterOnce(ResourceManager.WeaponModelsFolder + name, () =>
        {
            Node gun = GunNode.Build(mesh, muzzleAt);
            gun.Name = name;
            Node muzzle = gun.Find(GunNode.MuzzleName)!;
            Node flash = ParticleEffects.MuzzleFlash();
            flash.SetParent(muzzle, keepWorldPose: false);
            var flashSystem = flash.GetComponent<ParticleSystem>()!;
            flashSystem.playOnEnable = false;
            var graphics = gun.AddComponent(new WeaponGraphics { gunBarrelPoint = muzzle, muzzleFlash = flashSystem });
            extras?.Invoke(gun, graphics);
            return graphics;
        });
}
