using Ravelin.Content.Effects;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// Snow blown across the outpost on the wind, in the air about the camera: the sky it hangs under follows the camera, and
/// the flakes, once loose, drift in the world, so the player runs through them rather than carrying them along.
/// </summary>
public static class BlowingSnow
{
    /// <summary>The box the flakes are loosed in, round the camera and mostly ahead of it, where the fight is.</summary>
    private static readonly Vector3 area = new(34f, 12f, 40f);
    private static readonly Vector3 areaCentre = new(0f, 5f, 16f);

    /// <summary>Enough flakes to read as weather, few enough to cost nothing in a frame.</summary>
    private const int MostFlakes = 160;

    private const float FlakesPerSecond = 40f;

    public static void Add(Node sky)
    {
        Node node = sky.AddChild("Blowing snow");
        node.LocalPosition = areaCentre;
        // The box throws along its z: turned to the wind's way, from the left across the lane and a little down.
        node.LocalRotation = Rotations.LookRotation(new Vector3(1f, -0.25f, -0.3f), Vectors.Up);
        node.AddComponent(EffectParts.Stream(FlakesPerSecond).With(s =>
        {
            s.maxParticles = MostFlakes;
            s.shape = EmitterShape.Box(area);
            s.startLifetime = new MinMax(3f, 4.5f);
            s.startSpeed = new MinMax(3f, 6f);
            s.startSize = new MinMax(0.06f, 0.13f);
            s.startRotation = new MinMax(0f, 45f);
            s.spin = new MinMax(-90f, 90f);
            s.startColor = Color.Hex("#F6FAFF");
            s.colorOverLife = ParticleColor.Along(new ColorGradient((0f, Color.Hex("#F6FAFF").WithAlpha(0f)), (0.15f, Color.Hex("#F6FAFF")),
                (0.8f, Color.Hex("#F6FAFF")), (1f, Color.Hex("#F6FAFF").WithAlpha(0f))));
            s.gravity = 0.05f;
            s.material = EffectParts.Glow;
        }));
    }
}
