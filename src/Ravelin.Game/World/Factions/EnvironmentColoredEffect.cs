namespace Ravelin.GameWorld;

/// <summary>
/// Tints a particle effect with the colours the current environment gives its kind of effect, once, at its first
/// frame: water looks like the water of the place, dust like its ground.
/// </summary>
public sealed class EnvironmentColoredEffect : Component
{
    public enum Type
    {
        None = 0,
        WaterSpeedTrailA = 1,
        WaterWaveSplashesA = 2,
        DustyWheelSmokeA = 10,
        WaterSplashA = 20,
        WaterRingA = 21,
    }

    public Type particleColorType = Type.None;

    protected override void OnStart() => ApplyEnvironmentColors();

    public void ApplyEnvironmentColors()
    {
        if (particleColorType == Type.None) return;
        Environment? environment = The.world.Exists() ? The.world.environment : null;
        if (environment is null) return;
        ParticleSystem? particles = GetComponent<ParticleSystem>();
        if (particles is null) return;
        Colors? colors = ColorsOf(environment, particleColorType);
        if (colors is null) return;
        particles.startColor = colors.startColor;
        // Only an effect made with colour over life has it; a tint must not switch it on.
        if (particles.colorOverLife is not null) particles.colorOverLife = colors.colorOverLifetime;
    }

    /// <summary>The first entry of that kind in the environment's list.</summary>
    public static Colors? ColorsOf(Environment environment, Type type)
    {
        foreach (Colors colors in environment.particleColors)
            if (colors.type == type) return colors;
        return null;
    }

    /// <summary>The colours of one kind of effect in one environment.</summary>
    public sealed class Colors
    {
        public Type type;
        public ParticleColor startColor = Color.White;
        public ParticleColor colorOverLifetime = Color.White;
    }
}
