/*
 * Runs a CameraBrain and its RigCameras frame by frame and checks where the real camera ends up.
 * In each frame the enabled brain takes the rig camera with the highest priority and moves its own
 * node to that view, at once or through a blend. The blend comes from a rule in customBlends that
 * matches the names of the two cameras, or else from defaultBlend. A changed priority shows only
 * after the next app.Frame, so tests first run a frame to settle one camera as live before they
 * switch.
 */
namespace Ravelin.Engine.Tests.Cameras;

public sealed class CameraRigTests
{
    /// <summary>
    /// Puts the Camera and the brain on one node, because the brain drives the node it sits on and
    /// the Camera beside it. The node is returned so that tests can read the resulting view from
    /// its position.
    /// </summary>
    private static (Node Node, CameraBrain Brain) AddBrain(TestApp app, CameraBlend blend)
    {
        Node node = app.Scene.AddNode("Main Camera");
        node.AddComponent<Camera>();
        return (node, node.AddComponent(new CameraBrain { defaultBlend = blend }));
    }

    /// <summary>
    /// The node's name matters: it is what blend rules match in from and to. The default priority
    /// of 10 loses to the 20 or more that tests give the camera meant to go live first.
    /// </summary>
    private static RigCamera AddRigCamera(TestApp app, string name, Vector3 position, int priority = 10)
    {
        Node node = app.Scene.AddNode(name);
        node.Position = position;
        return node.AddComponent(new RigCamera { priority = priority });
    }

