/*
 * Steps an Animator through clips by hand and checks what reaches the nodes and components: end
 * values, speed, time scale, layers, events, channels and allocation. Each test makes its own
 * TestApp and controller, puts the animator on the root of a small tree, and moves time on with
 * Frame or Frames. The expected numbers follow from the seconds stepped and the clip's keys, so
 * changing either changes the asserts. The helper components sit on that same root.
 */
using static Ravelin.Engine.Tests.Animation.AnimationFixture;

namespace Ravelin.Engine.Tests.Animation;

public sealed class PlaybackTests
{
    private sealed class EventLog : Component, IClipEvents
    {
        public List<string> heard = [];

        public void OnClipEvent(string name) => heard.Add(name);
    }

    /// <summary>Turns the arm a little more each late frame, as aiming code does on top of the animation.</summary>
    private sealed class LateTwist : Component
    {
        public Node? arm;

        /// <summary>
        /// Multiplies the rotation it finds, so the turn would grow by 10 degrees a frame if the
        /// pose were not written again before it.
        /// </summary>
        protected override void OnLateUpdate() => arm!.LocalRotation *= Rotations.Euler(0f, 10f, 0f);
    }

    /// <summary>A stand-in for a UI graphic with an alpha.</summary>
    private sealed class Swatch : Component, IAnimatable
    {
        public float alpha = 1f;

        public Action<float>? BindChannel(string channel) => channel == "alpha" ? v => alpha = v : null;
    }

    /// <summary>
    /// The only state is also the one the animator starts in, so these tests need no trigger to get
    /// the clip playing.
    /// </summary>
    private static AnimationController Single(AnimationClip clip) => new AnimationController(clip.Name).State(clip.Name, clip);

    [Fact]
    public void A_clip_that_runs_out_holds_its_end_values()
    {
        using var app = new TestApp();
        var (_, arm, animator) = Figure(app, Single(Slide()));
        // Two frames are 0.5 s of a one-second slide to 10, hence 5. Ten more reach 3 s: the arm
        // stays at 10 while normalized time runs on past 1.
        app.Frames(2, 0.25f);
        Assert.Equal(5f, arm.LocalPosition.X, 3);
        app.Frames(10, 0.25f);
        Assert.Equal(10f, arm.LocalPosition.X, 3);
        Assert.True(animator.NormalizedTime() > 1f);
    }

