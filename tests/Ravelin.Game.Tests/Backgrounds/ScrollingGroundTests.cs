/*
 * Builds a stage with a scrolling road through StageGenerator and checks how its segments are laid
 * and how they move. A segment is the unit of laying, and the parts inside it are the unit of
 * scrolling. Laying happens in ScrollingStage, but the tests that watch for movement must call
 * Activate first and then run frames. Lengths are kept small and round so that positions can be
 * worked out by hand.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Backgrounds;

/// <summary>A scrolling background lays its ground under the stage and keeps it endless by moving the parts that have gone by.</summary>
public sealed class ScrollingGroundTests
{
    private const float SegmentLength = 10f;

    /// <summary>A segment of two parts, each half its length, whose far ends are marked.</summary>
    private static BackgroundSegment SegmentTemplate(string name)
    {
        // The parts start at z 0 and 5 and are 5 long, so the second ends at 10, right on the
        // segment's end point. If the two did not agree, the parts would show gaps or overlaps
        // between segments.
        var root = new Node(name);
        var parts = new List<BackgroundScrollingSegment>();
        for (int i = 0; i < 2; i++)
        {
            Node part = root.AddChild($"Part {i}");
            part.LocalPosition = new Vector3(0f, 0f, i * SegmentLength / 2f);
            Node end = part.AddChild("End");
            end.LocalPosition = new Vector3(0f, 0f, SegmentLength / 2f);
            parts.Add(part.AddComponent(new BackgroundScrollingSegment { endPoint = end }));
        }
        Node next = root.AddChild("Next");
        next.LocalPosition = new Vector3(0f, 0f, SegmentLength);
        return root.AddComponent(new BackgroundSegment { endPoint = next, scrollingSegments = parts });
    }

    private static (Stage Stage, Background Background) ScrollingStage(int waves, params BackgroundSegment[] templates)
    {
        Stage stage = SceneApp.Host<Stage>();
        // The waves are empty; their number is what sets the length of the ground here.
        for (int i = 0; i < waves; i++) stage.Waves.Add(new Wave());
        var template = new Node("Road");
        template.AddComponent(new Background
        {
            endPoint = template.AddChild("End"),
            wrapMode = BackgroundWrapMode.Repeat,
            animationType = Background.BackgroundAnimationType.Scrolling,
            scrollingSpeed = 5f,
            segmentTemplates = templates,
        });
        // The template itself is not the road: the generator leaves the background it made on the
        // stage.
        StageGenerator.GenerateBackground(stage, template.GetComponent<Background>()!);
        return (stage, stage.background!);
    }

    /// <summary>
    /// With 10 units to a segment, three waves get 80 units of ground, and a stage with no waves
    /// still gets 60.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(0, 6)]
    public void The_ground_reaches_from_behind_the_stage_past_its_waves(int waves, int segments)
    {
        using var app = new SceneApp();
        (_, Background road) = ScrollingStage(waves, SegmentTemplate("A"), SegmentTemplate("B"));

        Assert.Equal(segments, road.segments.Count);
        // The offset is a positive distance, and the ground starts that far behind the stage's
        // origin.
        Assert.Equal(-road.scrollStartOffset, road.segments[0].Node.Position.Z);
        for (int i = 1; i < road.segments.Count; i++)
        {
            Assert.Equal(road.segments[i - 1].endPoint.Position, road.segments[i].Node.Position);
            // With two templates to choose from, neighbours must come from different ones.
            Assert.NotSame(road.segments[i - 1].Node.Name, road.segments[i].Node.Name);
        }
        Assert.Equal(road.segments[^1].Node.LocalPosition, road.segmentFarPosition);
    }

    [Fact]
    public void One_template_repeats()
    {
        using var app = new SceneApp();
        BackgroundSegment only = SegmentTemplate("Only");
        (_, Background road) = ScrollingStage(1, only);
        // With a single template, neighbours have to be alike, and laying must still go through.
        Assert.All(road.segments, segment => Assert.Equal("Only", segment.Node.Name));
    }

    [Fact]
    public void Parts_slide_back_and_the_one_gone_by_joins_the_front_without_a_gap()
    {
        using var app = new SceneApp();
        (_, Background road) = ScrollingStage(1, SegmentTemplate("A"));
        road.Activate();
        BackgroundScrollingSegment first = road.segments[0].scrollingSegments[0];
        BackgroundScrollingSegment last = road.segments[^1].scrollingSegments[^1];
        // One frame is run before the position is noted, so the measured step lies between two
        // frames of plain scrolling.
        app.Frame();
        float startZ = first.Node.Position.Z;
        app.Frame();
        // At 5 units a second and 60 frames a second, one frame moves a part 5 / 60 = 0.083 units.
        // A part's own length of 5 therefore takes 60 frames, and the limit of 70 below leaves ten
        // spare.
        Assert.Equal(startZ - 5f / 60f, first.Node.Position.Z, 4);

        // Its far end passes the ground's start 5 units behind the stage within the second; then it goes round.
        for (int i = 0; i < 70 && road.segments[0].scrollingSegments[0] == first; i++) app.Frame();
        // List and place change together: the part goes from the head to the tail of its segment's
        // list, and stands where the last part of the whole ground ends.
        Assert.Same(first, road.segments[0].scrollingSegments[^1]);
        Assert.Equal(last.endPoint.Position.Z, first.Node.Position.Z, 3);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void Standing_ground_stays_where_it_is()
    {
        using var app = new SceneApp();
        (_, Background road) = ScrollingStage(2, SegmentTemplate("A"), SegmentTemplate("B"));
        road.scrollingSpeed = 0f;
        road.Activate();
        // Both the places and the leading parts are noted, because a part sent round would change
        // the list as well as its position.
        var before = road.segments.ConvertAll(s => s.scrollingSegments[0]);
        var at = before.ConvertAll(p => p.Node.Position);
        app.Frames(30);

        Assert.Equal(at, before.ConvertAll(p => p.Node.Position));
        Assert.Equal(before, road.segments.ConvertAll(s => s.scrollingSegments[0]));
    }
}
