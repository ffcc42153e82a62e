using Ravelin.Content.Effects;
using Ravelin.Content.Sounds;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons;

/// <summary>
/// What the weapons fire, as dormant templates: a bright tracer round, a shotgun pellet, a rocket and a grenade. Each
/// is a trigger on a weightless body, on the projectile layer.
/// </summary>
public static class ProjectileTemplates
{
    private static readonly Material Tracer = new() { Name = "Tracer", Unlit = true, CastsShadows = false, Color = Color.Hex("#FFE07A") };

    /// <summary>
    /// The enemies' tracers burn red and thicker than the hero's, so that a player reads at a glance which shots are
    /// coming and has time to duck.
    /// </summary>
    private static readonly Material HostileTracer = new() { Name = "Hostile tracer", Unlit = true, CastsShadows = false, Color = Color.Hex("#FF6A4D") };

    /// <summary>A rifle or pistol round: a streak of light, thick and long enough to read at speed on a small screen.</summary>
    public static Bullet Round => field ??= Bullet("Round", new Vector3(0.08f, 0.08f, 1.1f), damage: 20f);

    /// <summary>One pellet of a shotgun's fan: smaller, weaker, many at once.</summary>
    public static Bullet Pellet => field ??= Bullet("Pellet", new Vector3(0.07f, 0.07f, 0.6f), damage: 12f);

    /// <summary>
    /// An enemy's round: it hurts a fraction of the player's, since the player stands in every enemy's sights while
    /// each enemy stands in the player's only for a moment.
    /// </summary>
    public static Bullet EnemyRound => field ??= Bullet("Enemy round", new Vector3(0.1f, 0.1f, 0.9f), damage: EnemyRoundDamage, HostileTracer);

    public static Bullet EnemyPellet => field ??= Bullet("Enemy pellet", new Vector3(0.08f, 0.08f, 0.5f), damage: EnemyPelletDamage, HostileTracer);

    private const float EnemyRoundDamage = 3f;
    private const float EnemyPelletDamage = 1.5f;

    public static ExplosiveProjectile Rocket => field ??= BuildRocket("Rocket");

    public static Grenade Grenade => field ??= BuildGrenade();

    internal static Bullet Bullet(string name, Vector3 size, float damage, Material? material = null)
    {
        Node node = Shell(name, out Body body, out Collider collider, radius: 0.12f);
        var renderer = node.AddComponent(new MeshRenderer
        {
            mesh = new MeshBuilder().Box(size, Color.White).ToMesh(name),
            sharedMaterial = material ?? Tracer,
        });
        return node.AddComponent(new Bullet { body = body, collider = collider, renderer = renderer, hitDamage = damage });
    }

    internal static ExplosiveProjectile BuildRocket(string name)
    {
        Node node = Shell(name, out Body body, out Collider collider, radius: 0.18f);
        var renderer = node.AddComponent(new MeshRenderer { mesh = RocketModel.Mesh, sharedMaterial = ContentMaterials.Painted });
        Node trail = ParticleEffects.SmokeTrail();
        trail.SetParent(node, keepWorldPose: false);
        return node.AddComponent(new ExplosiveProjectile
        {
            body = body,
            collider = collider,
            renderer = renderer,
            hitDamage = 60f,
            radius = 3f,
            force = 6f,
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
            cameraShakeType = GameCamera.ShakeType.Heavy,
        });
    }

    private static Grenade BuildGrenade()
    {
        Grenade grenade = LobbedShell("Grenade", GrenadeModel.Mesh, radius: 0.15f);
        grenade.hitDamage = 70f;
        grenade.radius = 3.5f;
        grenade.force = 7f;
        grenade.flyHeight = 2.5f;
        return grenade;
    }

    /// <summary>A lobbed explosive with its mesh, its blast's fireball and roar, and a heavy shake.</summary>
    internal static Grenade LobbedShell(string name, Mesh mesh, float radius)
    {
        Node node = Shell(name, out Body body, out Collider collider, radius);
        var renderer = node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = ContentMaterials.Painted });
        return node.AddComponent(new Grenade
        {
            body = body,
            collider = collider,
            renderer = renderer,
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
            cameraShakeType = GameCamera.ShakeType.Heavy,
        });
    }

    /// <summary>A dormant node with a weightless body and a trigger ball, where every projectile starts.</summary>
    internal static Node Shell(string name, out Body body, out Collider collider, float radius)
    {
        var node = new Node(name) { Layer = GameLayers.Projectile };
        body = node.AddComponent(new Body { UseGravity = false, Mass = 0.1f });
        collider = node.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
        return node;
    }
}
