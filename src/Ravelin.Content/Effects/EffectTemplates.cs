namespace Ravelin.Content.Effects;

/// <summary>
/// The game's named effects, as the resource manager's effect table lists them: particle presets under a
/// <see cref="GameEffect"/> that ends them. Each template is built once and copied for every use.
/// </summary>
public static class EffectTemplates
{
    /// <summary>A burning, sickening or freezing effect runs until its user ends it.</summary>
    private const float Lasting = float.PositiveInfinity;

    private static readonly Dictionary<string, GameEffect> built = [];

    public static GameEffect coinCollect => OneShot(nameof(coinCollect), ParticleEffects.CoinSparkle, 0.6f);
    public static GameEffect healEffect => OneShot(nameof(healEffect), ParticleEffects.Heal, 1.5f);
    public static GameEffect moneyEffect => OneShot(nameof(moneyEffect), ParticleEffects.CoinBurst, 1.8f);
    public static GameEffect simpleFire => Held(nameof(simpleFire), ParticleEffects.Fire);
    public static GameEffect splashEffect => OneShot(nameof(splashEffect), WaterSplash, 1.2f);
    public static GameEffect poisonEffect => Held(nameof(poisonEffect), ParticleEffects.Poison);
    public static GameEffect frostEffect => Held(nameof(frostEffect), ParticleEffects.Frost);
    public static GameEffect explosionEffect => OneShot(nameof(explosionEffect), ParticleEffects.Fireball, 3.5f);
    public static GameEffect headshotEffect => OneShot(nameof(headshotEffect), ParticleEffects.Headshot, 0.6f);

    /// <summary>Every effect of the table, in its order.</summary>
    public static IReadOnlyList<GameEffect> All =>
    [
        coinCollect, healEffect, moneyEffect, simpleFire, splashEffect, poisonEffect, frostEffect, explosionEffect,
        headshotEffect,
    ];

    /// <summary>The drops take the colour of the place's water; the foam stays white.</summary>
    private static Node WaterSplash()
    {
        Node splash = ParticleEffects.Splash();
        splash.Find("Drops")!.AddComponent(new EnvironmentColoredEffect { particleColorType = EnvironmentColoredEffect.Type.WaterSplashA });
        return splash;
    }

    private static GameEffect OneShot(string name, Func<Node> preset, float lifetime) => Build(name, preset, lifetime);

    private static GameEffect Held(string name, Func<Node> preset) => Build(name, preset, Lasting);

    private static GameEffect Build(string name, Func<Node> preset, float lifetime)
    {
        if (built.TryGetValue(name, out GameEffect? found)) return found;
        Node node = preset();
        node.Name = name;
        var effect = node.AddComponent(new GameEffect
        {
            lifetime = lifetime,
            destroyOnEnd = true,
            garbageCollectType = float.IsInfinity(lifetime)
                ? GameEffect.GarbageCollectType.Manually
                : GameEffect.GarbageCollectType.AfterTime,
            particleSystems = node.GetComponentsInChildren<ParticleSystem>(includeInactive: true),
        });
        built[name] = effect;
        return effect;
    }
}
