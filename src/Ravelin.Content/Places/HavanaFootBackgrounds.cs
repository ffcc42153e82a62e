using Ravelin.Content.Places.OldTown;
using Ravelin.GameWorld;

namespace Ravelin.Content.Places;

/// <summary>The old town's backgrounds, one of each kind of stage, built once at first use as templates.</summary>
public static class HavanaFootBackgrounds
{
    public static Node Start => field ??= StreetBackground.Build("HavanaFoot start", StageType.Start, look: 0);

    public static Node Normal => field ??= StreetBackground.Build("HavanaFoot street", StageType.Normal, look: 3);

    public static Node End => field ??= StreetBackground.Build("HavanaFoot end", StageType.End, look: 6);
}
