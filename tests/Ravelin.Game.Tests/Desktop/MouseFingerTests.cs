using Ravelin.Desktop;

namespace Ravelin.Game.Tests.Desktop;

public sealed class MouseFingerTests
{
    private static readonly GameView View = DesktopHost.FitView(1200, 700);

    /// <summary>Each step holds the button on the view or on the bar beside it, or lets it go ("-").</summary>
    [Theory]
    [InlineData("view bar -", "down down up")]
    [InlineData("bar view - view", "up up up down")]
    public void Only_a_press_that_starts_on_the_view_touches_and_it_holds_until_let_go(string steps, string expected)
    {
        var finger = new MouseFinger();

        var seen = steps.Split(' ').Select(step =>
        {
            Vector2 at = step == "bar" ? new Vector2(40f, 350f) : new Vector2(600f, 350f);
            return finger.Update(step != "-", at, View) ? "down" : "up";
        });

        Assert.Equal(expected, string.Join(' ', seen));
    }
}
