using Ravelin.Content.Effects;
using Ravelin.Content.Resources;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons;

/// <summary>
/// The Syndicate's throwers' kit, kept out of the player's gadgets: the stick grenade a grenadier lobs high over the
/// player's cover, which bursts where it comes down and can be shot out of the air on its way; and the gas flask,
/// which bursts into a cloud that sickens whoever crouches in it.
/// </summary>
public static class ThrowerTemplates
{
    public const string GrenadeWeapon = "StickGrenade", GasWeapon = "GasFlask";

    /// <summary>
    /// The blast of a grenade: enough to make a player shoot it down, not enough to end a fight alone; even the longest
    /// volley of the last rank leaves a player who stays down more than half his health.
    /// </summary>
    private const float GrenadeDamage = 3f, GrenadeRadius = 2.4f, GrenadeForce = 6f;

    /// <summary>Metres a second along the lob; a throw across a street takes a second and a half.</summary>
    private const float GrenadeSpeed = 9f;

    /// <summary>How high the lob rises per metre of throw: a steep arc, so it drops onto the cover from above.</summary>
    private const float LobHeight = 0.3f;

    /// <summary>End over end in the air, and drawn larger than in the hand, so it reads as the thing to shoot.</summary>
    private const float GrenadeTumble = 720f, InFlightScale = 1.5f;

    /// <summary>Metres across the gas cloud, and how long it keeps catching whoever is in it.</summary>
    private const float CloudRadius = 1.8f, CatchingSeconds = 3.5f, SicknessSeconds = 4f;

    /// <summary>
    /// The sickness's whole damage: it is there to hurry the player's lean out, not to kill. The clouds of one volley
    /// sicken together, so even the longest volley of the last rank leaves a hiding player more than half his health.
    /// </summary>
    private const float SicknessDamage = 1f;

    public static Throwable StickGrenade => field ??= BuildStickGrenade();

    public static MolotovCocktail GasFlask => field ??= BuildGasFlask();

    public static FlameModule GasCloud => field ??= BuildGasCloud();

    public static Weapon Grenades => field ??= Thrown(GrenadeWeapon, StickGrenade, GrenadeSpeed, ThrowerSounds.grenadeLob);

    /// <summary>The flask flies on a lobbed path like the fire bottle, a share of its path a second.</summary>
    public static Weapon Gas => field ??= Thrown(GasWeapon, GasFlask, 0.8f, CombatSounds.grenadeThrow);

    public static void Register()
    {
        WeaponModels.InHand(GrenadeWeapon, StickGrenadeModel.Mesh);
        WeaponModels.InHand(GasWeapon, PoisonFlaskModel.Mesh);
    }

    private static Weapon Thrown(string name, Projectile projectile, float speed, AudioGroup sound) => new()
    {
        Name = name,
        weaponType = Weapon.WeaponType.Explosive,
        fireMode = Weapon.FireMode.Throwable,
        cooldown = 1.6f,
        bulletSpeed = speed,
        projectile = projectile,
        hand = Weapon.HandBoneType.Right,
        shootSound = sound,
        weaponModelName = name,
        weaponAnimationId = Characters.HumanoidControllers.ThrownWeaponId,
    };

    /// <summary>The grenade tumbles in a holder of its own, so that the body's turn stays that of the throw.</summary>
    private static Throwable BuildStickGrenade()
    {
        Node node = ThrownParts.SpinningShell("Stick grenade", StickGrenadeModel.Mesh, InFlightScale, out Body body, out Collider collider,
            out MeshRenderer renderer, out Node tumble);
        return node.AddComponent(new Throwable
        {
            body = body,
            collider = collider,
            renderer = renderer,
            hitDamage = GrenadeDamage,
            canBeTargeted = true,
            tracable = true,
            explosive = true,
            radius = GrenadeRadius,
            force = GrenadeForce,
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
            cameraShake = true,
            cameraShakeType = GameCamera.ShakeType.Light,
            flyType = Throwable.FlyType.VerticalOffset,
            maxArcOffset = LobHeight,
            rotateAxis = Throwable.ThrowableAnimAxis.X,
            rotationSpeed = GrenadeTumble,
            graphicsHolder = tumble,
        });
    }

    /// <summary>A lobbed flask that leaves a cloud of gas where it bursts.</summary>
    private static MolotovCocktail BuildGasFlask() =>
        new LobbedBottle("Gas flask", PoisonFlaskModel.Mesh, GasCloud, EffectType.Poison, EffectTemplates.poisonEffect)
        {
            HitDamage = 0.5f,
            Radius = CloudRadius,
            Force = 1f,
            FlyHeight = 3.2f,
            Burst = GasPuff,
            BurstSound = ThrowerSounds.gasBurst,
            CatchingSeconds = CatchingSeconds,
            EffectSeconds = SicknessSeconds,
            EffectDamage = SicknessDamage,
        }.Build();

    /// <summary>A trigger on the ground under a low, rolling green cloud that thins out once it stops catching.</summary>
    private static FlameModule BuildGasCloud()
    {
        Node node = ThrownParts.Zone("Gas cloud", CloudRadius);
        Node cloud = GasParticles.Cloud(CloudRadius);
        cloud.SetParent(node, keepWorldPose: false);
        cloud.LocalPosition = new Vector3(0f, 0.4f, 0f);
        var effect = cloud.AddComponent(new GameEffect
        {
            lifetime = float.PositiveInfinity,
            garbageCollectType = GameEffect.GarbageCollectType.Manually,
            particleSystems = cloud.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
        return node.AddComponent(new FlameModule { fireEffect = effect });
    }

    /// <summary>The flask's burst: a quick green puff, gone in a moment.</summary>
    private static GameEffect GasPuff => field ??= BuildGasPuff();

    private static GameEffect BuildGasPuff()
    {
        Node puff = GasParticles.Burst();
        return puff.AddComponent(new GameEffect
        {
            lifetime = 1.5f,
            destroyOnEnd = true,
            garbageCollectType = GameEffect.GarbageCollectType.AfterTime,
            particleSystems = puff.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
    }
}
