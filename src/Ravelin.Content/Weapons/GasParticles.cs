using Ravelin.Content.Effects;

namespace Ravelin.Content.Weapons;

/// <summary>
/// The gas of the Syndicate's flask, in its sickly green, which nothing else in a place wears: a low cloud that rolls
/// over the ground with bubbles rising out of it, and the puff in which a flask bursts.
/// </summary>
internal static class GasParticles
{
    private static readonly Color Gas = Color.Hex("#8FE04A");
    private static readonly Color DeepGas = Color.Hex("#4FB83A");

    /// <summary>A lasting cloud over a disc of the given radius, until it is stopped.</summary>
    public static Node Cloud(float radius) => EffectParts.Effect("Gas cloud",
        EffectParts.Stream(16f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Box(new Vector3(radius * 1.6f, 0.2f, radius * 1.6f));
            s.startLifetime = new MinMax(1.4f, 2.2f);
            s.startSize = new MinMax(0.7f, 1.2f);
            s.startSpeed = new MinMax(0.05f, 0.25f);
            s.startRotation = new MinMax(0f, 360f);
            s.spin = new MinMax(-30f, 30f);
            s.gravity = -0.03f;
            s.drag = 1f;
            s.maxParticles = 50;
            s.colorOverLife = ParticleColor.Along(EffectParts.FadeOut(Gas.WithAlpha(0.55f)));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Clear;
        }),
        ("Bubbles", EffectParts.Stream(8f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Box(new Vector3(radius * 1.4f, 0.1f, radius * 1.4f));
            s.startLifetime = new MinMax(0.6f, 1f);
            s.startSize = new MinMax(0.1f, 0.2f);
            s.startSpeed = new MinMax(0.5f, 1f);
            s.gravity = -0.1f;
            s.maxParticles = 20;
            s.startColor = ParticleColor.Between(Gas.WithAlpha(0.9f), DeepGas.WithAlpha(0.9f));
            s.sizeOverLife = EffectParts.HoldThenShrink;
            s.material = EffectParts.Clear;
        })));

    /// <summary>The burst: green puffs thrown out of the broken glass, and a glint of the glass itself.</summary>
    public static Node Burst() => EffectParts.Effect("Gas burst",
        EffectParts.Puffs(14, 0.5f, new MinMax(0.5f, 0.9f), new MinMax(0.6f, 1.1f), new MinMax(1.5f, 3f)).With(s =>
        {
            s.startColor = ParticleColor.Between(Gas.WithAlpha(0.8f), DeepGas.WithAlpha(0.8f));
            s.material = EffectParts.Clear;
        }),
        ("Glass", EffectParts.Glints(8, 0.4f, new MinMax(0.08f, 0.16f), Color.Hex("#D8FFB0"))));
}