    [Fact]
    public void Speed_zero_freezes_the_pose()
    {
        using var app = new TestApp();
        var (_, arm, animator) = Figure(app, Single(Slide()));
        app.Frame(0.25f);
        float x = arm.LocalPosition.X;
        // The arm stands at 2.5 here. The second spent at speed 0 must not count, so the next
        // quarter second ends at 5; a clock still running would have reached 10.
        animator.speed = 0f;
        app.Frames(10, 0.1f);
        Assert.Equal(x, arm.LocalPosition.X, 4);
        animator.speed = 1f;
        app.Frame(0.25f);
        Assert.Equal(5f, arm.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 5f)]
    public void At_time_scale_zero_only_real_time_animators_move(bool realTime, float expected)
    {
        using var app = new TestApp();
        var (_, arm, animator) = Figure(app, Single(Slide()));
        animator.realTime = realTime;
        Time.Scale = 0f;
        // Five frames make 0.5 s of real time, which is 5 on the slide; scaled time gains nothing
        // and leaves the arm at 0.
        app.Frames(5, 0.1f);
        Assert.Equal(expected, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void An_upper_layer_moves_only_the_bones_under_its_mask_and_by_its_weight()
    {
        using var app = new TestApp();
        // Both clips move Body and Arm, so only the mask can explain Body staying at 1 while Arm
        // goes to 7.
        var legs = new AnimationClip("Legs", 1f, loop: true)
            .Position("Body", (0f, 1f, 0f, 0f))
            .Position("Arm", (0f, 1f, 0f, 0f));
        var wave = new AnimationClip("Wave", 1f, loop: true)
            .Position("Body", (0f, 7f, 0f, 0f))
            .Position("Arm", (0f, 7f, 0f, 0f));
        var controller = new AnimationController("Layered")
            .Trigger("Wave")
            .State("Walk", legs)
            .Layer("Upper", 1f, "Arm")
            .Empty()
            .State("Wave", wave)
            .Transition("Empty", "Wave", 0f, When.Trigger("Wave"));
        var (root, arm, animator) = Figure(app, controller);
        Node body = root.Find("Body")!;

        app.Frame();
        Assert.Equal(1f, body.LocalPosition.X, 3);
        Assert.Equal(1f, arm.LocalPosition.X, 3);

        animator.SetTrigger("Wave");
        app.Frame();
        Assert.Equal(1f, body.LocalPosition.X, 3);
        Assert.Equal(7f, arm.LocalPosition.X, 3);

        // Layer 1 is Upper, above the base layer 0. Half weight blends the arm to 1 + (7 - 1) *
        // 0.5 = 4.
        animator.SetLayerWeight(1, 0.5f);
        app.Frame();
        Assert.Equal(4f, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void Events_fire_once_per_pass_however_long_the_frame()
    {
        using var app = new TestApp();
        var step = new AnimationClip("Step", 0.1f, loop: true)
            .Position("Arm", (0f, 0f, 0f, 0f), (0.05f, 1f, 0f, 0f))
            .Event(0f, "Land").Event(0.05f, "Footstep");
        var (root, _, _) = Figure(app, Single(step));
        EventLog log = root.AddComponent<EventLog>();

        // An event at time 0 is due in the very first frame, not only after a loop.
        app.Frame(0.02f);
        Assert.Equal(["Land"], log.heard);
        log.heard.Clear();

        // 0.02 to 0.25 passes more than two loops: three footsteps, two landings, in the order they came.
        app.Frame(0.23f);
        // They fall at 0.05, 0.10, 0.15, 0.20 and 0.25 s; the last lies on the frame's end, which
        // counts as passed.
        Assert.Equal(["Footstep", "Land", "Footstep", "Land", "Footstep"], log.heard);

        log.heard.Clear();
        // The event sits on the end of a clip that does not loop: the second frame reaches it, and
        // the third must not fire it again.
        var once = new AnimationClip("Once", 0.5f).Position("Arm", (0f, 0f, 0f, 0f)).Event(0.5f, "End");
        root.GetComponent<Animator>()!.Controller = Single(once);
        app.Frames(3, 0.25f);
        Assert.Equal(["End"], log.heard);
    }

    [Fact]
    public void Bones_are_posed_anew_each_frame_so_late_turns_do_not_add_up()
    {
        using var app = new TestApp();
        var pose = new AnimationClip("Pose", 1f, loop: true).Rotation("Arm", (0f, 0f, 30f, 0f));
        var (root, arm, animator) = Figure(app, Single(pose));
        root.AddComponent(new LateTwist { arm = arm });

        app.Frames(5);
        // 30 from the clip and 10 from one twist; twists that piled up over five frames would give
        // 80.
        Assert.Equal(40f, arm.LocalEuler.Y, 2);

        // Speed 0 stops the clock, not the writing of the pose, or the twists would add up from
        // here.
        animator.speed = 0f;
        app.Frames(5);
        Assert.Equal(40f, arm.LocalEuler.Y, 2);
    }

    [Fact]
    public void Clips_drive_component_values_and_switch_nodes()
    {
        using var app = new TestApp();
        var open = new AnimationClip("Open", 0.2f)
            .Float("", "alpha", (0f, 0f), (0.2f, 1f))
            .Active("Body/Arm", (0f, false), (0.1f, true));
        var root = new Node("Root");
        root.AddChild("Body").AddChild("Arm");
        Swatch swatch = root.AddComponent<Swatch>();
        root.AddComponent(new Animator { Controller = Single(open) });
        app.Scene.Add(root);
        Node arm = root.Find("Body/Arm")!;

        // No frame has run yet: joining the scene already applies the values at time 0, over the
        // swatch's own alpha of 1.
        Assert.Equal(0f, swatch.alpha);
        Assert.False(arm.Active);
        app.Frame(0.1f);
        Assert.Equal(0.5f, swatch.alpha, 3);
        Assert.True(arm.Active);
        app.Frame(0.2f);
        Assert.Equal(1f, swatch.alpha, 3);
    }

    [Fact]
    public void A_steady_animated_frame_allocates_nothing()
    {
        using var app = new TestApp();
        var walk = new AnimationClip("Walk", 0.5f, loop: true)
            .Rotation("Arm", (0f, -20f, 0f, 0f), (0.25f, 20f, 0f, 0f))
            .Position("Body", (0f, 0f, 0f, 0f), (0.25f, 0f, 0.1f, 0f))
            .Event(0.1f, "Footstep");
        var controller = new AnimationController("Steady")
            .Bool("Go").Trigger("Wave")
            .State("Walk", walk)
            .State("Stand", Hold("Stand", 1f))
            .Transition("Walk", "Stand", 0.1f, When.On("Go"))
            .Layer("Upper", 1f, "Arm").Empty().State("Wave", Slide()).FromAny("Wave", 0.1f, When.Trigger("Wave"));
        var (root, _, animator) = Figure(app, controller);
        // Room for 1000 names up front keeps the log's own list from growing, and so allocating,
        // while the frames are measured.
        root.AddComponent<EventLog>().heard = new List<string>(1000);
        // Warm-up frames, so that one-time allocations fall before the first reading of the
        // counter.
        app.Frames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            // Set each time round, so the measured frames include transitions and fades on the
            // upper layer as well as plain playback.
            animator.SetTrigger("Wave");
            app.Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
