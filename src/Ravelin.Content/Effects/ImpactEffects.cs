namespace Ravelin.Content.Effects;

/// <summary>What a hit knocks off a surface: chips of wood or stone, shards of glass, a puff of dust.</summary>
public static partial class ParticleEffects
{
    public static Node WoodChips() => Chips("Wood chips", ParticleModel.Cube, Color.Hex("#B9773E"), Color.Hex("#8A5428"));

    /// <summary>Glinting splinters that tumble and fall; they bounce only a little.</summary>
    public static Node GlassShards() => EffectParts.Effect("Glass shards",
        Debris(14, ParticleModel.Shard, Color.Hex("#BFE9FF").WithAlpha(0.8f), Color.Hex("#8FD3F4").WithAlpha(0.7f)).With(s =>
        {
            s.startSize = new MinMax(0.12f, 0.26f);
            s.bounce = 0.15f;
            s.material = EffectParts.Clear;
        }),
        ("Glint", EffectParts.Glints(3, spread: 0.2f, size: new MinMax(0.2f, 0.3f), Color.White)));

    /// <summary>A soft ring of dust that swells and settles: feet landing, a crate dropping, a shot into sand.</summary>
    public static Node DustPuff() => EffectParts.Effect("Dust puff",
        EffectParts.Puffs(10, spread: 0.2f, size: new(0.3f, 0.5f), lifetime: new(0.5f, 0.9f), speed: new(0.8f, 1.8f)).With(s =>
        {
            s.drag = 3.5f;
            s.gravity = -0.03f;
            s.startColor = ParticleColor.Between(Color.Hex("#E8DCC4"), Color.Hex("#CDBF9F"));
        }));

    private static Node Chips(string name, ParticleModel model, Color light, Color dark) => EffectParts.Effect(name,
        Debris(10, model, light, dark),
        ("Dust", EffectParts.Puffs(4, spread: 0.1f, size: new(0.18f, 0.3f), lifetime: new(0.3f, 0.5f), speed: new(0.6f, 1.2f))
            .With(s => s.startColor = light.Shade(0.35f))));

    /// <summary>Bits thrown out along the node's z that tumble, fall and bounce on any collision plane they are given.</summary>
    internal static ParticleSystem Debris(int count, ParticleModel model, Color light, Color dark) => EffectParts.Burst(count).With(s =>
    {
        s.model = model;
        s.simulationSpace = SimulationSpace.World;
        s.shape = EmitterShape.Cone(50f, 0.1f);
        s.startLifetime = new MinMax(0.8f, 1.3f);
        s.startSpeed = new MinMax(2.5f, 5f);
        s.startSize = new MinMax(0.08f, 0.16f);
        s.startRotation = new MinMax(0f, 360f);
        s.spin = new MinMax(-540f, 540f);
        s.gravity = 1.2f;
        s.drag = 0.4f;
        s.bounce = 0.3f;
        s.friction = 0.5f;
        s.startColor = ParticleColor.Between(light, dark);
        s.sizeOverLife = EffectParts.HoldThenShrink;
        s.material = EffectParts.Matte;
    });
}
