namespace Ravelin.Characters;

/// <summary>The kind of a cover.</summary>
public enum CoverType
{
    Low = 0,
    High = 1,
    Empty = 2,
    VantagePoint = 3,
}
