namespace Ravelin.Content.Places.OldTown;

/// <summary>Where a street segment sits in a stage: the first closes the view behind, the last ends it with the hall.</summary>
public enum SegmentKind
{
    Start,
    Normal,
    End,
}
