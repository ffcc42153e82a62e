namespace Ravelin.Engine.Tests.Core;

public sealed class KeyboardTests
{
    /// <summary>A key typed between two frames is seen in the next frame only, even when a later sample of the same
    /// frame carries no keys, or is a bare default, and in either case.</summary>
    [Fact]
    public void A_typed_key_is_seen_in_one_frame_whatever_else_was_fed()
    {
        using var app = new TestApp();
        app.App.Feed(new InputSample(Vector2.Zero, Down: false, Typed: "f"));
        app.App.Feed(new InputSample(Vector2.Zero, Down: false));
        app.App.Feed(default);
        app.Frame();
        Assert.True(Keyboard.Typed('F'));
        app.Frame();
        Assert.False(Keyboard.Typed('f'));
    }
}
