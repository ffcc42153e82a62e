/*
 * Checks how component and node searches walk a tree, what switched-off nodes hide, and when a
 * destroyed object starts to test as absent. The tests share one five-node tree in which every
 * node carries a marked component whose label is its node's name, so a search result reads as a
 * string of names in visiting order. Searches go through an interface as well as the concrete
 * class.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class SearchTests
{
    private interface IMarked
    {
        string Label { get; }
    }

    private sealed class Marked : Component, IMarked
    {
        public string Label => Node.Name;
    }

    private static IMarked? staticHolder;

    /// <summary>root → a (switched off) → a1; b → b1, each with one marked component.</summary>
    private static Node Tree(Scene? scene)
    {
        var root = new Node("root");
        Node a = root.AddChild("a");
        a.AddChild("a1");
        root.AddChild("b").AddChild("b1");
        foreach (string path in new[] { "a", "a/a1", "b", "b/b1" }) root.Find(path)!.AddComponent<Marked>();
        root.AddComponent<Marked>();
        // With a null scene the tree stays detached, which lets the same searches run on nodes
        // outside any scene.
        scene?.Add(root);
        a.Active = false;
        return root;
    }

    private static string Labels(IEnumerable<IMarked> found) => string.Join(" ", found.Select(m => m.Label));

    [Fact]
    public void Searches_go_depth_first_in_authored_order_with_or_without_inactive_nodes()
    {
        using var app = new TestApp();
        foreach (Node root in new[] { Tree(app.Scene), Tree(null) })
        {
            Assert.Equal("root a a1 b b1", Labels(root.GetComponentsInChildren<IMarked>(includeInactive: true)));
            Assert.Equal("root b b1", Labels(root.GetComponentsInChildren<IMarked>()));
            Assert.Equal("a1", root.Find("a/a1")!.GetComponentInChildren<Marked>(includeInactive: true)!.Label);
            Assert.Null(root.Find("a/a1")!.GetComponentInChildren<Marked>());
            // The search passes over a1 and a, which are both inactive because a is switched off,
            // and reaches root.
            Assert.Equal("root", root.Find("a/a1")!.GetComponentInParent<IMarked>()!.Label);
            Assert.Equal("b1", root.FindDeep("b1")!.Name);
        }
        Assert.Equal("root", Objects.FindFirst<IMarked>()!.Label);
        // Only the tree that was added to the scene is found; the detached one would have repeated
        // the names.
        Assert.Equal("root b b1", Labels(Objects.FindAll<IMarked>()));
    }

    [Fact]
    public void A_switched_off_branch_hides_its_components_from_searches_that_start_inside_it()
    {
        using var app = new TestApp();
        Node root = Tree(app.Scene);
        // b1 stays switched on itself; it is hidden only because its parent is off.
        root.Find("b")!.Active = false;

        Assert.Empty(root.Find("b/b1")!.GetComponentsInChildren<IMarked>());
        Assert.Null(root.Find("b/b1")!.GetComponentInChildren<IMarked>());
        Assert.Single(root.Find("b/b1")!.GetComponentsInChildren<IMarked>(includeInactive: true));
    }

    [Fact]
    public void A_destroyed_object_tests_as_absent_through_an_interface_or_a_static()
    {
        using var app = new TestApp();
        Node root = Tree(app.Scene);
        staticHolder = root.Find("b")!.GetComponent<IMarked>();
        IMarked? local = staticHolder;

        Objects.Destroy(root.Find("b"));
        // Destroy is deferred: the object still exists until the frame ends it.
        Assert.True(staticHolder.Exists());
        app.Frame();

        Assert.False(staticHolder.Exists());
        Assert.False(local.Exists());
        // b went together with b1, and the a branch is switched off, which leaves root alone.
        Assert.Equal("root", Labels(root.GetComponentsInChildren<IMarked>()));
        Assert.Null(root.Find("b"));
        Assert.False(((IMarked?)null).Exists());
        Assert.True("plain objects exist".Exists());
        staticHolder = null;
    }
}
