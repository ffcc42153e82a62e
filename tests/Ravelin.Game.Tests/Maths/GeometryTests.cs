/*
 * Checks the shared maths helpers against results that can be worked out by hand: circle and line
 * intersections, interpolation per axis, two easing curves and the mapping of a world point onto a
 * canvas. Only the canvas test needs a running scene with a camera; the others are plain calls.
 */
using Ravelin.Foundation.Morvane.Math;
using Ravelin.Game.Tests.Routines;
using CanvasMapping = Ravelin.Foundation.Morvane.UI.UI;

namespace Ravelin.Game.Tests.Maths;

public sealed class GeometryTests
{
    [Fact]
    public void A_line_meets_a_circle_twice_once_or_not_at_all()
    {
        // The point nearer the line's end comes first, so callers can rely on the order.
        var (count, first, second) = MathExt.GetCircleLineIntersections(Vector2.Zero, 1f, new(-2, 0), new(2, 0), false);
        Assert.Equal(2, count);
        Assert.Equal(new Vector2(1, 0), first);
        Assert.Equal(new Vector2(-1, 0), second);

        (count, first, _) = MathExt.GetCircleLineIntersections(Vector2.Zero, 1f, new(-2, 1), new(2, 1), true);
        Assert.Equal(1, count);
        Assert.Equal(new Vector2(0, 1), first);

        Assert.Equal(0, MathExt.GetCircleLineIntersections(Vector2.Zero, 1f, new(-2, 3), new(2, 3), true).count);
        // A line whose two ends coincide has no direction and reports no intersection.
        Assert.Equal(0, MathExt.GetCircleLineIntersections(Vector2.Zero, 1f, new(1, 1), new(1, 1), true).count);
    }

    [Fact]
    public void A_segment_wholly_inside_the_circle_meets_nothing_but_keeps_the_points_of_its_line()
    {
        var (count, first, second) =
            MathExt.GetCircleLineIntersections(Vector2.Zero, 1f, new(-0.5f, 0), new(0.5f, 0), false);
        // The last argument set to false counts only hits between the two ends, yet the points of
        // the endless line are still filled in. Read the count before using them.
        Assert.Equal(0, count);
        Assert.Equal(new Vector2(1, 0), first);
        Assert.Equal(new Vector2(-1, 0), second);
        Assert.Equal(2, MathExt.GetCircleLineIntersections(Vector2.Zero, 1f, new(-0.5f, 0), new(0.5f, 0), true).count);
    }

    [Fact]
    public void Per_axis_interpolation_clamps_each_factor()
    {
        Vector3 a = Vector3.Zero, b = new(10, 10, 10);
        Assert.Equal(new Vector3(0, 5, 10), VectorExt.Lerp(a, b, -1f, 0.5f, 2f));
    }

    /// <summary>
    /// Smooth is 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625. Ease-in is 2t² - t³, giving
    /// 0.125 - 0.015625 = 0.109375. Outside 0 to 1 the end values hold.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.15625f, 0.109375f)]
    [InlineData(0.5f, 0.5f, 0.375f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(-1f, 0f, 0f)]
    public void Shared_curves_follow_their_formulas(float t, float smooth, float easeIn)
    {
        Assert.Equal(smooth, Curves.smooth.Evaluate(t), 5);
        Assert.Equal(easeIn, Curves.easeIn.Evaluate(t), 5);
        Assert.Equal(smooth * 4f, Curves.CreateSmoothCurve(4f).Evaluate(t), 5);
    }

    [Fact]
    public void A_world_point_lands_on_the_canvas_where_the_camera_sees_it()
    {
        using var app = new SceneApp();
        SceneApp.Add("Camera").AddComponent<Camera>();
        UiBox canvas = SceneApp.Add("Canvas").AddComponent<UiBox>();
        canvas.Size = new Vector2(1000, 2000);
        UiBox marker = SceneApp.Add("Marker").AddComponent<UiBox>();
        marker.Size = new Vector2(100, 40);

        Assert.Equal(Vector2.Zero, CanvasMapping.WorldToCanvas(marker, new Vector3(0, 0, 10), canvas, true));
        Vector2 free = CanvasMapping.WorldToCanvas(marker, new Vector3(100, -100, 10), canvas, false);
        Vector2 held = CanvasMapping.WorldToCanvas(marker, new Vector3(100, -100, 10), canvas, true);
        Assert.True(free.X > 500 && free.Y < -1000);
        // Holding keeps the whole marker inside: 500 - 50 = 450 across and 1000 - 20 = 980 down
        // from the centre.
        Assert.Equal(new Vector2(450, -980), held);
    }
}
