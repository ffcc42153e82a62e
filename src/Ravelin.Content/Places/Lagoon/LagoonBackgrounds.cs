using Ravelin.Content.Effects;
using Ravelin.Content.Machines;
using Ravelin.Content.Places.Highway;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Lagoon;

/// <summary>The lagoon's backgrounds, one of each kind of stage: the channel streaming by towards the lighthouse.</summary>
public static class LagoonBackgrounds
{
    /// <summary>A little gentler than the road: boats plane, they do not race.</summary>
    public const float ScrollingSpeed = 14f;

    private const int Looks = 3, PartsPerSegment = 2;

    public static Node Start => field ??= Build("Lagoon start", StageType.Start);

    public static Node Normal => field ??= Build("Lagoon", StageType.Normal);

    public static Node End => field ??= Build("Lagoon end", StageType.End);

    private static Node Build(string name, StageType type) =>
        new ChaseBackground(name, type, ScrollingSpeed, Background.GroundType.Liquid)
            .Far(LagoonFar.Mesh)
            .Segments(LagoonWater.Stretch, LagoonWater.Length, PartsPerSegment, Looks)
            .HelicopterRing(ChaseEffects.SprayRing)
            .Splashes(EffectTemplates.splashEffect)
            .Build();
}
