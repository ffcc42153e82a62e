namespace Ravelin.Content.Weapons;

/// <summary>
/// Gives each weapon record what it fires, how it sounds and which model it shows. In enemy hands the guns fire red
/// rounds of their own, a little slower through the remote speed factor.
/// </summary>
public static class WeaponArming
{
    public static Weapon Pistol(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, CombatSounds.pistolShot, WeaponModels.Pistol, animationId: 0, Weapon.HandBoneType.Right, ProjectileTemplates.EnemyRound);

    public static Weapon Rifle(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, CombatSounds.rifleShot, WeaponModels.Rifle, animationId: 1, Weapon.HandBoneType.Both, ProjectileTemplates.EnemyRound);

    public static Weapon Shotgun(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Pellet, CombatSounds.shotgunShot, WeaponModels.Shotgun, animationId: 1, Weapon.HandBoneType.Both, ProjectileTemplates.EnemyPellet);

    public static Weapon RocketLauncher(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Rocket, CombatSounds.rocketLaunch, WeaponModels.RocketLauncher, animationId: 2, Weapon.HandBoneType.Both, ShotTemplates.EnemyRocket);

    public static Weapon Grenades(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Grenade, CombatSounds.grenadeThrow, WeaponModels.Grenade, animationId: 3, Weapon.HandBoneType.Right);

    public static Weapon BurstRifle(Weapon weapon) =>
        Arm(weapon, ProjectileTemplates.Round, WeaponVoices.burstShot, WeaponModels.BurstRifle, animationId: 1, Weapon.HandBoneType.Both, ProjectileTemplates.EnemyRound);

    public static Weapon MarksmanRifle(Weapon weapon) =>
        Arm(weapon, ShotTemplates.PiercingRound, WeaponVoices.marksmanShot, WeaponModels.MarksmanRifle, animationId: 1, Weapon.HandBoneType.Both, ProjectileTemplates.EnemyRound);

    public static Weapon Crossbow(Weapon weapon) =>
        Arm(weapon, ShotTemplates.Bolt, WeaponVoices.crossbowShot, WeaponModels.Crossbow, animationId: 1, Weapon.HandBoneType.Both);

    /// <summary>The beam hums for as long as it is held, rather than sounding at each step.</summary>
    public static Weapon FrostBeam(Weapon weapon)
    {
        weapon.shootSoundMode = Weapon.SoundMode.Continuous;
        return Arm(weapon, ShotTemplates.FrostBeam, WeaponVoices.beamHum, WeaponModels.BeamGun, animationId: 1, Weapon.HandBoneType.Both);
    }

    public static Weapon Knives(Weapon weapon) =>
        Arm(weapon, ThrownTemplates.Knife, WeaponVoices.knifeThrow, WeaponModels.Knife, animationId: 3, Weapon.HandBoneType.Right);

    public static Weapon FireBottle(Weapon weapon) =>
        Arm(weapon, ThrownTemplates.HeroFireBottle, CombatSounds.grenadeThrow, ThrownTemplates.BottleModelName, animationId: 3, Weapon.HandBoneType.Right);

    public static Weapon GrenadeLauncher(Weapon weapon) =>
        Arm(weapon, ShotTemplates.LauncherGrenade, WeaponVoices.launcherThump, WeaponModels.GrenadeLauncher, animationId: 1, Weapon.HandBoneType.Both);

    /// <summary>A gun held in one hand or both hangs from the right hand's socket, where the grip sits.</summary>
    private static Weapon Arm(Weapon weapon, Projectile projectile, AudioGroup sound, string model, int animationId,
        Weapon.HandBoneType hand, Projectile? enemyProjectile = null)
    {
        weapon.projectile = projectile;
        weapon.hand = hand;
        weapon.enemyProjectile = enemyProjectile;
        weapon.shootSound = sound;
        weapon.weaponModelName = model;
        weapon.weaponAnimationId = animationId;
        return weapon;
    }
}
