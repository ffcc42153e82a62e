using Ravelin.Desktop;

namespace Ravelin.Game.Tests.Desktop;

public sealed class MouseFingerTests
{
    private static readonly GameView View = DesktopHost.FitView(1200, 700);
    private static readonly Vector2 OnTheView = new(600f, 350f);
    private static readonly Vector2 OnTheBar = new(40f, 350f);

    [Fact]
    public void A_press_on_the_view_holds_wherever_the_mouse_goes_until_let_go()
    {
        var finger = new MouseFinger();

        Assert.True(finger.Update(true, OnTheView, View));
        Assert.True(finger.Update(true, OnTheBar, View));
        Assert.False(finger.Update(false, OnTheBar, View));
    }

    [Fact]
    public void A_press_on_the_bars_is_no_touch_even_when_it_moves_onto_the_view()
    {
        var finger = new MouseFinger();

        Assert.False(finger.Update(true, OnTheBar, View));
        Assert.False(finger.Update(true, OnTheView, View));
        Assert.False(finger.Update(false, OnTheView, View));
        Assert.True(finger.Update(true, OnTheView, View));
    }
}
