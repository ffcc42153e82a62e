using Ravelin.Content.Effects;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons;

/// <summary>
/// What the later weapons fire: a round that goes through a line of soldiers, a poisoned bolt that carries a body
/// off and pins it to the wall behind, a launcher's lobbed grenade and the frost beam.
/// </summary>
public static class ShotTemplates
{
    /// <summary>The piercing round burns white-blue, so that its long line through the street reads apart from a rifle's.</summary>
    private static readonly Material PiercingTracer = new() { Name = "Piercing tracer", Unlit = true, CastsShadows = false, Color = Color.Hex("#BFF2FF") };

    /// <summary>The beam: an icy glow drawn over everything, fading when the trigger lets go.</summary>
    private static readonly Material FrostBeamLight = new()
    {
        Name = "Frost beam",
        Unlit = true,
        Transparent = true,
        CastsShadows = false,
        Color = Color.Hex("#8EEBFF"),
        RenderQueue = 3100,
    };

    /// <summary>A bolt's poison: its whole damage over three seconds, the green haze on the victim the while.</summary>
    private const float BoltPoisonDamage = 30f, BoltPoisonSeconds = 3f;

    /// <summary>Seconds a bolt carries the body of an enemy it killed before dropping it.</summary>
    private const float BoltDragSeconds = 0.6f;

    public static Bullet PiercingRound => field ??= BuildPiercingRound();

    public static Bullet Bolt => field ??= BuildBolt();

    public static Grenade LauncherGrenade => field ??= BuildLauncherGrenade();

    public static Laser FrostBeam => field ??= BuildFrostBeam();

    /// <summary>
    /// A rocket in enemy hands: it takes the player's aim and draws the player's shots after it, so a quick finger shoots
    /// it down before it lands. It hurts as an enemy's weapon does, a share of the hero's, and its blast is short: one
    /// that flies over a hiding player and bursts on what stands behind him does not reach him.
    /// </summary>
    public static ExplosiveProjectile EnemyRocket => field ??= BuildEnemyRocket();

    private const float EnemyRocketDamage = 10f, EnemyRocketRadius = 2f;

    private static Bullet BuildPiercingRound()
    {
        Bullet round = ProjectileTemplates.Bullet("Piercing round", new Vector3(0.09f, 0.09f, 1.6f), damage: 45f, PiercingTracer);
        round.canPenetrate = true;
        return round;
    }

    private static Bullet BuildBolt()
    {
        Node node = ProjectileTemplates.Shell("Bolt", out Body body, out Collider collider, radius: 0.12f);
        var renderer = node.AddComponent(new MeshRenderer { mesh = CrossbowModel.BoltMesh, sharedMaterial = ContentMaterials.Painted });
        return node.AddComponent(new Bullet
        {
            body = body,
            collider = collider,
            renderer = renderer,
            hitDamage = 40f,
            dragDuration = BoltDragSeconds,
            canStickToSurfaces = true,
            effectModules =
            [
                new DamageEffectModule
                {
                    effectType = EffectType.Poison,
                    gameEffect = EffectTemplates.poisonEffect,
                    totalDuration = BoltPoisonSeconds,
                    damageValue = BoltPoisonDamage,
                },
            ],
        });
    }

    private static ExplosiveProjectile BuildEnemyRocket()
    {
        ExplosiveProjectile rocket = ProjectileTemplates.BuildRocket("Enemy rocket");
        rocket.hitDamage = EnemyRocketDamage;
        rocket.radius = EnemyRocketRadius;
        rocket.canBeTargeted = true;
        rocket.tracable = true;
        return rocket;
    }

    /// <summary>Lighter than a hand grenade, and it trails smoke so its arc reads.</summary>
    private static Grenade BuildLauncherGrenade()
    {
        Grenade grenade = ProjectileTemplates.LobbedShell("Launcher grenade", GrenadeLauncherModel.ShellMesh, radius: 0.14f);
        ParticleEffects.SmokeTrail().SetParent(grenade.Node, keepWorldPose: false);
        grenade.hitDamage = 55f;
        grenade.radius = 3f;
        grenade.force = 6f;
        grenade.flyHeight = 1.6f;
        grenade.cameraShakeType = GameCamera.ShakeType.Normal;
        return grenade;
    }

    /// <summary>The dormant beam's length, as menus and sheets show it; in play each shot sets its ends.</summary>
    private const float ShownLength = 2.5f;

    /// <summary>
    /// A beam that starts at a third of its bite and reaches all of it in a second and a half, freezing what it holds.
    /// A star of frost marks where it lands.
    /// </summary>
    private static Laser BuildFrostBeam()
    {
        var node = new Node("Frost beam") { Layer = GameLayers.Projectile };
        var line = node.AddComponent(new BeamRenderer { width = 0.18f, sharedMaterial = FrostBeamLight, castShadows = false });
        line.SetPoints(Vector3.Zero, new Vector3(0f, 0f, ShownLength));
        Node mark = node.AddChild("Hit mark");
        mark.AddComponent(new MeshRenderer { mesh = BeamGunModel.HitStar, sharedMaterial = FrostBeamLight, castShadows = false });
        return node.AddComponent(new Laser
        {
            laserLineRenderer = line,
            hitMark = mark,
            hitDamage = 3.5f,
            maxChargeTime = 1.5f,
            chargeStartPowerPercentage = 0.3f,
            fadeOutDelay = 0.05f,
            fadeOutTime = 0.2f,
            frostEffect = true,
            canBeRecocheted = false,
        });
    }
}
