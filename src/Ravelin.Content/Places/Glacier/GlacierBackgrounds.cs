using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's backgrounds, built once at first use as templates: stretches of the lane from the gate to the radar
/// dome, so that every view ends on the dome. Two kinds of middle: the camp among its huts, and the pass where the ice
/// closes in.
/// </summary>
public static class GlacierBackgrounds
{
    public static Node Start => field ??= Build("Glacier gate", StageType.Start, look: 0, GlacierStretch.Kind.Camp);

    public static Node Camp => field ??= Build("Glacier camp", StageType.Normal, look: 1, GlacierStretch.Kind.Camp);

    public static Node Pass => field ??= Build("Glacier pass", StageType.Normal, look: 3, GlacierStretch.Kind.Pass);

    public static Node End => field ??= Bosses.BossEntrances.WithWalkerApproach(Build("Glacier dome", StageType.End, look: 2, GlacierStretch.Kind.Camp));

    private static Node Build(string name, StageType type, int look, GlacierStretch.Kind kind) =>
        StagePoints.Build(name, type, look, GlacierStretch.Length, (parent, segment, at, n) => GlacierStretch.Build(parent, segment, at, n, kind));
}
