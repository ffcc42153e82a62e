/*
 * Checks two node helpers: one gathers the components of a subtree with one branch left out, the
 * other destroys the children of a node.
 */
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
        // The layer excludes a node but not its children: Flash is skipped, while this child on
        // the default layer is still found.
        Node flashChild = flash.AddChild("Inside");
        flashChild.Layer = GameLayers.Default;
        flashChild.AddComponent<MeshRenderer>();
        Node weapon = root.AddChild("Weapon");
        weapon.AddComponent<MeshRenderer>();
        weapon.AddChild("Scope").AddComponent<MeshRenderer>();
        // Body is inactive, yet Body and Inside are expected in the result, so the search must not
        // depend on the active flag.
        body.Active = false;

        List<MeshRenderer> found = root.GetComponentsInChildrenIgnoring<MeshRenderer>(weapon);

        Assert.Equal(["Root", "Body", "Inside"], found.Select(r => r.Node.Name));
        Assert.Empty(((Node?)null).GetComponentsInChildrenIgnoring<MeshRenderer>(null));
    }

    [Fact]
    public void Children_are_destroyed()
    {
        using var app = new SceneApp();
        Node parent = SceneApp.Add("Parent");
        parent.AddChild("One");
        parent.AddChild("Two");

        parent.DestroyChildren();
        // The count is read after a frame, so the children need not be gone as soon as the call
        // returns.
        app.Frame();
        Assert.Equal(0, parent.ChildCount);
    }
}
