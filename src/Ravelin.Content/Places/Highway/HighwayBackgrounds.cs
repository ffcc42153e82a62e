using Ravelin.Content.Machines;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Highway;

/// <summary>The highway's backgrounds, one of each kind of stage: the same endless road under its mesas.</summary>
public static class HighwayBackgrounds
{
    /// <summary>How fast the road streams past: a chase at full tilt.</summary>
    public const float ScrollingSpeed = 18f;

    private const int Looks = 3, PartsPerSegment = 2;

    public static Node Start => field ??= Build("Highway start", StageType.Start);

    public static Node Normal => field ??= Build("Highway", StageType.Normal);

    public static Node End => field ??= Build("Highway end", StageType.End);

    private static Node Build(string name, StageType type) =>
        new ChaseBackground(name, type, ScrollingSpeed, Background.GroundType.Solid)
            .Far(HighwayFar.Mesh)
            .Segments(HighwayRoad.Stretch, HighwayRoad.Length, PartsPerSegment, Looks)
            .HelicopterRing(ChaseEffects.DustRing)
            .Build();
}
