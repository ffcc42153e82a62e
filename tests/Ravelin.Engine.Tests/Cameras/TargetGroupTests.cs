/*
 * Checks how a TargetGroup turns its weighted members into one centre, and that a camera can aim
 * at it. The At helper places nodes along the x axis, so most expected centres are one-dimensional
 * averages. The centre is read straight after a change, without running a frame; the camera test
 * needs one frame to turn the camera.
 */
namespace Ravelin.Engine.Tests.Cameras;

public sealed class TargetGroupTests
{
    private static Node At(TestApp app, string name, float x)
    {
        Node node = app.Scene.AddNode(name);
        node.Position = new Vector3(x, 0f, 0f);
        return node;
    }

    [Fact]
    public void Duplicates_count_twice_and_are_found_and_removed_first_first()
    {
        using var app = new TestApp();
        var group = app.Scene.AddNode("Group").AddComponent<TargetGroup>();
        Node a = At(app, "A", 0f), b = At(app, "B", 12f);
        group.AddMember(a, 1f);
        group.AddMember(b, 1f);
        group.AddMember(b, 1f, radius: 2f);

        Assert.Equal(3, group.Count);
        Assert.Equal(1, group.FindMember(b));
        // Each entry counts by itself: (0 + 12 + 12) / 3 = 8.
        Assert.Equal(8f, group.Center.X, 1e-4f);

        // FindMember gives the first entry for B, so the weights become 1, 4 and 1, and the centre
        // (0 + 48 + 12) / 6 = 10.
        group.members[group.FindMember(b)].weight = 4f;
        Assert.Equal(10f, group.Center.X, 1e-4f);
        Assert.True(group.RemoveMember(b));
        Assert.Equal(1, group.FindMember(b));
        Assert.Equal(2f, group.members[1].radius);
        Assert.False(group.RemoveMember(At(app, "Stranger", 0f)));
    }

    [Fact]
    public void Destroyed_members_and_zero_weights_count_for_nothing()
    {
        using var app = new TestApp();
        Node groupNode = app.Scene.AddNode("Group");
        groupNode.Position = new Vector3(-3f, 0f, 0f);
        var group = groupNode.AddComponent<TargetGroup>();
        // With no members and no earlier centre, the group's own position stands in.
        Assert.Equal(-3f, group.Center.X);

        Node a = At(app, "A", 2f), b = At(app, "B", 6f);
        group.AddMember(a, 0f);
        group.AddMember(b, 1f);
        Assert.Equal(6f, group.Center.X);

        Objects.DestroyImmediate(b);
        // A destroyed node keeps its entry but loses its weight. With A at weight 0 nothing is
        // left to average, so the last centre, 6, is held.
        Assert.Equal(2, group.Count);
        Assert.Equal(0f, group.TotalWeight);
        Assert.Equal(6f, group.Center.X);

        group.members[0].weight = 0.5f;
        Assert.Equal(2f, group.Center.X);
        group.Clear();
        // Clearing also holds the last centre and does not fall back to the node at -3.
        Assert.Equal(2f, group.Center.X);
        Assert.Equal(-1, group.FindMember(a));
    }

    [Fact]
    public void A_camera_looking_at_a_group_aims_at_its_weighted_centre()
    {
        using var app = new TestApp();
        var group = app.Scene.AddNode("Group").AddComponent<TargetGroup>();
        Node a = At(app, "A", -10f), b = At(app, "B", 10f);
        a.Position += new Vector3(0f, 0f, 10f);
        b.Position += new Vector3(0f, 0f, 10f);
        group.AddMember(a, 1f);
        group.AddMember(b, 3f);
        var camera = app.Scene.AddNode("Cam").AddComponent(new RigCamera { lookAt = group.Node });
        app.Frame();
        // The centre is x = (-10 + 3 * 10) / 4 = 5 at z = 10, seen from a camera at the origin.
        Vector3 expected = Vector3.Normalize(new Vector3(5f, 0f, 10f));
        Assert.True(Vector3.Distance(expected, camera.Node.Forward) < 1e-4f);
    }
}
