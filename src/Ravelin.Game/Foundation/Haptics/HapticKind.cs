namespace Ravelin.Foundation;

/// <summary>The feel of a haptic; weapons and other authored data keep one.</summary>
public enum HapticKind
{
    Selection = 0,
    Success = 1,
    Warning = 2,
    Failure = 3,
    LightImpact = 4,
    MediumImpact = 5,
    HeavyImpact = 6,
    None = 7,
}

public enum ImpactKind
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
}
