/*
 * Feeds typed keys to a running app and checks how F changes Time.Scale in release and development
 * builds. The build flag, the debug time scale and Time.Scale are static, so Dispose resets them
 * after the test; the flag's old value is captured when the test object is created, before the
 * body changes it.
 */
using Ravelin.Game.Tests.Flow;

namespace Ravelin.Game.Tests.Debug;

public sealed class DebugTimeScaleTests : IDisposable
{
    private readonly bool wasDevelopmentBuild = Device.IsDevelopmentBuild;

    public void Dispose()
    {
        Device.IsDevelopmentBuild = wasDevelopmentBuild;
        GameLogic.debugTimeScale = -1f;
        Time.Scale = 1f;
    }

    private static void TypeKey(FlowApp app)
    {
        Ravelin.Engine.App.Current.Feed(new InputSample(Vector2.Zero, Down: false, Typed: "f"));
        app.Frame();
        // An empty sample follows the key, so the next call counts as a new press.
        Ravelin.Engine.App.Current.Feed(new InputSample(Vector2.Zero, Down: false));
        app.Frame();
    }

    /// <summary>The first press runs time fast, later ones switch between normal and fast, and the pause's stop is
    /// overridden; a release build never reads the key.</summary>
    [Fact]
    public void The_F_key_of_a_development_build_runs_time_fast_and_back()
    {
        using var app = new FlowApp();
        Device.IsDevelopmentBuild = false;
        TypeKey(app);
        Assert.Equal(1f, Time.Scale);

        Device.IsDevelopmentBuild = true;
        TypeKey(app);
        Assert.Equal(GameLogic.DebugFastTimeScale, Time.Scale);
        Time.Scale = 0f;
        app.Frame();
        Assert.Equal(GameLogic.DebugFastTimeScale, Time.Scale);
        TypeKey(app);
        Assert.Equal(1f, Time.Scale);
        TypeKey(app);
        Assert.Equal(GameLogic.DebugFastTimeScale, Time.Scale);
    }
}
