using Ravelin.Content.Characters.Models;
using Ravelin.Content.Effects;
using Ravelin.Content.Resources;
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

    public static void Register()
    {
        Gun(Pistol, PistolModel.Mesh, PistolModel.MuzzleAt);
        Gun(Rifle, RifleModel.Mesh, RifleModel.MuzzleAt);
        Gun(Shotgun, ShotgunModel.Mesh, ShotgunModel.MuzzleAt);
        Gun(RocketLauncher, RocketLauncherModel.Mesh, RocketLauncherModel.MuzzleAt);
        ContentAssets.RegisterOnce(ResourceManager.WeaponModelsFolder + Grenade, () =>
        {
            var node = new Node(Grenade);
            node.AddComponent(new MeshRenderer { mesh = GrenadeModel.Mesh, sharedMaterial = ContentMaterials.Painted });
            return node.AddComponent(new WeaponGraphics { gunBarrelPoint = node });
        });
    }

    private static void Gun(string name, Mesh mesh, Vector2 muzzleAt) =>
        ContentAssets.RegisterOnce(ResourceManager.WeaponModelsFolder + name, () =>
        {
            Node gun = GunNode.Build(mesh, muzzleAt);
            gun.Name = name;
            Node muzzle = gun.Find(GunNode.MuzzleName)!;
            Node flash = ParticleEffects.MuzzleFlash();
            flash.SetParent(muzzle, keepWorldPose: false);
            var flashSystem = flash.GetComponent<ParticleSystem>()!;
            flashSystem.playOnEnable = false;
            return gun.AddComponent(new WeaponGraphics { gunBarrelPoint = muzzle, muzzleFlash = flashSystem });
        });
}
