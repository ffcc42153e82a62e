/*
 * Builds the coin burst, a flash of glints with a child system of tumbling coins, which
 * EffectTemplates wraps as moneyEffect with a lifetime of 1.8 s.
 */
namespace Ravelin.Content.Effects;

/// <summary>Money made visible: gold coins that leap up, spin and drop.</summary>
public static partial class ParticleEffects
{
    public static Node CoinBurst() => EffectParts.Effect("Coin burst",
        EffectParts.Glints(5, spread: 0.5f, size: new MinMax(0.25f, 0.4f), Color.Hex("#FFF3B0")),
        ("Coins", EffectParts.Burst(12).With(s =>
        {
            s.model = ParticleModel.Coin;
            s.simulationSpace = SimulationSpace.World;
            s.shape = EmitterShape.Cone(30f, 0.2f);
            s.startLifetime = new MinMax(0.9f, 1.2f);
            s.startSpeed = new MinMax(4f, 6.5f);
            s.startSize = new MinMax(0.28f, 0.34f);
            s.startRotation = new MinMax(0f, 360f);
            // Both ends are positive, so all coins turn the same way, at one to two turns a
            // second.
            s.spin = new MinMax(360f, 720f);
            s.gravity = 1.4f;
            // Takes effect only where the system is given a collision plane; none is set here.
            s.bounce = 0.45f;
            s.startColor = ParticleColor.Between(Color.Hex("#FFC533"), Color.Hex("#FFD966"));
            s.sizeOverLife = EffectParts.HoldThenShrink;
            s.material = EffectParts.Matte;
        }))).FacingUp("Coins");
}
