/*
 * Builds the particle nodes for a heal, a coin pick-up, a headshot and a splash. Each method makes
 * a new node through EffectParts.Effect, from a main particle system and one named child system,
 * and With sets what differs from the shared base. EffectTemplates calls each preset once and puts
 * the node under a GameEffect with a fixed lifetime, so the delays and particle lifetimes set here
 * have to fit inside that time.
 */
namespace Ravelin.Content.Effects;

/// <summary>What answers a pick-up or a good shot: a heal's rising sparkle, a coin's glint, a headshot's star, a splash.</summary>
public static partial class ParticleEffects
{
    private static readonly Color HealGreen = Color.Hex("#4CD964");
    /// <summary>
    /// Shared by the coin ring and the headshot sparks; CoinBurst writes the same hex itself, so a
    /// change here does not reach its coins.
    /// </summary>
    private static readonly Color Gold = Color.Hex("#FFC533");

    /// <summary>Green sparkles and soft glows rising around a body, and a ring at the feet.</summary>
    public static Node Heal() => EffectParts.Effect("Heal",
        EffectParts.Burst(16, duration: 0.6f).With(s =>
        {
            s.model = ParticleModel.Star;
            s.shape = EmitterShape.Box(new Vector3(0.8f, 0.1f, 0.8f));
            // Replaces the single burst of the base with two of 8, which keeps the total at 16.
            // The last sparkle can live until 0.25 + 1 = 1.25 s, inside the 1.5 s that healEffect
            // lasts.
            s.bursts = [new ParticleBurst(0f, 8), new ParticleBurst(0.25f, 8)];
            s.startLifetime = new MinMax(0.7f, 1f);
            s.startSpeed = new MinMax(0.2f, 0.5f);
            s.startSize = new MinMax(0.18f, 0.3f);
            // Negative gravity lifts the sparkles; the positive value on the splash drops brings
            // them down.
            s.gravity = -0.5f;
            s.startColor = ParticleColor.Between(HealGreen, Color.Hex("#C8FFD2"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Glow;
        }),
        ("Glow", EffectParts.Puffs(6, spread: 0.4f, size: new(0.3f, 0.5f), lifetime: new(0.6f, 0.9f), speed: new(0.2f, 0.6f)).With(s =>
        {
            s.gravity = -0.4f;
            s.startColor = HealGreen.WithAlpha(0.5f);
            s.colorOverLife = ParticleColor.Along(EffectParts.FadeOut(Color.White));
            s.material = EffectParts.Glow;
        })));

    /// <summary>A quick golden twinkle where a coin was picked up.</summary>
    public static Node CoinSparkle() => EffectParts.Effect("Coin sparkle",
        EffectParts.Glints(6, spread: 0.4f, size: new MinMax(0.25f, 0.45f), Color.Hex("#FFF3B0")),
        ("Ring", EffectParts.Burst(10).With(s =>
        {
            s.model = ParticleModel.Quad;
            s.shape = EmitterShape.Sphere(0.1f);
            s.startLifetime = new MinMax(0.25f, 0.35f);
            s.startSpeed = new MinMax(2f, 2.5f);
            s.startSize = 0.12f;
            // Brakes the ring so that it stays small: even without drag a spark would cover at
            // most 2.5 × 0.35, about 0.9 units.
            s.drag = 5f;
            s.startColor = Gold;
            s.sizeOverLife = EffectParts.Shrink;
            s.material = EffectParts.Glow;
        })));

    /// <summary>A big white-and-gold star that pops at the head, with sparks flying out of it.</summary>
    public static Node Headshot() => EffectParts.Effect("Headshot",
        EffectParts.Burst(1).With(s =>
        {
            s.model = ParticleModel.Star;
            s.startLifetime = 0.25f;
            // The star stays where it appears, so only its size and random turn give it life.
            s.startSpeed = 0f;
            s.startSize = 1.1f;
            s.startRotation = new MinMax(0f, 45f);
            s.startColor = Color.Hex("#FFF8D6");
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Glow;
        }),
        ("Sparks", EffectParts.Burst(14).With(s =>
        {
            s.model = ParticleModel.Streak;
            s.shape = EmitterShape.Sphere(0.1f);
            // The longest spark ends at 0.4 s, before the 0.6 s of headshotEffect runs out.
            s.startLifetime = new MinMax(0.25f, 0.4f);
            s.startSpeed = new MinMax(5f, 8f);
            s.startSize = new MinMax(0.08f, 0.12f);
            s.drag = 3f;
            s.gravity = 0.5f;
            s.startColor = ParticleColor.Between(Gold, Color.Hex("#FFFFFF"));
            s.material = EffectParts.Glow;
        })));

    /// <summary>Water thrown up in a crown of drops that fall back, with white spray at its foot.</summary>
    public static Node Splash() => EffectParts.Effect("Splash",
        EffectParts.Puffs(8, spread: 0.5f, size: new(0.4f, 0.7f), lifetime: new(0.4f, 0.6f), speed: new(0.8f, 1.5f)).With(s =>
        {
            s.startColor = Color.Hex("#F2FBFF");
            s.material = EffectParts.Clear;
        }),
        ("Drops", EffectParts.Burst(22).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.simulationSpace = SimulationSpace.World;
            // The cone needs the FacingUp call below to aim it, which finds this system by the
            // name "Drops". WaterSplash in EffectTemplates looks up the same name, so a rename has
            // to be made in all three places.
            s.shape = EmitterShape.Cone(25f, 0.3f);
            s.startLifetime = new MinMax(0.6f, 0.9f);
            s.startSpeed = new MinMax(3f, 5.5f);
            s.startSize = new MinMax(0.12f, 0.22f);
            s.gravity = 1.2f;
            s.startColor = ParticleColor.Between(Color.Hex("#7FD3F5"), Color.Hex("#DDF6FF"));
            s.sizeOverLife = EffectParts.HoldThenShrink;
            s.material = EffectParts.Clear;
        }))).FacingUp("Drops");
}
