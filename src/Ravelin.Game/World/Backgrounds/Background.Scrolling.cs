namespace Ravelin.GameWorld;

public partial class Background
{
    public BackgroundWrapMode wrapMode = BackgroundWrapMode.Singular;

    /// <summary>The templates of the scrolling ground, drawn so that the same one does not come twice running.</summary>
    public BackgroundSegment[] segmentTemplates = [];

    /// <summary>How far behind the stage the ground starts, and past which a part goes round to the front.</summary>
    public float scrollStartOffset = 5f;

    /// <summary>Segments laid beyond the count the waves call for.</summary>
    public float extraScrollingSegments;

    /// <summary>Local position of the last segment laid.</summary>
    public Vector3 segmentFarPosition { get; private set; }

    /// <summary>
    /// The length of the whole chain of segments, from the start of the first to the end of the last: how far a part
    /// jumps when it goes round, so that it lands just beyond the part that was last.
    /// </summary>
    public float scrollLength { get; private set; }

    public List<BackgroundSegment> segments { get; } = [];

    public BackgroundSegment? lastSegmentTemplate { get; private set; }

    /// <summary>Lays a segment at the given pose under the stage and makes it the last of the chain.</summary>
    public BackgroundSegment? GenerateSegment(Vector3 position, Quaternion rotation)
    {
        BackgroundSegment? template = NextSegmentTemplate();
        if (template is null) return null;
        lastSegmentTemplate = template;
        BackgroundSegment segment = Objects.Instantiate(template, position, rotation, Node.Parent);
        segment.Node.Active = true;
        segment.ownerBackground = this;
        segments.Add(segment);
        segmentFarPosition = segment.Node.LocalPosition;
        scrollLength = segment.endPoint.Position.Z - segments[0].Node.Position.Z;
        return segment;
    }

    /// <summary>Lays the next segment where the last one ends; nothing before the first.</summary>
    public BackgroundSegment? GenerateSegment() =>
        segments.Count > 0 ? GenerateSegment(segments[^1].endPoint.Position, segments[^1].endPoint.Rotation) : null;

    private BackgroundSegment? NextSegmentTemplate()
    {
        List<BackgroundSegment> others = [];
        foreach (BackgroundSegment template in segmentTemplates)
            if (template != lastSegmentTemplate) others.Add(template);
        return others.Count > 0 ? others.GetRandomOrDefault() : segmentTemplates.GetRandomOrDefault();
    }

    /// <summary>Slides the ground back every frame for as long as the background is on.</summary>
    private IEnumerator<Wait> ScrollingLoop()
    {
        yield return Wait.Frame;
        while (true)
        {
            foreach (BackgroundSegment segment in segments)
                if (segment.Exists()) segment.Scroll(-scrollingSpeed);
            yield return Wait.Frame;
        }
    }
}
