using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// The reactor's backgrounds, one of each kind of stage, built once at first use as templates: the walkway from
/// behind the stage's start up to the great core past its end.
/// </summary>
public static class ReactorBackgrounds
{
    public static Node Start => field ??= Build("Reactor intake", StageType.Start, look: 0);

    public static Node Normal => field ??= Build("Reactor walkways", StageType.Normal, look: 1);

    public static Node End => field ??= Build("Reactor core", StageType.End, look: 2);

    private static Node Build(string name, StageType type, int look) =>
        StagePoints.Build(name, type, look, ReactorHall.Length, ReactorHall.Build);
}
