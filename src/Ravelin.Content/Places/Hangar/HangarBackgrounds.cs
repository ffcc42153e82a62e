using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// The hangar's backgrounds, one of each kind of stage, built once at first use as templates: bays from well behind
/// the stage's start to the open front door past its end, so the view ends on the apron and its control tower.
/// </summary>
public static class HangarBackgrounds
{
    public static Node Start => field ??= Build("Hangar start", StageType.Start, look: 0);

    public static Node Normal => field ??= Build("Hangar bays", StageType.Normal, look: 1);

    public static Node End => field ??= Build("Hangar front door", StageType.End, look: 2);

    private static Node Build(string name, StageType type, int look) =>
        StagePoints.Build(name, type, look, HangarHall.Length, HangarHall.Build);
}
