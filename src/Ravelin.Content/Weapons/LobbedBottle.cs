namespace Ravelin.Content.Weapons;

/// <summary>
/// A bottle lobbed on a path that breaks where it lands and leaves a zone handing out one lingering effect: the fire
/// bottles' flames, the gas flask's cloud. The zone shares the one record with everyone it catches and runs its clock.
/// </summary>
internal sealed record LobbedBottle(string Name, Mesh Mesh, FlameModule Zone, EffectType Kind, GameEffect Look)
{
    public float HitDamage { get; init; } = 4f;
    public float Radius { get; init; } = 2.5f;
    public float Force { get; init; } = 2f;
    public float FlyHeight { get; init; } = 3f;
    public required GameEffect Burst { get; init; }
    public required AudioGroup BurstSound { get; init; }

    /// <summary>Seconds the zone keeps catching whoever walks in, and the whole of one catch, with its whole damage.</summary>
    public required float CatchingSeconds { get; init; }

    public required float EffectSeconds { get; init; }
    public required float EffectDamage { get; init; }

    public MolotovCocktail Build()
    {
        Node node = ProjectileTemplates.Shell(Name, out Body body, out Collider collider, radius: 0.15f);
        var renderer = node.AddComponent(new MeshRenderer { mesh = Mesh, sharedMaterial = ContentMaterials.Painted });
        return node.AddComponent(new MolotovCocktail
        {
            body = body,
            collider = collider,
            renderer = renderer,
            hitDamage = HitDamage,
            radius = Radius,
            force = Force,
            flyHeight = FlyHeight,
            explosionEffect = Burst,
            explosionSound = BurstSound,
            cameraShakeType = GameCamera.ShakeType.Light,
            flameModule = Zone,
            effectModules =
            [
                new DamageEffectModule
                {
                    effectType = Kind,
                    gameEffect = Look,
                    totalDuration = EffectSeconds,
                    freeDuration = CatchingSeconds,
                    damageValue = EffectDamage,
                    updateInEffectModuleController = false,
                },
            ],
        });
    }
}
