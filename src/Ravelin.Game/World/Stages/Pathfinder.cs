namespace Ravelin.GameWorld;

/// <summary>
/// Runs across a stage that go round its round obstacles. There is no grid and no search: while an obstacle blocks
/// the straight line to the goal, the run steps to the nearer side of the nearest blocker and looks again.
/// </summary>
public static partial class Pathfinder
{
    /// <summary>A run never takes more detours than this.</summary>
    public const int MaxSteps = 20;
}
