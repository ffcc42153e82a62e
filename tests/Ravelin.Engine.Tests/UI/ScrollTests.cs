/*
 * Checks how a ScrollView tells taps from drags and where its content may come to rest. CardList
 * builds the same list for each test, with ten cards making 1000 units in a view of 400, so the
 * content's y runs from 0 at the top to 600 at the end. NormalizedPosition.Y runs the other way,
 * from 1 at the top to 0 at the end. Tests move the finger or wheel through UiTestKit and read the
 * position or the indices of clicked cards.
 */
namespace Ravelin.Engine.Tests.UI;

public sealed class ScrollTests
{
    /// <summary>A 400×400 view at the canvas centre over a column of ten 100-high cards that count their clicks.</summary>
    private static (ScrollView View, List<int> Clicks) CardList(UiTestKit ui, ScrollMovement movement)
    {
        ScrollView view = ui.Root.AddScrollView("List", Anchor.Center, Vector2.Zero, new Vector2(400f, 400f),
            new Vector2(400f, 0f));
        view.movement = movement;
        view.content!.Node.AddComponent(new RowLayout { vertical = true, spacing = 0f, fitContent = true });
        var clicks = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            // Each handler needs its own copy. A for loop has one shared variable, so every card
            // would otherwise report 10.
            int index = i;
            view.content.Node.AddButton($"Card {i}", Anchor.Center, Vector2.Zero, new Vector2(400f, 100f),
                UiPalette.Slate, () => clicks.Add(index));
        }
        // The layout has to stack the cards and fit the content before a test can aim at them.
        ui.App.Frame();
        return (view, clicks);
    }

    [Fact]
    public void A_tap_clicks_but_a_drag_scrolls_and_never_clicks()
    {
        using var ui = new UiTestKit();
        var (view, clicks) = CardList(ui, ScrollMovement.Clamped);

        ui.Tap(new Vector2(0f, 150f));
        ui.Drag(new Vector2(0f, -150f), new Vector2(0f, 50f));
        ui.App.Frames(30);

        Assert.Equal([0], clicks);
        // The drag moved the list 200 up and it coasted on, but no further than its end.
        Assert.InRange(view.content!.Position.Y, 200f, 600f);
        // After 200 of 600 units, the value is at most 1 - 200/600, about 0.667, and coasting only
        // lowers it.
        Assert.InRange(view.NormalizedPosition.Y, 0f, 0.67f);
    }

    [Fact]
    public void A_small_wobble_is_still_a_tap()
    {
        using var ui = new UiTestKit();
        var (_, clicks) = CardList(ui, ScrollMovement.Elastic);

        // The finger strays by (6, 8), a distance of 10, which is still too short to count as a
        // drag.
        ui.Drag(new Vector2(0f, 150f), new Vector2(6f, 158f), steps: 3);

        Assert.Equal([0], clicks);
    }

    [Fact]
    public void The_wheel_scrolls_and_stops_at_the_ends()
    {
        using var ui = new UiTestKit();
        var (view, _) = CardList(ui, ScrollMovement.Elastic);
        Assert.Equal(1f, view.NormalizedPosition.Y);

        ui.Wheel(Vector2.Zero, -1f);
        Assert.Equal(view.wheelStep, view.content!.Position.Y, 3);
        // Far more than the list's length, and even elastic content must stop exactly at the end
        // when the wheel moves it.
        ui.Wheel(Vector2.Zero, -100f);
        Assert.Equal(0f, view.NormalizedPosition.Y);
        ui.Wheel(Vector2.Zero, 100f);
        Assert.Equal(1f, view.NormalizedPosition.Y);
    }

    [Fact]
    public void Elastic_content_springs_back_and_clamped_content_never_leaves_its_bounds()
    {
        using var ui = new UiTestKit();
        var (elastic, _) = CardList(ui, ScrollMovement.Elastic);

        ui.Hold(new Vector2(0f, 0f));
        ui.Hold(new Vector2(0f, -150f));
        Assert.True(elastic.content!.Position.Y < 0f, "pulled past the top");
        // Elastic content follows the finger past the top, but by less than the 150 units it was
        // pulled.
        Assert.True(elastic.content.Position.Y > -150f, "with some give");
        ui.Lift(new Vector2(0f, -150f));
        ui.App.Frames(60);
        Assert.Equal(0f, elastic.content.Position.Y, 2);

        elastic.movement = ScrollMovement.Clamped;
        ui.Drag(Vector2.Zero, new Vector2(0f, -150f));
        Assert.Equal(0f, elastic.content.Position.Y, 3);
    }

    [Fact]
    public void Setting_the_normalised_position_moves_the_content_and_cards_outside_the_view_take_no_taps()
    {
        using var ui = new UiTestKit();
        var (view, clicks) = CardList(ui, ScrollMovement.Clamped);

        view.NormalizedPosition = new Vector2(0f, 0f);
        ui.App.Frame();
        ui.Tap(new Vector2(0f, -150f));
        // The view ends at y = 200. Card 5 lies at this height once the content is at 600, so only
        // the view's edge keeps it from being clicked.
        ui.Tap(new Vector2(0f, 250f));

        Assert.Equal(600f, view.content!.Position.Y, 3);
        Assert.Equal([9], clicks);
    }
}
