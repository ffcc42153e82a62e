/*
 * Checks which button a finger reaches and when a press becomes a click. UiTestKit feeds one
 * pointer sample per Hold or Lift and steps one frame for it, so a tap takes two frames. Buttons
 * made by AddButton write their name to a list, and tests compare that list after a series of taps
 * while they change order, groups, flags or input in between. Others read UiInput directly for the
 * pointer's state or for a point where a button can be pressed.
 */
namespace Ravelin.Engine.Tests.UI;

public sealed class PointerTests
{
    /// <summary>
    /// The button is 200 × 100 around the given point, so it reaches 100 to each side and 50 up and
    /// down. Tap points in the tests rely on these sizes.
    /// </summary>
    private static Button AddButton(Node parent, string name, Vector2 at, List<string> clicks) =>
        parent.AddButton(name, Anchor.Center, at, new Vector2(200f, 100f), UiPalette.Gold, () => clicks.Add(name));

    [Fact]
    public void The_top_most_graphic_takes_the_tap_and_bringing_to_front_changes_it()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        Button under = AddButton(ui.Root, "Under", Vector2.Zero, clicks);
        AddButton(ui.Root, "Over", new Vector2(50f, 0f), clicks);

        // Under spans -100 to 100 and Over spans -50 to 150, so x = 20 lies on both, while -90
        // lies on Under alone. Later siblings are on top.
        ui.Tap(new Vector2(20f, 0f));
        under.Node.SetAsLastSibling();
        ui.Tap(new Vector2(20f, 0f));
        ui.Tap(new Vector2(-90f, 0f));

