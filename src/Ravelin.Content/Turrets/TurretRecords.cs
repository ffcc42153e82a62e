using Ravelin.Content.Resources;

namespace Ravelin.Content.Turrets;

/// <summary>
/// The kinds of turret a fight can list, under "Turrets/": each with its price in a wave's budget, its health, its
/// rhythm and its weapon. The heavy gun is slow and hits hard; the machine gun sprays short bursts; the pod fires
/// missiles that the player can shoot down on their way.
/// </summary>
public static class TurretRecords
{
    public const string Folder = "Turrets/";

    public const string HeavyGun = "HeavyGun";
    public const string MachineGun = "MachineGun";
    public const string Missile = "Missile";

    /// <summary>The guns the Syndicate bolts on its jeeps and boats, to ride with the chases.</summary>
    public const string JeepGun = "JeepGun";
    public const string BoatCannon = "BoatCannon";

    public static void Register()
    {
        TurretSkins.Register();
        ContentAssets.RegisterOnce(Folder + HeavyGun, () => new TurretData
        {
            turretType = TurretType.HeavyGun,
            difficulty = 45,
            health = 90f,
            shotCountRange = new RangeI(1, 2),
            attackDelayRange = new RangeF(3.2f, 4.4f),
            canAttackCover = true,
            coverAttackDelay = 4f,
            weapon = new Weapon
            {
                Name = "TurretHeavyGun",
                fireMode = Weapon.FireMode.Automatic,
                cooldown = 0.9f,
                bulletSpeed = 17f,
                spreadYaw = 1.5f,
                projectile = TurretProjectiles.Shell,
                shootSound = TurretSounds.heavyGunShot,
            },
        });
        ContentAssets.RegisterOnce(Folder + MachineGun, () => new TurretData
        {
            turretType = TurretType.MachineGun,
            difficulty = 35,
            health = 70f,
            shotCountRange = new RangeI(2, 3),
            attackDelayRange = new RangeF(2.6f, 3.6f),
            weapon = new Weapon
            {
                Name = "TurretMachineGun",
                fireMode = Weapon.FireMode.Burst,
                burstBulletCount = 4,
                shotCooldown = 0.11f,
                cooldown = 0.6f,
                bulletSpeed = 21f,
                spreadYaw = 4f,
                spreadPitch = 2f,
                projectile = TurretProjectiles.Round,
                shootSound = TurretSounds.machineGunShot,
            },
        });
        ContentAssets.RegisterOnce(Folder + Missile, () => new TurretData
        {
            turretType = TurretType.Missile,
            difficulty = 55,
            health = 100f,
            shotCountRange = new RangeI(2, 2),
            attackDelayRange = new RangeF(4f, 5.2f),
            weapon = new Weapon
            {
                Name = "TurretMissile",
                weaponType = Weapon.WeaponType.Explosive,
                fireMode = Weapon.FireMode.Automatic,
                cooldown = 0.7f,
                bulletSpeed = 9f,
                spreadYaw = 3f,
                projectile = TurretProjectiles.Missile,
                shootSound = TurretSounds.missileLaunch,
            },
        });
        Mounted(JeepGun, MachineGun, VehicleType.Ground, difficulty: 30);
        Mounted(BoatCannon, HeavyGun, VehicleType.Water, difficulty: 40);
    }

    /// <summary>A riding gun: the kind's data on the vehicle kind given, a little cheaper since its ride can be wrecked.</summary>
    private static void Mounted(string name, string kind, VehicleType vehicle, int difficulty) =>
        ContentAssets.RegisterOnce(Folder + name, () =>
        {
            TurretData data = Load(kind).Copy<TurretData>();
            data.Name = name;
            data.difficulty = difficulty;
            data.vehicleType = vehicle;
            return data;
        });

    public static TurretData Load(string name) => AssetTable.Load<TurretData>(Folder + name)!;

    /// <summary>A fight's turret entry of that kind, without a limit.</summary>
    public static TurretSpawnData Entry(string name) => new() { turretData = Load(name) };
}
