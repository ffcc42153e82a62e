using Ravelin.Content.Effects;

namespace Ravelin.Content.Bosses;

/// <summary>The dust a tank's tracks throw up behind it, in a steady stream while it rolls.</summary>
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
}
