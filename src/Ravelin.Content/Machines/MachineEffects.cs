namespace Ravelin.Content.Effects;

/// <summary>
/// What the machines leave behind them: foam behind a hull, dust behind wheels, the ring that a rotor blows on the
/// ground. Each streams backward along -z out of its node, as fast as the ground goes by.
/// </summary>
public static partial class ParticleEffects
{
    /// <summary>White foam churned up behind a hull, rushing away on the water.</summary>
    public static Node Wake() => Trail("Wake", Color.Hex("#FFFFFF"), Color.Hex("#CFF6FF"), size: new(0.35f, 0.6f), EffectParts.Flame);

    /// <summary>Pale dust kicked up by the wheels on a desert road.</summary>
    public static Node RoadDust() => Trail("Road dust", Color.Hex("#F4E3C2"), Color.Hex("#E2C89C"), size: new(0.35f, 0.7f), EffectParts.Clear);

    /// <summary>
    /// A rotor's downwash on the ground below: puffs that spread out flat in a ring and fade. The ring is a part
    /// turned to face up, since the effect's own node is kept level by the helicopter.
    /// </summary>
    public static Node DownwashRing(Color near, Color far) => EffectParts.Effect("Downwash ring",
        EffectParts.Stream(0f),
        ("Ring", EffectParts.Stream(RingRate).With(s =>
        {
            s.model = ParticleModel.Puff;
            // Born on a circle a little wider than the rotor's hub and blown out flat, so that a clear eye stays under
            // the helicopter and a rolling ring of dust or spray reads from down the road.
            s.shape = EmitterShape.Cone(89f, 2f);
            s.startLifetime = new MinMax(0.7f, 1.1f);
            s.startSpeed = new MinMax(5.5f, 8f);
            s.startSize = new MinMax(0.7f, 1.3f);
            s.startRotation = new MinMax(0f, 360f);
            s.spin = new MinMax(-90f, 90f);
            s.drag = 2.2f;
            s.startColor = ParticleColor.Between(near, far);
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Clear;
            s.maxParticles = 70;
        }))).FacingUp("Ring");

    /// <summary>Puffs a second the downwash blows out: enough for an unbroken ring.</summary>
    private const float RingRate = 55f;

    private static Node Trail(string name, Color near, Color far, MinMax size, Material material) => EffectParts.Effect(name,
        EffectParts.Stream(26f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Cone(12f, 0.4f);
            s.startLifetime = new MinMax(0.5f, 0.8f);
            s.startSpeed = new MinMax(7f, 10f);
            s.startSize = size;
            s.startRotation = new MinMax(0f, 360f);
            s.spin = new MinMax(-60f, 60f);
            s.gravity = -0.1f;
            s.drag = 1f;
            s.startColor = ParticleColor.Between(near, far);
            s.sizeOverLife = EffectParts.Swell;
            s.material = material;
            s.maxParticles = 30;
        }));
}