        Assert.Equal(["Over", "Under", "Under"], clicks);
    }

    [Fact]
    public void Graphics_that_are_not_raycast_targets_let_the_tap_through_and_are_not_over_ui()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        AddButton(ui.Root, "Button", Vector2.Zero, clicks);
        Image marker = ui.Root.AddImage("Marker", Anchor.Center, Vector2.Zero, new Vector2(400f, 400f));
        marker.raycastTarget = false;
        ui.Root.AddImage("Crosshair", Anchor.Center, new Vector2(0f, 500f), new Vector2(100f, 100f)).raycastTarget = false;

        ui.Tap(Vector2.Zero);
        // Only the crosshair lies at this point, as the marker ends at y = 200 and the button at
        // 50.
        ui.Hold(new Vector2(0f, 500f));

        Assert.Equal(["Button"], clicks);
        Assert.False(UiInput.IsPointerOverUi);
        ui.Hold(new Vector2(0f, 20f));
        Assert.True(UiInput.IsPointerOverUi);
    }

    [Fact]
    public void A_group_made_non_interactable_blocks_its_buttons_at_once()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        Node screen = ui.Root.AddFill("Screen").Node;
        UiGroup group = screen.AddComponent<UiGroup>();
        Button pay = AddButton(screen, "Pay", Vector2.Zero, clicks);
        // The handler switches the group off from inside the first click, so the second tap shows
        // that the change takes effect without any further step.
        pay.onClick += () => group.interactable = false;

        ui.Tap(Vector2.Zero);
        ui.Tap(Vector2.Zero);
        Assert.Equal(["Pay"], clicks);

        group.interactable = true;
        ui.Hold(Vector2.Zero);
        // Switched off between press and release: a press that began validly must still not click.
        group.interactable = false;
        ui.Lift(Vector2.Zero);
        Assert.Equal(["Pay"], clicks);
        // The button's own flag was never touched, so the answer has to take the group above into
        // account.
        Assert.False(pay.IsInteractable);
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_pointer_reach_what_is_below()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        AddButton(ui.Root, "Below", Vector2.Zero, clicks);
        Node fade = ui.Root.AddImage("Fade", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Color.Black).Node;
        UiGroup group = fade.AddComponent<UiGroup>();

        // The fade covers the whole canvas and takes this tap. Only the second, after
        // blocksRaycasts is cleared, may reach the button, which is why one click is expected and
        // not two.
        ui.Tap(Vector2.Zero);
        group.blocksRaycasts = false;
        ui.Tap(Vector2.Zero);

        Assert.Equal(["Below"], clicks);
    }

    [Fact]
    public void Switched_off_input_ignores_taps_while_the_raw_pointer_still_reads()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        Button button = AddButton(ui.Root, "Button", Vector2.Zero, clicks);
        ui.Canvas.inputEnabled = false;

        ui.Hold(Vector2.Zero);
        Assert.True(Pointer.IsDown);
        Assert.False(UiInput.IsPointerOverUi);
        // Lifted while input is still off, so the tap that follows starts a fresh press and is the
        // only one that can click.
        ui.Lift(Vector2.Zero);
        ui.Canvas.inputEnabled = true;
        ui.Tap(Vector2.Zero);

        Assert.Equal(["Button"], clicks);
    }

    [Fact]
    public void A_release_away_from_the_button_does_not_click_and_a_disabled_flag_stops_presses()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        Button button = AddButton(ui.Root, "Button", Vector2.Zero, clicks);
        ui.Root.AddImage("Elsewhere", Anchor.Center, new Vector2(0f, 400f), new Vector2(100f, 100f));

        ui.Hold(Vector2.Zero);
        Assert.True(button.IsPressed);
        // The finger comes up on another graphic, so the press is dropped. The next tap does stay
        // on the button but finds it disabled, and the list must be empty after both.
        ui.Lift(new Vector2(0f, 400f));
        button.interactable = false;
        ui.Tap(Vector2.Zero);

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_finger_held_near_the_edge_still_clicks_while_the_button_sinks()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        Button button = AddButton(ui.Root, "Button", Vector2.Zero, clicks);
        // Just 3 units inside the right and top edges. If hits were tested against a pressed
        // button that had shrunk by more than 3 percent across, this point would fall outside it.
        var nearEdge = new Vector2(97f, 47f);

        for (int i = 0; i < 5; i++) ui.Hold(nearEdge);
        Assert.True(button.IsPressed);
        ui.Lift(nearEdge);

        Assert.Equal(["Button"], clicks);
    }

    [Fact]
    public void A_copied_button_calls_the_copied_component()
    {
        using var ui = new UiTestKit();
        Button template = ui.Root.AddButton("Card", Anchor.Center, Vector2.Zero, new Vector2(200f, 100f), UiPalette.Slate);
        var counter = template.Node.AddComponent<ClickCounter>();
        // The handler is bound to the counter on the template. Copying must point it at the copy's
        // own counter, or the tap would count on the template.
        template.onClick = counter.Count;
        template.Node.SetParent(null);
        // Detached and switched off, the template can't take the tap meant for the copy, which is
        // switched on separately.
        template.Node.Active = false;

        Node copy = Objects.Instantiate(template.Node, ui.Root);
        copy.Active = true;
        ui.Tap(Vector2.Zero);

        Assert.Equal(0, counter.clicks);
        Assert.Equal(1, copy.GetComponent<ClickCounter>()!.clicks);
    }

    /// <summary>
    /// Being a component, it is copied along with its node, so template and copy each keep a count.
    /// </summary>
    private sealed class ClickCounter : Component
    {
        public int clicks;

        public void Count() => clicks++;
    }

    [Fact]
    public void A_press_point_is_given_only_for_a_button_that_a_press_there_would_reach()
    {
        using var ui = new UiTestKit();
        var clicks = new List<string>();
        Button half = AddButton(ui.Root, "Half", Vector2.Zero, clicks);
        Button hidden = AddButton(ui.Root, "Hidden", new Vector2(0f, 300f), clicks);
        ui.Root.AddImage("Cover", Anchor.Center, new Vector2(50f, 0f), new Vector2(200f, 100f));
        ui.Root.AddImage("Lid", Anchor.Center, new Vector2(0f, 300f), new Vector2(300f, 200f));
        ui.App.Frame();

        Assert.Null(UiInput.PressPointOf(hidden));
        // Cover spans -50 to 150 and leaves the left quarter of Half in the open, yet no point is
        // given while the middle is covered.
        Assert.Null(UiInput.PressPointOf(half));
        ui.Root.Find("Cover")!.Active = false;
        ui.App.Frame();
        Vector2? point = UiInput.PressPointOf(half);
        Assert.NotNull(point);
        // Looks the point up the other way round: whatever point is offered has to lead back to
        // this very button.
        Assert.Same(half, UiInput.ButtonAt(point.Value));
        half.interactable = false;
        ui.App.Frame();
        Assert.Null(UiInput.PressPointOf(half));
    }
}
