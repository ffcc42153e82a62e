using Ravelin.Content.Effects;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// What keeps the works alive between the shots: sparks spitting off the streams of molten iron, and pale fumes
/// rising lazily from the furnaces. Both loop for as long as their stage stands, and draw nothing from the game's
/// random generator.
/// </summary>
public static class FoundryEffects
{
    /// <summary>Sparks thrown up and out where molten metal falls or leaves the taphole; they arc and drop.</summary>
    public static void Sparks(Node parent, Vector3 at)
    {
        Node node = parent.AddChild("Sparks");
        node.Layer = GameLayers.Effects;
        node.LocalPosition = at;
        node.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        node.AddComponent(EffectParts.Stream(16f).With(s =>
        {
            s.model = ParticleModel.Streak;
            s.shape = EmitterShape.Cone(40f, 0.3f);
            s.startLifetime = new MinMax(0.5f, 0.9f);
            s.startSpeed = new MinMax(3f, 6f);
            s.startSize = new MinMax(0.06f, 0.12f);
            s.gravity = 9f;
            s.stretch = 0.06f;
            s.startColor = ParticleColor.Between(FoundryPaints.MoltenHot.Color, FoundryPaints.Molten.Color);
            s.sizeOverLife = EffectParts.Shrink;
            s.material = EffectParts.Glow;
            s.maxParticles = 24;
        }));
    }

    /// <summary>A slow column of warm grey fume off a furnace's top, thinning as it climbs toward the roof.</summary>
    public static void Fumes(Node parent, Vector3 at)
    {
        Node node = parent.AddChild("Fumes");
        node.Layer = GameLayers.Effects;
        node.LocalPosition = at;
        node.AddComponent(EffectParts.Stream(3f).With(s =>
        {
            s.model = ParticleModel.Puff;
            s.shape = EmitterShape.Sphere(0.8f);
            s.startLifetime = new MinMax(2.4f, 3.4f);
            s.startSpeed = new MinMax(0.6f, 1.2f);
            s.startSize = new MinMax(0.8f, 1.4f);
            s.startRotation = new MinMax(0f, 360f);
            s.spin = new MinMax(-30f, 30f);
            s.gravity = -0.3f;
            s.drag = 0.5f;
            s.startColor = ParticleColor.Between(Color.Hex("#CBBFB0"), Color.Hex("#E2D8CA"));
            s.sizeOverLife = EffectParts.Swell;
            s.material = EffectParts.Matte;
            s.maxParticles = 12;
        }));
    }
}
