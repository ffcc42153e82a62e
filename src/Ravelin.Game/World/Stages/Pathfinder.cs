namespace Ravelin.GameWorld;

/// <summary>Paths across a stage that go round the covers' obstacles.</summary>
public static partial class Pathfinder
{
}
