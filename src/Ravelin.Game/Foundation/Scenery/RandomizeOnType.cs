namespace Ravelin.Foundation;

/// <summary>When a scenery randomizer makes its pick by itself.</summary>
public enum RandomizeOnType
{
    AtCreation = 0,
    AtFirstFrame = 1,
    Manually = 2,
}