    [Fact]
    public void The_highest_priority_goes_live_and_the_view_blends_over()
    {
        using var app = new TestApp();
        var (camera, brain) = AddBrain(app, new CameraBlend(BlendStyle.Linear, 1f));
        RigCamera a = AddRigCamera(app, "A", new Vector3(0f, 0f, 0f), priority: 20);
        RigCamera b = AddRigCamera(app, "B", new Vector3(10f, 0f, 0f));
        app.Frame();
        Assert.Same(a, brain.ActiveCamera);
        Assert.True(a.IsLive);
        Assert.Equal(Vector3.Zero, camera.Position);

        b.priority = 30;
        app.Frames(30);
        Assert.Same(b, brain.ActiveCamera);
        Assert.True(brain.IsBlending);
        // 30 frames are half of the one-second linear blend, so the view is halfway from 0 to 10.
        Assert.Equal(5f, camera.Position.X, 0.01f);

        // Makes 61 frames in all, one more than the 60 the blend takes, so that rounding in the
        // summed time cannot leave it unfinished.
        app.Frames(31);
        Assert.False(brain.IsBlending);
        Assert.Equal(10f, camera.Position.X, 1e-4f);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_switch_during_a_blend_starts_from_where_the_view_stands()
    {
        using var app = new TestApp();
        var (camera, _) = AddBrain(app, new CameraBlend(BlendStyle.Linear, 1f));
        RigCamera a = AddRigCamera(app, "A", Vector3.Zero, priority: 20);
        RigCamera b = AddRigCamera(app, "B", new Vector3(10f, 0f, 0f));
        app.Frame();
        b.priority = 30;
        app.Frames(30);
        a.priority = 40;
        app.Frame();
        // The view stood near 5 when a took over again, and one frame of the new blend brings it
        // to about 5 - 5/60 = 4.92. Starting from b's own place would give about 9.83, and a cut
        // would give 0.
        Assert.InRange(camera.Position.X, 4.5f, 5f);
    }

    /// <summary>
    /// A to B also fits the wildcard rule listed first, yet the exact rule's 0.5 wins, so list
    /// order does not outrank an exact name. C to B falls to the rule for any camera to B, B to A
    /// to the rule from B to any, and C to D to the rule with two wildcards.
    /// </summary>
    [Theory]
    [InlineData("A", "B", 0.5f)]
    [InlineData("C", "B", 2f)]
    [InlineData("B", "A", 3f)]
    [InlineData("C", "D", 9f)]
    public void Custom_blends_are_found_by_name_before_wildcards(string from, string to, float expected)
    {
        var list = new CameraBlendList
        {
            rules =
            [
                new CameraBlendRule { from = CameraBlendList.Any, to = "B", blend = new(BlendStyle.Linear, 2f) },
                new CameraBlendRule { from = "A", to = "B", blend = new(BlendStyle.Linear, 0.5f) },
                new CameraBlendRule { from = "B", to = CameraBlendList.Any, blend = new(BlendStyle.Linear, 3f) },
                new CameraBlendRule { from = CameraBlendList.Any, to = CameraBlendList.Any, blend = new(BlendStyle.Linear, 9f) },
            ],
        };
        Assert.Equal(expected, list.Find(from, to)!.blend.time);
    }

    [Fact]
    public void A_custom_cut_switches_at_once_and_a_retimed_rule_applies()
    {
        using var app = new TestApp();
        var (camera, brain) = AddBrain(app, new CameraBlend(BlendStyle.Linear, 5f));
        var rule = new CameraBlendRule { from = "A", to = "B", blend = CameraBlend.Cut };
        brain.customBlends = new CameraBlendList { rules = [rule] };
        RigCamera a = AddRigCamera(app, "A", Vector3.Zero, priority: 20);
        RigCamera b = AddRigCamera(app, "B", new Vector3(10f, 0f, 0f));
        app.Frame();
        b.priority = 30;
        app.Frame();
        // With the default blend of 5 s, a single frame would have moved the view by only about
        // 0.03; being at 10 already shows that the cut rule was used.
        Assert.Equal(10f, camera.Position.X, 1e-4f);

        rule.blend = new CameraBlend(BlendStyle.Linear, 0.5f);
        // Drops b below a's 20, so the view goes back from B to A. No rule covers that direction,
        // so the default of 5 s applies.
        b.priority = 0;
        app.Frame();
        Assert.True(brain.IsBlending);
        Assert.Equal(5f, brain.ActiveBlend!.Value.Blend.time);
        // Switches from A to B once more, while the way back is still blending. The rule object
        // was changed in place, and its new 0.5 s must be picked up instead of the earlier cut.
        a.priority = 0;
        b.priority = 50;
        app.Frame();
        Assert.Equal(0.5f, brain.ActiveBlend!.Value.Blend.time);
    }

    [Fact]
    public void A_switched_off_brain_leaves_the_camera_alone_and_cuts_when_back()
    {
        using var app = new TestApp();
        var (camera, brain) = AddBrain(app, new CameraBlend(BlendStyle.Linear, 1f));
        RigCamera a = AddRigCamera(app, "A", new Vector3(1f, 2f, 3f));
        app.Frame();
        brain.Enabled = false;
        camera.GetComponent<Camera>()!.fieldOfView = 70f;
        a.Node.Position = new Vector3(9f, 9f, 9f);
        a.fieldOfView = 30f;
        app.Frames(3);
        // The camera still stands where the first frame put it, which also shows that the first
        // live camera is taken without a blend. The field of view set by hand stays as well.
        Assert.Equal(new Vector3(1f, 2f, 3f), camera.Position);
        Assert.Equal(70f, camera.GetComponent<Camera>()!.fieldOfView);

        brain.Enabled = true;
        app.Frame();
        // One frame after waking, the view is fully at the new place despite the one-second
        // default blend: the brain does not blend from where it was switched off.
        Assert.Equal(new Vector3(9f, 9f, 9f), camera.Position);
        Assert.Equal(30f, camera.GetComponent<Camera>()!.fieldOfView);
    }

    [Fact]
    public void Cameras_that_are_not_live_follow_and_aim_too()
    {
        using var app = new TestApp();
        AddBrain(app, CameraBlend.Cut);
        AddRigCamera(app, "Live", Vector3.Zero, priority: 100);
        Node view = app.Scene.AddNode("View");
        Node target = app.Scene.AddNode("Target");
        target.Position = new Vector3(0f, 0f, 20f);
        RigCamera idle = AddRigCamera(app, "Idle", Vector3.Zero);
        idle.follow = view;
        idle.followOffset = new Vector3(0f, 2f, 0f);
        idle.lookAt = target;
        idle.Node.AddComponent(new Composer { trackedObjectOffset = new Vector3(0f, 2f, 0f) });

        view.Position = new Vector3(5f, 0f, 0f);
        app.Frame();
        Assert.False(idle.IsLive);
        // The followed position (5, 0, 0) plus the offset (0, 2, 0).
        Assert.Equal(new Vector3(5f, 2f, 0f), idle.Node.Position);
        // The composer's offset lifts the aim point to (0, 2, 20); less the camera's (5, 2, 0)
        // that leaves (-5, 0, 20). This holds only if following moves the camera before the aim is
        // worked out in the same frame.
        Vector3 expected = Vector3.Normalize(new Vector3(-5f, 0f, 20f));
        Assert.True(Vector3.Distance(expected, idle.Node.Forward) < 1e-4f);
    }

    /// <summary>
    /// A camera behind and above what it follows, looking at a target up the road: aimed at a target low down it looks
    /// straight at it; at one high in the sky it tips up only until the followed point is the margin above the bottom.
    /// </summary>
    [Theory]
    [InlineData(0f, 8f, false)]
    [InlineData(14f, 24f, true)]
    public void A_follow_floor_keeps_what_the_camera_follows_in_the_picture(float targetHeight, float targetDistance, bool held)
    {
        using var app = new TestApp();
        AddBrain(app, CameraBlend.Cut);
        Node view = app.Scene.AddNode("View");
        Node target = app.Scene.AddNode("Target");
        target.Position = new Vector3(1f, targetHeight, targetDistance);
        RigCamera rig = AddRigCamera(app, "Chase", Vector3.Zero, priority: 100);
        rig.fieldOfView = 46f;
        rig.follow = view;
        rig.followOffset = new Vector3(0f, 2.6f, -6f);
        rig.lookAt = target;
        rig.Node.AddComponent(new Composer { followFloorMargin = 8f });

        app.Frame();

        // Angle above the horizontal in degrees, negative when looking down, whichever way the
        // vector is turned.
        static float Elevation(Vector3 v) => MathF.Atan2(v.Y, new Vector2(v.X, v.Z).Length()) * Num.Rad2Deg;
        Vector3 toTarget = Vector3.Normalize(target.Position - rig.Node.Position);
        // How far the followed point lies below the middle of the picture, in degrees. It may be
        // at most half the field of view less the margin, 23 - 8 = 15. Looking straight at the low
        // target gives about 23.4 - 10.5 = 12.9, which is allowed; the high one would give about
        // 23.4 + 20.8 = 44.2, so the tilt is held at 15.
        float followBelowMiddle = Elevation(rig.Node.Forward) - Elevation(view.Position - rig.Node.Position);
        if (held) Assert.Equal(46f * 0.5f - 8f, followBelowMiddle, 2);
        else Assert.True(Vector3.Distance(toTarget, rig.Node.Forward) < 1e-4f);
        // The limit acts on the tilt alone: the target stands one unit to the right, and the
        // camera must still turn that way when held.
        Assert.True(rig.Node.Forward.X > 0f, "the camera still turns toward the target's side");
    }
}
