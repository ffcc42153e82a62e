namespace Ravelin.Content.Effects;

/// <summary>The materials, curves and assembly that the particle effects share.</summary>
internal static class EffectParts
{
    /// <summary>Bright and see-through, lighting nothing and lit by nothing: flashes, sparks, glints.</summary>
    public static readonly Material Glow = new() { Name = "Glow", Unlit = true, Transparent = true, CastsShadows = false, RenderQueue = 3100 };

    /// <summary>Solid unlit flame, so fire stays hot in the shade.</summary>
    public static readonly Material Flame = new() { Name = "Flame", Unlit = true, CastsShadows = false };

    /// <summary>Lit and solid, casting shadows: chips, debris, coins, smoke puffs.</summary>
    public static readonly Material Matte = new() { Name = "Matte" };

    /// <summary>Lit and see-through: glass, bubbles, fading dust.</summary>
    public static readonly Material Clear = new() { Name = "Clear", Transparent = true, CastsShadows = false };

    /// <summary>Pops up quickly, then dwindles away.</summary>
    public static Curve Swell => Curve.Smooth((0f, 0.35f), (0.2f, 1f), (1f, 0f));

    /// <summary>Full size at first, gone at the end.</summary>
    public static Curve Shrink => Curve.Linear(0f, 1f, 1f, 0f);

    /// <summary>Keeps its size, and vanishes in the last fifth of its life.</summary>
    public static Curve HoldThenShrink => new(new CurveKey(0f, 1f), new CurveKey(0.8f, 1f), new CurveKey(1f, 0f));

    public static ColorGradient FadeOut(Color color) => new((0f, color), (0.6f, color), (1f, color.WithAlpha(0f)));

    /// <summary>
    /// An effect's template: the first system on its root, the rest on children. It removes itself once every part
    /// has stopped and its particles are gone, so one-shots end by themselves and lasting ones after they are stopped.
    /// </summary>
    public static Node Effect(string name, ParticleSystem main, params (string Name, ParticleSystem System)[] parts)
    {
        var root = new Node(name);
        main.stopAction = ParticleStopAction.Destroy;
        root.AddComponent(main);
        foreach (var (partName, system) in parts) root.AddChild(partName).AddComponent(system);
        return root;
    }

    /// <summary>
    /// Keeps an effect in place once it has played, for one that sits on a model and is played again and again, such
    /// as the flash at a barrel.
    /// </summary>
    public static Node Replayable(this Node effect)
    {
        effect.GetComponent<ParticleSystem>()!.stopAction = ParticleStopAction.None;
        return effect;
    }

    /// <summary>Turns a part so that its cone, which throws along z, throws upward.</summary>
    public static Node FacingUp(this Node effect, string part)
    {
        effect.Find(part)!.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        return effect;
    }

    /// <summary>A system that throws out one burst and emits nothing more.</summary>
    public static ParticleSystem Burst(int count, float duration = 0.1f) => new()
    {
        duration = duration,
        rate = 0f,
        bursts = [new ParticleBurst(0f, count)],
        maxParticles = Math.Max(count, 1),
    };

    /// <summary>
    /// Faceted balls that swell out of a ball-shaped cloud and dwindle, tumbling slowly and slowing in the air: smoke,
    /// dust and the body of a fireball.
    /// </summary>
    public static ParticleSystem Puffs(int count, float spread, MinMax size, MinMax lifetime, MinMax speed) => Burst(count).With(s =>
    {
        s.model = ParticleModel.Puff;
        s.simulationSpace = SimulationSpace.World;
        s.shape = EmitterShape.Sphere(spread);
        s.startSize = size;
        s.startLifetime = lifetime;
        s.startSpeed = speed;
        s.startRotation = new MinMax(0f, 360f);
        s.spin = new MinMax(-60f, 60f);
        s.drag = 3f;
        s.sizeOverLife = Swell;
        s.material = Matte;
    });

    /// <summary>Quick flat stars that pop and vanish: the shine on metal, glass, gold and ice.</summary>
    public static ParticleSystem Glints(int count, float spread, MinMax size, Color color) => Burst(count).With(s =>
    {
        s.model = ParticleModel.Star;
        s.shape = EmitterShape.Sphere(spread);
        s.startLifetime = new MinMax(0.1f, 0.25f);
        s.startSpeed = spread;
        s.startSize = size;
        s.startRotation = new MinMax(0f, 45f);
        s.startColor = color;
        s.sizeOverLife = Swell;
        s.material = Glow;
    });

    /// <summary>A system that emits steadily until it is stopped.</summary>
    public static ParticleSystem Stream(float rate) => new()
    {
        looping = true,
        rate = rate,
        simulationSpace = SimulationSpace.World,
    };
}
