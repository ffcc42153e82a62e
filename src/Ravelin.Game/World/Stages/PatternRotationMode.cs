namespace Ravelin.GameWorld;

/// <summary>How the pattern after this one turns about the vertical axis.</summary>
public enum PatternRotationMode
{
    None = 0,

    /// <summary>Turns alternate sides from one pattern to the next, the first side drawn at random.</summary>
    TwoSided = 1,

    Left = 2,
    Right = 3,
}
