/*
 * Runs one node through its whole life in a TestApp and compares the order of the component's
 * callbacks, which Recorder writes to a list that the test can still read after the node is
 * destroyed.
 */
namespace Ravelin.Engine.Tests;

public sealed class SmokeTests
{
    private sealed class Recorder : Component
    {
        public List<string> log = [];
        protected override void OnCreate() => log.Add("create");
        protected override void OnEnabled() => log.Add("enable");
        protected override void OnStart() => log.Add("start");
        protected override void OnUpdate() => log.Add("update");
        protected override void OnDisabled() => log.Add("disable");
        protected override void OnDestroyed() => log.Add("destroy");
    }

    [Fact]
    public void A_node_wakes_runs_and_dies()
    {
        using var app = new TestApp();
        var node = new Node("n");
        var recorder = node.AddComponent<Recorder>();
        app.Scene.Add(node);
        app.Frame();
        Objects.Destroy(node);
        // Destroy takes effect during this frame and after its update, hence the second "update"
        // ahead of "disable" and "destroy".
        app.Frame();
        Assert.Equal(["create", "enable", "start", "update", "update", "disable", "destroy"], recorder.log);
        Assert.False(node.Exists());
        Assert.Empty(app.Problems);
    }
}
