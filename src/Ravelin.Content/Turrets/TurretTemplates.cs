using Ravelin.Content.Effects;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Turrets;

/// <summary>
/// The turret the wave spawner copies: a gun mount whose look the stage's environment puts on, with an armoured body
/// for shots to meet, sparks where rounds strike and a fireball when it goes.
/// </summary>
public static class TurretTemplates
{
    /// <summary>The body that shots and blasts meet: wide and tall enough for every kind of turret.</summary>
    private static readonly Vector3 BodySize = new(1.9f, 2.5f, 1.9f);

    public static Turret Turret => field ??= Build();

    private static GameEffect Sparks => field ??= Effect("Turret hit", ParticleEffects.BulletSparks, 0.6f);

    private static Turret Build()
    {
        var root = new Node("Turret") { Layer = GameLayers.Default };
        Node graphics = root.AddChild("Graphics");
        var collider = root.AddComponent(new BoxCollider { Size = BodySize, Center = new Vector3(0f, BodySize.Y * 0.5f, 0f) });
        var health = root.AddComponent<HealthController>();
        var renderers = root.AddComponent<RendererController>();
        var rotator = graphics.AddComponent<ObjectRotator>();
        var shots = root.AddComponent<TurretShotController>();
        var turret = root.AddComponent(new Turret
        {
            collider = collider,
            graphicsHolder = graphics,
            shotController = shots,
            healthController = health,
            rendererController = renderers,
            turretRotator = rotator,
            hitEffect = Sparks,
            destroyExplosion = EffectTemplates.explosionEffect,
            hitSound = TurretSounds.armourHit,
            destroySound = CombatSounds.explosion,
        });
        shots.turret = turret;
        return turret;
    }

    private static GameEffect Effect(string name, Func<Node> preset, float lifetime)
    {
        Node node = preset();
        node.Name = name;
        return node.AddComponent(new GameEffect
        {
            lifetime = lifetime,
            destroyOnEnd = true,
            particleSystems = node.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
    }
}
