/*
 * Builds the looping fire, poison and frost presets. Their streams start from Rising, which sets
 * the shared emitter, speed, spin and particle cap, and each preset then overrides what it needs
 * through With; only the sparkle of the frost starts from Glints instead. EffectTemplates wraps
 * all three with an infinite lifetime and manual collection, so no timer ends them and whoever
 * starts one has to end it.
 */
namespace Ravelin.Content.Effects;

/// <summary>
/// What burns, sickens or freezes a target while the effect lasts: they loop until stopped, then fade and remove
/// themselves. They simulate in the world, so flames trail behind a running target.
/// </summary>
public static partial class ParticleEffects
{
    /// <summary>
    /// The stops are fractions of a particle's life: a flame that lives 0.5 s turns orange at 0.2 s
    /// and ends red.
    /// </summary>
    private static readonly ColorGradient FlameHeat = new(
        (0f, Color.Hex("#FFE680")), (0.4f, Color.Hex("#FF9A2E")), (1f, Color.Hex("#E0451F")));

    public static Node Fire() => EffectParts.Effect("Fire",
        Rising(28f, ParticleModel.Puff).With(s =>
        {
            s.startLifetime = new MinMax(0.4f, 0.7f);
            s.startSize = new MinMax(0.3f, 0.5f);
            // The emitter is a ball, so the upward pull is what makes the flames climb. Embers and
            // smoke get a weaker pull and rise more slowly.
            s.gravity = -0.35f;
            s.colorOverLife = ParticleColor.Along(FlameHeat);
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Flame;
        }),
        ("Embers", Rising(6f, ParticleModel.Cube).With(s =>
        {
            s.startLifetime = new MinMax(0.6f, 1f);
            s.startSize = new MinMax(0.04f, 0.07f);
            s.startSpeed = new MinMax(0.5f, 1.2f);
            s.gravity = -0.2f;
            s.startColor = Color.Hex("#FFD75A");
            s.material = EffectParts.Flame;
        })),
        ("Smoke", Rising(5f, ParticleModel.Puff).With(s =>
        {
            // Smoke outlives the flames, whose longest life is 0.7 s, so it is still seen above
            // them.
            s.startLifetime = new MinMax(0.9f, 1.3f);
            s.startSize = new MinMax(0.3f, 0.45f);
            s.gravity = -0.15f;
            s.startColor = Color.Hex("#8E949F");
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
        })));

    /// <summary>Green bubbles that rise, wobble and pop.</summary>
    public static Node Poison() => EffectParts.Effect("Poison",
        Rising(10f, ParticleModel.Puff).With(s =>
        {
            s.startLifetime = new MinMax(0.6f, 1f);
            s.startSize = new MinMax(0.12f, 0.24f);
            s.startSpeed = new MinMax(0.4f, 0.9f);
            s.gravity = -0.08f;
            s.startColor = ParticleColor.Between(Color.Hex("#8CE04A").WithAlpha(0.85f), Color.Hex("#5CC43A").WithAlpha(0.85f));
            s.sizeOverLife = EffectParts.HoldThenShrink;
            s.material = EffectParts.Clear;
        }),
        ("Haze", Rising(4f, ParticleModel.Puff).With(s =>
        {
            s.startLifetime = new MinMax(0.8f, 1.2f);
            s.startSize = new MinMax(0.4f, 0.6f);
            s.startSpeed = 0.2f;
            // The haze gets its colour and its 0.45 alpha from this fade, as no startColor is set
            // for it.
            s.colorOverLife = ParticleColor.Along(EffectParts.FadeOut(Color.Hex("#A6E86B").WithAlpha(0.45f)));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Clear;
        })));

    /// <summary>Ice crystals that glint and drift down around the target, and a cold mist.</summary>
    public static Node Frost() => EffectParts.Effect("Frost",
        Rising(12f, ParticleModel.Crystal).With(s =>
        {
            s.startLifetime = new MinMax(0.6f, 1f);
            s.startSize = new MinMax(0.12f, 0.22f);
            s.startSpeed = new MinMax(0.2f, 0.5f);
            s.spin = new MinMax(-180f, 180f);
            // Slightly positive, unlike the fire and poison streams, so the crystals sink.
            s.gravity = 0.05f;
            s.startColor = ParticleColor.Between(Color.Hex("#E8F8FF"), Color.Hex("#9ED8F5"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
        }),
        ("Sparkle", EffectParts.Glints(0, spread: 0.45f, size: new MinMax(0.12f, 0.2f), Color.White).With(s =>
        {
            // Glints is asked for a burst of 0, so the sparkles come from looping at this rate
            // instead; both settings are needed for a steady twinkle.
            s.looping = true;
            s.rate = 8f;
            s.maxParticles = 20;
        })));

    /// <summary>A steady stream from a body-sized ball around the node, drifting gently outward.</summary>
    private static ParticleSystem Rising(float rate, ParticleModel model) => EffectParts.Stream(rate).With(s =>
    {
        s.model = model;
        s.shape = EmitterShape.Sphere(0.45f);
        // A default only: the caller's With runs after this one, so embers, bubbles, haze and
        // crystals replace it with their own speed.
        s.startSpeed = new MinMax(0.1f, 0.4f);
        s.startRotation = new MinMax(0f, 360f);
        s.spin = new MinMax(-60f, 60f);
        s.drag = 1f;
        // Leaves headroom: the densest stream, fire at 28 a second living up to 0.7 s, holds about
        // 20 particles at once. A rate of 90 with that lifetime would reach 63 and hit the cap.
        s.maxParticles = 60;
    });
}
