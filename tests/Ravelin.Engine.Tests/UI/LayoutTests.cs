/*
 * Checks where boxes end up: anchors across screen shapes, pivots, moved nodes, row layout and the
 * mapping of world points. Canvas space has its origin at the centre and is 1200 units wide on
 * each screen tried here, so only its height varies. Tests change the tree or the screen, usually
 * step a frame so that layout can follow, and then compare pivots or rectangles with sums worked
 * out by hand.
 */
namespace Ravelin.Engine.Tests.UI;

public sealed class LayoutTests
{
    /// <summary>Where the pivot of a box lies in canvas space.</summary>
    private static Vector2 PivotOf(UiBox box) => new(box.Node.Position.X, box.Node.Position.Y);

    [Fact]
    public void Boxes_keep_to_their_anchors_when_the_screen_changes_shape()
    {
        using var ui = new UiTestKit();
        UiBox corner = ui.Root.AddBox("Corner", Anchor.TopRight, new Vector2(-20f, -30f), new Vector2(100f, 50f));
        UiBox panel = ui.Root.AddFill("Panel", margin: 20f);
        UiBox inside = panel.Node.AddBox("Inside", Anchor.BottomLeft, new Vector2(10f, 10f), new Vector2(40f, 40f));
        inside.Pivot = Vector2.Zero;

        foreach ((int w, int h) in new[] { (540, 960), (1080, 1440), (900, 1600) })
        {
            ui.App.App.SetScreenSize(w, h);
            ui.App.Frame();
            // Half of 1200 is 600, scaled by the screen's shape. At 540 × 960 this gives about
            // 1066.7, so the corner's pivot lies at (580, 1036.7).
            float halfHeight = 600f * h / w;
            Assert.Equal(new Vector2(580f, halfHeight - 30f), PivotOf(corner));
            // The margin of 20 is taken off both sides, hence 1200 - 40 and the full height - 40.
            Assert.Equal(new Vector2(1160f, 2f * halfHeight - 40f), panel.RectSize);
            Assert.Equal(new Vector2(-600f + 20f + 10f, -halfHeight + 20f + 10f), PivotOf(inside));
        }
    }

    [Fact]
    public void A_pivot_is_the_point_that_position_places_and_sizes_grow_around()
    {
        using var ui = new UiTestKit();
        UiBox box = ui.Root.AddBox("Box", Anchor.Center, Vector2.Zero, new Vector2(200f, 100f));
        box.Pivot = new Vector2(0f, 1f);
        // LocalRect is measured from the pivot. With the pivot at the top left, the box reaches
        // 200 to the right and 100 down, and a wider box grows only to the right.
        Assert.Equal(new UiRect(0f, -100f, 200f, 100f), box.LocalRect);

        box.SetWidth(300f);
        Assert.Equal(new UiRect(0f, -100f, 300f, 100f), box.LocalRect);
        Assert.Equal(Vector2.Zero, PivotOf(box));
    }

    [Fact]
    public void Moving_the_node_itself_moves_the_box()
    {
        using var ui = new UiTestKit();
        UiBox box = ui.Root.AddBox("Box", Anchor.BottomLeft, new Vector2(50f, 50f), new Vector2(10f, 10f));
        ui.App.Frame();
        box.Node.LocalPosition += new Vector3(5f, -5f, 0f);
        Assert.Equal(new Vector2(55f, 45f), box.Position);

        // The offset given through the node must outlast a new layout, not be overwritten by the
        // earlier position of (50, 50).
        ui.App.App.SetScreenSize(1080, 1920);
        ui.App.Frame();
        Assert.Equal(new Vector2(55f, 45f), box.Position);
    }

    [Fact]
    public void A_row_lines_up_active_children_and_can_fit_them()
    {
        using var ui = new UiTestKit();
        UiBox row = ui.Root.AddBox("Row", Anchor.Center, Vector2.Zero, new Vector2(0f, 100f));
        row.Node.AddComponent(new RowLayout { spacing = 10f, padding = 5f, fitContent = true });
        UiBox a = row.Node.AddBox("A", Anchor.Center, Vector2.Zero, new Vector2(100f, 50f));
        UiBox hidden = row.Node.AddBox("Hidden", Anchor.Center, Vector2.Zero, new Vector2(999f, 50f));
        UiBox b = row.Node.AddBox("B", Anchor.Center, Vector2.Zero, new Vector2(60f, 80f));
        hidden.Node.Active = false;
        ui.App.Frame();

        // The sum is 180, so the row runs from -90 to 90, with A centred at -35 and B at 55. The
        // hidden box must add neither its 999 nor a second gap.
        Assert.Equal(5f + 100f + 10f + 60f + 5f, row.Width);
        Assert.Equal(-row.Width / 2f + 5f + 50f, PivotOf(a).X);
        Assert.Equal(-row.Width / 2f + 5f + 110f + 30f, PivotOf(b).X);
        Assert.Equal(0f, PivotOf(b).Y);
    }

    [Fact]
    public void World_points_map_onto_the_canvas_and_can_be_kept_inside()
    {
        using var ui = new UiTestKit();
        ui.App.Scene.AddNode("Camera").AddComponent<Camera>();
        Assert.Equal(Vector2.Zero, Canvas.WorldToCanvas(new Vector3(0f, 0f, 10f)), new Vectors2Within(1e-3f));

        Vector2 far = Canvas.WorldToCanvas(new Vector3(100f, 0f, 10f));
        Vector2 kept = Canvas.WorldToCanvas(new Vector3(100f, 0f, 10f), new Vector2(80f, 40f), keepInside: true);
        Assert.True(far.X > 600f);
        // The size passed in is the full size of the thing to be kept visible, so its centre stops
        // half of 80 short of the edge: 600 - 40 = 560.
        Assert.Equal(new Vector2(560f, 0f), kept, new Vectors2Within(1e-3f));
    }
}
