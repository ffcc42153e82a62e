namespace Ravelin.GameWorld;

/// <summary>One part of a scrolling segment, moved on its own and recycled to the other end of the ground once it is past.</summary>
public sealed class BackgroundScrollingSegment : Component
{
    /// <summary>The far end of this part: where it is judged to have gone by.</summary>
    public required Node endPoint;
}
