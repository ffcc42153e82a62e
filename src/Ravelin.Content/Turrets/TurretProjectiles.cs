using Ravelin.Content.Effects;
using Ravelin.Content.Weapons;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Turrets;

/// <summary>
/// What turrets fire: a fat glowing shell from the heavy gun, a thin red round from the machine gun, and a missile
/// that trails smoke, slow enough to duck under and to shoot down.
/// </summary>
public static class TurretProjectiles
{
    private static readonly Material ShellGlow = new() { Name = "Turret shell", Unlit = true, CastsShadows = false, Color = Color.Hex("#FF8A3D") };
    private static readonly Material RoundGlow = new() { Name = "Turret round", Unlit = true, CastsShadows = false, Color = Color.Hex("#FF5A4D") };

    /// <summary>The heavy gun hits hard, but seldom, and the shell is big enough to see coming.</summary>
    public static Bullet Shell => field ??= ProjectileTemplates.Bullet("Turret shell", new Vector3(0.18f, 0.18f, 1f), damage: 8f, ShellGlow);

    /// <summary>The machine gun's rounds come in bursts; each alone stings.</summary>
    public static Bullet Round => field ??= ProjectileTemplates.Bullet("Turret round", new Vector3(0.09f, 0.09f, 0.8f), damage: 2f, RoundGlow);

    public static ExplosiveProjectile Missile => field ??= BuildMissile();

    private static ExplosiveProjectile BuildMissile()
    {
        Node node = ProjectileTemplates.Shell("Turret missile", out Body body, out Collider collider, radius: 0.2f);
        var renderer = node.AddComponent(new MeshRenderer { mesh = RocketModel.Mesh, sharedMaterial = ContentMaterials.Painted });
        node.LocalScale = new Vector3(1.4f);
        Node trail = ParticleEffects.SmokeTrail();
        trail.SetParent(node, keepWorldPose: false);
        return node.AddComponent(new ExplosiveProjectile
        {
            body = body,
            collider = collider,
            renderer = renderer,
            hitDamage = 10f,
            radius = 2.2f,
            force = 5f,
            canBeTargeted = true,
            canBeRecocheted = false,
            explosionEffect = EffectTemplates.explosionEffect,
            explosionSound = CombatSounds.explosion,
            cameraShakeType = GameCamera.ShakeType.Normal,
        });
    }
}
