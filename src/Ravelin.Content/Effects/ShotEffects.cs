namespace Ravelin.Content.Effects;

/// <summary>What a shot leaves in the air: the flash at the barrel, sparks where it lands, the trail of a rocket.</summary>
public static partial class ParticleEffects
{
    private static readonly Color FlashCore = Color.Hex("#FFF6C8");
    private static readonly Color FlashEdge = Color.Hex("#FFC533");
    private static readonly Color Spark = Color.Hex("#FFD75A");
    private static readonly Color SparkHot = Color.Hex("#FFF3B0");

    /// <summary>
    /// A star of flame at the barrel, pointing along the node's z, for a frame or two. It lives on the weapon's model
    /// and flashes again each time it is played, so it never removes itself.
    /// </summary>
    public static Node MuzzleFlash() => EffectParts.Effect("Muzzle flash",
        EffectParts.Burst(1, duration: 0.05f).With(s =>
        {
            s.model = ParticleModel.Star;
            s.startLifetime = 0.08f;
            s.startSpeed = 0f;
            s.startSize = new MinMax(0.9f, 1.2f);
            s.startRotation = new MinMax(0f, 45f);
            s.startColor = ParticleColor.Between(FlashCore, FlashEdge);
            s.sizeOverLife = Curve.Linear(0f, 1f, 1f, 0.5f);
            s.material = EffectParts.Glow;
        }),
        ("Tongues", EffectParts.Burst(6, duration: 0.05f).With(s =>
        {
            s.model = ParticleModel.Streak;
            s.shape = EmitterShape.Cone(14f);
            s.startLifetime = 0.07f;
            s.startSpeed = new MinMax(8f, 13f);
            s.startSize = new MinMax(0.22f, 0.36f);
            s.stretch = 0.05f;
            s.startColor = FlashEdge;
            s.material = EffectParts.Glow;
        }))).Replayable();

    /// <summary>Sparks thrown back off a hard surface, along the node's z, falling and skipping on the ground.</summary>
    public static Node BulletSparks() => EffectParts.Effect("Bullet sparks",
        EffectParts.Burst(12).With(s =>
        {
            s.model = ParticleModel.Streak;
            s.simulationSpace = SimulationSpace.World;
            s.shape = EmitterShape.Cone(55f, 0.05f);
            s.startLifetime = new MinMax(0.2f, 0.45f);
            s.startSpeed = new MinMax(4f, 9f);
            s.startSize = new MinMax(0.06f, 0.1f);
            s.stretch = 0.035f;
            s.gravity = 1.5f;
            s.drag = 1.5f;
            s.bounce = 0.35f;
            s.startColor = ParticleColor.Between(Spark, SparkHot);
            s.sizeOverLife = EffectParts.HoldThenShrink;
            s.material = EffectParts.Glow;
        }),
        ("Glint", EffectParts.Glints(1, spread: 0f, size: 0.45f, SparkHot)));

    /// <summary>Puffs of grey left behind a rocket or a burning shot while it flies; stop it and the trail fades out.</summary>
    public static Node SmokeTrail() => EffectParts.Effect("Smoke trail",
        EffectParts.Stream(40f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Sphere(0.05f);
            s.startLifetime = new MinMax(0.5f, 0.8f);
            s.startSpeed = new MinMax(0.1f, 0.4f);
            s.startSize = new MinMax(0.2f, 0.32f);
            s.startRotation = new MinMax(0f, 360f);
            s.spin = new MinMax(-90f, 90f);
            s.gravity = -0.05f;
            s.drag = 2f;
            s.startColor = ParticleColor.Between(Color.Hex("#D9DEE6"), Color.Hex("#AEB6C2"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
            s.maxParticles = 60;
        }));
}
