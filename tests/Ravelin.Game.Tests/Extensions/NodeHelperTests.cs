using Ravelin.Foundation.Morvane.Misc;
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Extensions;

public sealed class NodeHelperTests
{
    [Fact]
    public void Renderers_are_gathered_except_below_the_ignored_node_and_on_the_effects_layer()
    {
        var root = new Node("Root");
        root.AddComponent<MeshRenderer>();
        Node body = root.AddChild("Body");
        body.AddComponent<MeshRenderer>();
        Node flash = body.AddChild("Flash");
        flash.Layer = GameLayers.Effects;
        flash.AddComponent<MeshRenderer>();
        Node flashChild = flash.AddChild("Inside");
        flashChild.Layer = GameLayers.Default;
        flashChild.AddComponent<MeshRenderer>();
        Node weapon = root.AddChild("Weapon");
        weapon.AddComponent<MeshRenderer>();
        weapon.AddChild("Scope").AddComponent<MeshRenderer>();
        body.Active = false;

        List<MeshRenderer> found = root.GetComponentsInChildrenIgnoring<MeshRenderer>(weapon);

        Assert.Equal(["Root", "Body", "Inside"], found.Select(r => r.Node.Name));
        Assert.Empty(((Node?)null).GetComponentsInChildrenIgnoring<MeshRenderer>(null));
    }

    [Fact]
    public void Switching_an_array_goes_from_the_last_node_to_the_first()
    {
        using var app = new SceneApp();
        var order = new List<string>();
        Node[] nodes = [SceneApp.Add("A"), SceneApp.Add("B"), SceneApp.Add("C")];
        foreach (Node node in nodes) node.AddComponent(new SwitchRecorder { order = order });
        order.Clear();

        ObjectExt.SetActive(false, nodes);
        ObjectExt.SetActive(true, nodes[0], null, nodes[2]);

        Assert.Equal(["C off", "B off", "A off", "A on", "C on"], order);
    }

    [Fact]
    public void A_hook_sets_up_the_copy_before_it_wakes_and_the_source_stays_as_it_was()
    {
        using var app = new SceneApp();
        Node source = SceneApp.Add("Source");
        var recorder = source.AddComponent<SwitchRecorder>();
        var order = new List<string>();

        SwitchRecorder copy = GO.Instantiate(recorder, c =>
        {
            order.Add($"hook {c.Node.ActiveInHierarchy}");
            c.order = order;
        });

        Assert.Equal(["hook False", "Source on"], order);
        Assert.NotSame(recorder, copy);
        Assert.True(source.ActiveInHierarchy);
    }

    [Fact]
    public void Identity_tests_and_destroyed_objects()
    {
        using var app = new SceneApp();
        Node a = SceneApp.Add("A"), b = SceneApp.Add("B"), gone = SceneApp.Add("Gone");
        Objects.DestroyImmediate(gone);

        Assert.True(a.EqualsAny(b, null, a));
        Assert.False(a.EqualsAny(b, new Node("A")));
        Assert.Null(gone.GetNulled());
        Assert.Same(b, gone.OrIfNull(b));
        Assert.Same(a, a.OrIfNull(b));
        Assert.True(WaitKind.Seconds.EqualsAny(WaitKind.Frame, WaitKind.Seconds));
        Assert.False(WaitKind.Nested.EqualsAny(WaitKind.Frame, WaitKind.Seconds));
    }

    [Fact]
    public void Children_are_destroyed_and_copies_keep_their_names()
    {
        using var app = new SceneApp();
        Node parent = SceneApp.Add("Parent");
        parent.AddChild("One");
        parent.AddChild("Two");
        Node copy = ObjectExt.Instantiate(parent, keepName: true);
        Assert.Equal("Parent", copy.Name);

        parent.DestroyChildren();
        app.Frame();
        Assert.Equal(0, parent.ChildCount);
        Assert.Equal(2, copy.ChildCount);
    }

    private sealed class SwitchRecorder : Component
    {
        public List<string> order = [];

        protected override void OnEnabled() => order.Add($"{Node.Name} on");

        protected override void OnDisabled() => order.Add($"{Node.Name} off");
    }
}
