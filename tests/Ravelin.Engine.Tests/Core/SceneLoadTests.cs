/*
 * Checks how scene loads take effect. An asynchronous load can be held just short of finishing,
 * and a reload waits for the next frame, then replaces the scene while statics, nodes marked to be
 * kept and the random state survive. The static constructor registers "Arena" once for both tests,
 * and its builder counts its runs in a static field.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class SceneLoadTests
{
    private static int builds;

    static SceneLoadTests() => SceneManager.Register("Arena", scene =>
    {
        builds++;
        scene.AddNode("built");
    });

    [Fact]
    public void A_held_load_reports_exactly_nine_tenths_until_it_may_activate()
    {
        using var app = new TestApp();
        SceneLoad load = SceneManager.LoadAsync("Arena");
        app.Frames(20);

        Assert.Equal(0.9f, load.Progress);
        Assert.False(load.IsDone);
        Assert.Equal("Empty", SceneManager.Active.Name);

        load.AllowActivation = true;
        app.Frame();
        Assert.True(load.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal("Arena", SceneManager.Active.Name);
    }

    [Fact]
    public void A_reload_keeps_statics_surviving_nodes_and_the_random_state()
    {
        using var app = new TestApp();
        var log = new Journal();
        SceneManager.Load("Arena");
        app.Frame();
        Node kept = app.Scene.AddNode("kept");
        kept.AddComponent(new Probe { log = log });
        // Marking the child is enough to carry its root across; the test later expects "kept"
        // itself to survive.
        SceneManager.KeepAcrossLoads(kept.AddChild("inner"));
        app.Frame();
        Node lost = app.Scene.Roots.Single(r => r.Name == "built");
        // Compared relatively, since the other test also builds "Arena" and adds to this static
        // count.
        int buildsBefore = builds;
        RandomState state = Rng.State;
        log.Clear();

        SceneManager.Reload();
        // Reload only queues the change, so the old nodes live until the next frame.
        Assert.True(lost.Exists());
        app.Frame();

        Assert.Equal(buildsBefore + 1, builds);
        Assert.Equal(state, Rng.State);
        Assert.True(kept.Exists());
        Assert.True(kept.ActiveInHierarchy);
        Assert.Empty(log);
        Assert.False(lost.Exists());
        // The surviving node is not among the new scene's roots, though a global search still
        // finds it.
        Assert.Equal("built", app.Scene.Roots.Single().Name);
        Assert.Same(kept, Objects.FindFirst<Probe>()!.Node);
    }
}
