namespace Ravelin.Content.Machines;

/// <summary>The shapes of the machines' moves over a move's length: each swings out and comes back to 0.</summary>
public static class MachineCurves
{
    /// <summary>A car steers into its sideways travel early, and straightens before it arrives.</summary>
    public static Curve Turn => Curve.Smooth((0f, 0f), (0.35f, 1f), (1f, 0f));

    /// <summary>An airplane banks through the middle of a move and levels out at its end.</summary>
    public static Curve Lean => Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
}
