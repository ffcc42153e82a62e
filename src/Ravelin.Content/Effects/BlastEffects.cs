/*
 * Builds the explosion as one node tree per call: fire on the root, with flash, smoke and debris
 * as children. EffectParts.Effect removes the tree once all of them are done, so the smoke sets
 * its length, at most 0.25 + 2.2 = 2.45 seconds.
 */
namespace Ravelin.Content.Effects;

/// <summary>The explosion: a ball of fire, a column of smoke that outlives it and chunks of debris.</summary>
public static partial class ParticleEffects
{
    /// <summary>
    /// Every key is opaque, as Flame is a solid material; the balls vanish by shrinking along the
    /// Swell curve that Puffs sets.
    /// </summary>
    private static readonly ColorGradient FireballHeat = new(
        (0f, Color.Hex("#FFF4B8")), (0.25f, Color.Hex("#FFC533")), (0.6f, Color.Hex("#FF7A1F")), (1f, Color.Hex("#D8431B")));

    public static Node Fireball() => EffectParts.Effect("Fireball",
        EffectParts.Puffs(18, spread: 0.6f, size: new(1.2f, 2f), lifetime: new(0.35f, 0.6f), speed: new(1.5f, 4f)).With(s =>
        {
            // Replaces the world space set by Puffs, so the fire moves with its node while the
            // smoke stays where it was thrown.
            s.simulationSpace = SimulationSpace.Local;
            s.spin = new MinMax(-120f, 120f);
            s.drag = 4f;
            s.gravity = -0.3f;
            s.colorOverLife = ParticleColor.Along(FireballHeat);
            s.material = EffectParts.Flame;
        }),
        ("Flash", EffectParts.Burst(1).With(s =>
        {
            s.model = ParticleModel.Star;
            s.startLifetime = 0.12f;
            s.startSpeed = 0f;
            s.startSize = 4.5f;
            s.startColor = Color.Hex("#FFF6C8").WithAlpha(0.9f);
            s.sizeOverLife = Curve.Linear(0f, 0.6f, 1f, 1f);
            s.colorOverLife = ParticleColor.Along(EffectParts.FadeOut(Color.White));
            s.material = EffectParts.Glow;
        })),
        ("Smoke", EffectParts.Puffs(0, spread: 0.6f, size: new(0.8f, 1.3f), lifetime: new(1.4f, 2.2f), speed: new(0.6f, 1.6f)).With(s =>
        {
            // Puffs was given a count of 0, which leaves an empty burst, a duration of 0.1 and
            // room for one particle. All three are replaced: 0.4 seconds covers the burst at 0.25,
            // and 12 holds both bursts of 6.
            s.duration = 0.4f;
            s.bursts = [new ParticleBurst(0.1f, 6), new ParticleBurst(0.25f, 6)];
            s.maxParticles = 12;
            s.drag = 1.5f;
            s.gravity = -0.12f;
            s.startColor = ParticleColor.Between(Color.Hex("#8A919E"), Color.Hex("#B3B9C4"));
        })),
        ("Debris", Debris(10, ParticleModel.Cube, Color.Hex("#5A5F6B"), Color.Hex("#8A7560")).With(s =>
        {
            s.shape = EmitterShape.Sphere(0.4f);
            s.startSpeed = new MinMax(5f, 9f);
            s.startSize = new MinMax(0.15f, 0.3f);
            s.startLifetime = new MinMax(1.2f, 1.8f);
        })));
}
