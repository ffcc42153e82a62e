namespace Ravelin.GameWorld;

/// <summary>How a background covers its stage: one piece aligned to the last pattern, or segments that scroll past.</summary>
public enum BackgroundWrapMode
{
    Singular = 0,
    Repeat = 1,
}
