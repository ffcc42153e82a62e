using Ravelin.GameWorld;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The steel works' backgrounds, built once at first use as templates: in from the rail door, down the casting hall
/// by two different rows of works, and up to the blast furnace past every stage's end.
/// </summary>
public static class FoundryBackgrounds
{
    public static Node Start => field ??= Build("Foundry rail door", StageType.Start, look: 0);

    /// <summary>Furnaces first, then the conveyor lines, the crane carrying its ladle over the left.</summary>
    public static Node Casting => field ??= Build("Foundry casting hall", StageType.Normal, look: 1);

    /// <summary>Conveyors and ladle stands first, the furnaces further down.</summary>
    public static Node Rolling => field ??= Build("Foundry billet lines", StageType.Normal, look: 2);

    public static Node End => field ??= Build("Foundry blast furnace", StageType.End, look: 3);

    private static Node Build(string name, StageType type, int look) =>
        StagePoints.Build(name, type, look, FoundryHall.Length, FoundryHall.Build);
}
