/*
 * Follows a ragdoll through its states: driven by the animation, released to physics, and frozen
 * again in whole or in part. Character builds one in a scene, and Released also gives it a floor
 * and lets it go after one frame. While IsPhysical is false the bodies are kinematic and move with
 * their bones; once it is true the physics moves the bones. The tests compare bone positions
 * before and after, mostly with tolerances, since a fall has no exact end pose.
 */
namespace Ravelin.Engine.Tests.Physics;

public sealed class RagdollTests
{
    private static (Node Root, Ragdoll Ragdoll) Character(TestApp app, Vector3 at)
    {
        Node root = Rig.Make();
        root.Position = at;
        Ragdoll ragdoll = Rig.AddRagdoll(root);
        app.Scene.Add(root);
        return (root, ragdoll);
    }

    /// <summary>A character standing on a floor, let go in its first frame.</summary>
    private static (Node Root, Ragdoll Ragdoll) Released(TestApp app)
    {
        Make.Floor(app.Scene);
        var character = Character(app, Vector3.Zero);
        // The character lives one frame under the animation before it is released, so its bodies
        // start from a pose that has been through a frame.
        app.Frame();
        character.Ragdoll.IsPhysical = true;
        return character;
    }

    [Fact]
    public void A_ragdoll_has_a_body_per_described_bone_and_follows_the_animation_until_released()
    {
        using var app = new TestApp();
        Make.Floor(app.Scene);
        var (root, ragdoll) = Character(app, Vector3.Zero);
        app.Frames(30);

        Assert.Equal(11, ragdoll.Bodies.Count);
        Assert.All(ragdoll.Bodies, b => Assert.True(b.IsKinematic));
        Assert.Equal(1f, root.FindDeep("Hips")!.Position.Y, 4);
        // A bone without a description has no body, and asking for it gives null instead of
        // throwing.
        Assert.Null(ragdoll.BodyOf("Spine"));
        Assert.Same(ragdoll.BodyOf("Head")!.Node, root.FindDeep("Head"));
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_released_ragdoll_falls_in_one_piece_and_comes_to_rest_on_the_floor()
    {
        using var app = new TestApp();
        var (root, ragdoll) = Released(app);
        ragdoll.BodyOf("Chest")!.Velocity = new Vector3(0f, 0f, 3f);
        // The distance from shoulder to elbow is taken before the fall; if it is unchanged at the
        // end, the joint has held.
        float upperArm = Vector3.Distance(root.FindDeep("UpperArm.L")!.Position, root.FindDeep("LowerArm.L")!.Position);

        app.Frames(240);

        Node hips = root.FindDeep("Hips")!;
        Assert.InRange(hips.Position.Y, 0.05f, 0.5f);
        // Every body is checked, not just the hips, so a limb that sank through the floor or was
        // left hanging would be found.
        Assert.All(ragdoll.Bodies, b => Assert.InRange(b.Node.Position.Y, -0.05f, 0.8f));
        Assert.All(ragdoll.Bodies, b => Assert.True(b.Velocity.Length() < 0.5f, $"{b.Node.Name} still moves"));
        Assert.Equal(upperArm,
            Vector3.Distance(root.FindDeep("UpperArm.L")!.Position, root.FindDeep("LowerArm.L")!.Position), 1);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_fallen_ragdoll_follows_its_root_when_moved_or_re_parented()
    {
        using var app = new TestApp();
        var (root, ragdoll) = Released(app);
        app.Frames(150);
        Node hips = root.FindDeep("Hips")!;
        Vector3 before = hips.Position;

        root.Position += new Vector3(10f, 0f, 0f);
        app.Frames(2);
        // The bodies are still physical here. Moving the root must shift them too, or the ragdoll
        // would stay behind.
        Assert.Equal(before.X + 10f, hips.Position.X, 1);

        // Carried off, as a shot drags a body: the ragdoll goes with its new parent.
        Node carrier = app.Scene.AddNode("Carrier");
        root.SetParent(carrier);
        // Ten moves of 0.5 carry the parent 5 m along z, while the earlier 10 m along x must be
        // kept.
        for (int i = 0; i < 10; i++)
        {
            carrier.Position += new Vector3(0f, 0f, 0.5f);
            app.Frame();
        }
        Assert.Equal(before.Z + 5f, hips.Position.Z, 0);
        Assert.Equal(before.X + 10f, hips.Position.X, 0);
    }

    [Fact]
    public void Frozen_bones_keep_the_fallen_pose_and_sink_with_their_root()
    {
        using var app = new TestApp();
        var (root, ragdoll) = Released(app);
        app.Frames(120);

        ragdoll.IsPhysical = false;
        // Taken after freezing, in the order of Bodies, so that each bone can be compared with
        // itself by index below.
        Vector3[] fallen = [.. ragdoll.Bodies.Select(b => b.Node.Position)];
        for (int i = 0; i < 20; i++)
        {
            root.Position += new Vector3(0f, -0.05f, 0f);
            app.Frame();
        }

        // Twenty steps of 0.05 lower the root by 1 m, so each bone should be one unit below its
        // fallen place, with the pose otherwise unchanged.
        for (int i = 0; i < fallen.Length; i++)
            Assert.True(Vector3.Distance(fallen[i] - Vectors.Up, ragdoll.Bodies[i].Node.Position) < 1e-3f,
                $"{ragdoll.Bodies[i].Node.Name} kept its place under the root");
    }

    [Fact]
    public void A_bone_frozen_under_a_physical_parent_rides_along_instead_of_holding_the_chain_up()
    {
        using var app = new TestApp();
        var (root, ragdoll) = Released(app);
        Body chest = ragdoll.BodyOf("Chest")!;
        // Only the chest is frozen. The hips below it and the head above it stay physical.
        chest.IsKinematic = true;
        Node hips = root.FindDeep("Hips")!;
        Vector3 localChest = chest.Node.Parent!.LocalPosition;
        // The offset is turned into the hips' own frame, so it can be compared after the fall,
        // when the hips have moved and tipped over.
        Vector3 chestFromHips = Vector3.Transform(chest.Node.Position - hips.Position, Quaternion.Inverse(hips.Rotation));

        app.Frames(180);

        Assert.InRange(hips.Position.Y, 0.05f, 0.5f);
        Assert.InRange(chest.Node.Position.Y, -0.05f, 0.6f);
        Vector3 now = Vector3.Transform(chest.Node.Position - hips.Position, Quaternion.Inverse(hips.Rotation));
        Assert.True(Vector3.Distance(chestFromHips, now) < 1e-3f, "the frozen chest kept its place on the hips");
        // The chest's parent must keep its local place too, so the chest has not been held still
        // by shifting the bone it hangs from.
        Assert.Equal(localChest, chest.Node.Parent!.LocalPosition);
        Body head = ragdoll.BodyOf("Head")!;
        Assert.False(head.IsKinematic);
        // The head is still simulated, and its distance shows that it remains joined to the frozen
        // chest.
        Assert.InRange(Vector3.Distance(head.Node.Position, chest.Node.Position), 0.35f, 0.45f);
        Assert.Empty(app.Problems);
    }
}
