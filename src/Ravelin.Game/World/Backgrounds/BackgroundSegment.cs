namespace Ravelin.GameWorld;

/// <summary>
/// A repeating piece of scrolling ground: its parts slide back every frame, and the one that has gone behind the
/// stage jumps to the front, so a short chain of pieces makes an endless road.
/// </summary>
public sealed class BackgroundSegment : Component
{
    /// <summary>Where the next segment joins.</summary>
    public required Node endPoint;

    /// <summary>The parts in order along the ground; at least one.</summary>
    public List<BackgroundScrollingSegment> scrollingSegments = [];

    /// <summary>The background that generated this segment.</summary>
    public Background? ownerBackground { get; set; }

    /// <summary>Moves every part by <paramref name="scrollSpeed"/> along z for this frame and recycles at most one.</summary>
    public void Scroll(float scrollSpeed)
    {
        if (scrollingSegments.Count == 0) return;
        Vector3 step = new(0f, 0f, Time.Delta * scrollSpeed);
        foreach (BackgroundScrollingSegment part in scrollingSegments) part.Node.Position += step;
        if (ownerBackground is not { } owner || owner.stage is not { } stage) return;
        float back = stage.Node.Position.Z - owner.scrollStartOffset;
        if (scrollSpeed < 0f) RecycleFirstPart(back, owner.scrollLength);
        else RecycleLastPart(back + owner.scrollLength, owner.scrollLength);
    }

    /// <summary>A part whose far end has gone behind the start of the ground takes its place at the front.</summary>
    private void RecycleFirstPart(float back, float length)
    {
        BackgroundScrollingSegment first = scrollingSegments[0];
        if (first.endPoint.Position.Z >= back) return;
        first.Node.Position += new Vector3(0f, 0f, length);
        scrollingSegments.RemoveAt(0);
        scrollingSegments.Add(first);
    }

    /// <summary>Driving backwards, the part that has passed the front of the ground goes round to its back.</summary>
    private void RecycleLastPart(float front, float length)
    {
        BackgroundScrollingSegment last = scrollingSegments[^1];
        if (last.endPoint.Position.Z <= front) return;
        last.Node.Position -= new Vector3(0f, 0f, length);
        scrollingSegments.RemoveAt(scrollingSegments.Count - 1);
        scrollingSegments.Insert(0, last);
    }
}
