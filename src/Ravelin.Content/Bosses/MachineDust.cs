using Ravelin.Content.Effects;

namespace Ravelin.Content.Bosses;

/// <summary>
/// What the machines throw up while they move on a stage on foot: the tank's track dust, the spray blown out under
/// the gunboat's skirt, and the smoke of the walker's engine.
/// </summary>
internal static class MachineDust
{
    public static Node TrackDust() => EffectParts.Effect("Track dust",
        EffectParts.Stream(16f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Box(new Vector3(TankHullModel.Width, 0.2f, 0.4f));
            s.startLifetime = new MinMax(0.7f, 1.2f);
            s.startSize = new MinMax(0.5f, 0.9f);
            s.startSpeed = new MinMax(0.3f, 1f);
            s.startRotation = new MinMax(0f, 360f);
            s.drag = 2f;
            s.gravity = -0.05f;
            s.maxParticles = 40;
            s.startColor = ParticleColor.Between(Color.Hex("#E8DCC4"), Color.Hex("#CDBF9F"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
        }));

    /// <summary>A pale skirt of spray and grit all round the cushion, pushed outward and falling back.</summary>
    public static Node Spray() => EffectParts.Effect("Cushion spray",
        EffectParts.Stream(26f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Box(new Vector3(GunboatModel.Width + 0.4f, 0.2f, GunboatModel.Length + 0.4f));
            s.startLifetime = new MinMax(0.5f, 0.9f);
            s.startSize = new MinMax(0.5f, 1f);
            s.startSpeed = new MinMax(1f, 2.4f);
            s.startRotation = new MinMax(0f, 360f);
            s.drag = 2.5f;
            s.gravity = 0.6f;
            s.maxParticles = 50;
            s.startColor = ParticleColor.Between(Color.Hex("#F4F8FA"), Color.Hex("#D8E2E8"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
        }));

    /// <summary>Dark puffs from the walker's stacks, rising and spreading as it labours along.</summary>
    public static Node Exhaust() => EffectParts.Effect("Engine smoke",
        EffectParts.Stream(7f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Box(new Vector3(1.1f, 0.1f, 0.2f));
            s.startLifetime = new MinMax(0.9f, 1.4f);
            s.startSize = new MinMax(0.35f, 0.6f);
            s.startSpeed = new MinMax(1.2f, 2f);
            s.startRotation = new MinMax(0f, 360f);
            s.drag = 1.2f;
            s.gravity = -0.2f;
            s.maxParticles = 20;
            s.startColor = ParticleColor.Between(Color.Hex("#5A5D66"), Color.Hex("#7A7D86"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
        }));
}
