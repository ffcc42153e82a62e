/*
 * Pins down when components get their callbacks, from creation to destruction, and in what order
 * within a frame. Probes write each callback to a Journal, the test drives frames through TestApp,
 * and the journal is then compared with the expected sequence. Many tests clear the journal after
 * the setup, so the expectation covers just the step under test. A node in no scene acts as a
 * template and stays silent until it is instantiated or added.
 */
namespace Ravelin.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private static IEnumerator<Wait> LogEachFrame(List<string> log)
    {
        while (true)
        {
            yield return Wait.Frame;
            log.Add("routine");
            yield return Wait.EndOfFrame;
            log.Add("end of frame");
        }
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var app = new TestApp();
        var log = new Journal();
        var node = new Node("n");
        var probe = node.AddComponent(new FrameProbe { log = log });
        app.Scene.Add(node);
        probe.Run(LogEachFrame(log));
        // The delay runs out in the second frame of 0.02 s (0.04 > 0.03), and destruction comes
        // after that frame's end-of-frame routines.
        Objects.Destroy(node, 0.03f);
        // Drops what adding the node logged; the routine has already run up to its first wait.
        log.Clear();

        app.Frame(0.02f);
        app.Frame(0.02f);

        Assert.Equal(
            [
                "p:start", "p:physics", "p:update", "routine", "p:late", "end of frame",
                "p:physics", "p:update", "routine", "p:late", "end of frame", "p:disable", "p:destroyed",
            ],
            log);
    }

    [Fact]
    public void Creation_runs_inside_instantiation_and_the_first_frame_callback_later()
    {
        using var app = new TestApp();
        var log = new Journal();
        var template = new Node("t");
        template.AddComponent(new Probe { log = log, label = "on" });
        template.AddComponent(new Probe { log = log, label = "off" }).Enabled = false;
        Assert.Empty(log);

        Objects.Instantiate(template);
        // A disabled component is still created, but gets neither the enable callback nor, in the
        // next frame, a start.
        Assert.Equal(["on:create", "on:enable", "off:create"], log);

        app.Frame();
        Assert.Equal(["on:create", "on:enable", "off:create", "on:start"], log);
    }

    [Fact]
    public void An_inactive_node_is_created_at_its_first_activation()
    {
        using var app = new TestApp();
        var log = new Journal();
        var template = new Node("t") { Active = false };
        template.AddComponent(new Probe { log = log });
        Node copy = Objects.Instantiate(template);
        app.Frame();
        Assert.Empty(log);

        // Activation runs create and enable inside the setter, while start waits for the next
        // frame.
        copy.Active = true;
        Assert.Equal(["p:create", "p:enable"], log);
        app.Frame();
        Assert.Equal("p:start", log[^1]);
    }

    [Fact]
    public void A_stage_built_and_switched_off_in_one_frame_starts_when_switched_on_again()
    {
        using var app = new TestApp();
        var log = new Journal();
        Node stage = app.Scene.AddNode("stage");
        stage.AddComponent(new Probe { log = log, label = "stage" });
        stage.AddChild("cover").AddComponent(new Probe { log = log, label = "cover" });
        // Both probes were created and enabled, but no frame has run, so their starts are still
        // due. They must survive the three inactive frames and then run parent first.
        stage.Active = false;
        app.Frames(3);
        Assert.DoesNotContain("stage:start", log);

        stage.Active = true;
        app.Frame();
        Assert.Equal(["stage:start", "cover:start"], log.Where(e => e.EndsWith(":start")));
    }

    [Fact]
    public void A_node_that_destroys_itself_while_being_created_gets_no_later_callback()
    {
        using var app = new TestApp();
        var log = new Journal();
        var template = new Node("t");
        // Destroy is deferred, yet it must stop the rest of the wake-up at once: "a" is not
        // enabled, and "b" and the child are not even created. What was never created gets no
        // destroyed callback either.
        template.AddComponent(new Probe { log = log, label = "a", onCreate = p => Objects.Destroy(p.Node) });
        template.AddComponent(new FrameProbe { log = log, label = "b" });
        template.AddChild("child").AddComponent(new FrameProbe { log = log, label = "child" });

        Node copy = Objects.Instantiate(template);
        app.Frames(2);

        Assert.Equal(["a:create", "a:destroyed"], log);
        Assert.False(copy.Exists());
    }

    [Fact]
    public void Enable_callbacks_follow_activity_through_ancestors_and_reparenting()
    {
        using var app = new TestApp();
        var log = new Journal();
        Node outer = app.Scene.AddNode("outer");
        Node middle = outer.AddChild("middle");
        Node leaf = middle.AddChild("leaf");
        leaf.AddComponent(new Probe { log = log });
        Node elsewhere = app.Scene.AddNode("elsewhere");
        elsewhere.Active = false;
        log.Clear();

        // Callbacks follow the combined state of the node and its ancestors, so leaf is disabled
        // although its own Active stays true.
        middle.Active = false;
        Assert.False(leaf.ActiveInHierarchy);
        Assert.True(leaf.Active);
        // Leaf is already inactive, so neither switching outer off nor switching middle on beneath
        // it may log anything.
        outer.Active = false;
        middle.Active = true;
        Assert.Equal(["p:disable"], log);

        // Moving between two inactive parents is silent. Activating the new parent enables leaf,
        // going back under the inactive outer disables it, and having no parent enables it again.
        leaf.SetParent(elsewhere);
        elsewhere.Active = true;
        leaf.SetParent(middle);
        leaf.SetParent(null);
        Assert.Equal(["p:disable", "p:enable", "p:disable", "p:enable"], log);
    }

    [Fact]
    public void A_component_added_while_its_node_wakes_is_enabled_once()
    {
        using var app = new TestApp();
        var log = new Journal();
        var template = new Node("t");
        // The inner AddComponent creates and enables "b" before it returns, while "a" is still
        // being created. The pass that wakes the node must not enable "b" again, and the starts
        // then follow the order of enabling.
        template.AddComponent(new Probe { log = log, label = "a", onCreate = p => p.Node.AddComponent(new FrameProbe { log = log, label = "b" }) });
        Objects.Instantiate(template);
        app.Frame();

        Assert.Equal(["a:create", "b:create", "b:enable", "a:enable", "b:start", "a:start", "b:update", "b:late"], log);
    }

    [Fact]
    public void Disabling_a_component_stops_its_frame_callbacks_but_not_its_routines()
    {
        using var app = new TestApp();
        var log = new Journal();
        var probe = app.Scene.AddNode("n").AddComponent(new FrameProbe { log = log });
        int ticks = 0;
        probe.Run(Count());
        app.Frame();
        probe.Enabled = false;
        log.Clear();
        app.Frames(2);

        Assert.Empty(log);
        // One tick comes from Run itself, one from the first frame and two from the frames after
        // disabling.
        Assert.Equal(4, ticks);

        IEnumerator<Wait> Count()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_twice_is_harmless()
    {
        using var app = new TestApp();
        var log = new Journal();
        Node node = app.Scene.AddNode("n");
        // Held through an interface and a static field as well, so that Exists is tried on
        // references of other types than the node's.
        ITracked probe = node.AddComponent(new Marker { log = log });
        Marker.Last = (Marker)probe;
        app.Frame();

        Objects.Destroy(node);
        Objects.Destroy(node);
        // Destroy only marks the node: it and its component exist until the frame ends. The second
        // call, and the third on a node already gone, must neither log again nor report a problem.
        Assert.True(node.Exists());
        Assert.True(probe.Exists());
        app.Frame();
        Objects.Destroy(node);

        Assert.False(node.Exists());
        Assert.False(probe.Exists());
        Assert.False(Marker.Last.Exists());
        Assert.Single(log, "p:destroyed");
        Assert.Null(node.Scene);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void Destroying_a_component_at_once_leaves_its_node()
    {
        using var app = new TestApp();
        var log = new Journal();
        Node node = app.Scene.AddNode("n");
        var probe = node.AddComponent(new FrameProbe { log = log });
        app.Frame();
        log.Clear();

        // Takes effect before the next frame, so no update appears after the destroyed callback.
        Objects.DestroyImmediate(probe);
        app.Frame();

        Assert.Equal(["p:disable", "p:destroyed"], log);
        Assert.True(node.Exists());
        Assert.Null(node.GetComponent<FrameProbe>());
    }

    [Fact]
    public void An_exception_ends_only_its_callback_and_is_logged_with_its_stack()
    {
        using var app = new TestApp();
        var log = new Journal();
        app.Scene.AddNode("bad").AddComponent<Thrower>();
        app.Scene.AddNode("good").AddComponent(new FrameProbe { log = log });
        app.Frames(2);

        Assert.Equal(2, log.Count(e => e == "p:update"));
        // A throwing component is not switched off: it fails once in each of the two frames, while
        // the other node gets both updates.
        Assert.Equal(2, Log.ExceptionCount);
        // The message says "broken", so the method's name has to come from the logged stack.
        Assert.All(app.Problems, p => Assert.Contains(nameof(Thrower.Fail), p));
    }

    [Fact]
    public void A_long_frame_is_clamped()
    {
        using var app = new TestApp();
        var log = new Journal();
        app.Scene.AddNode("n").AddComponent(new FrameProbe { log = log });
        app.Frame(5f);

        Assert.Equal(Time.MaximumDelta, Time.Delta);
        Assert.Equal(Time.MaximumDelta, Time.Elapsed);
        // Physics catches up on the clamped time and not on the full 5 s, which bounds the steps a
        // single frame can run.
        Assert.Equal(12, log.Count(e => e == "p:physics"));
    }

    [Fact]
    public void At_time_scale_zero_frame_callbacks_go_on_and_physics_stands_still()
    {
        using var app = new TestApp();
        var log = new Journal();
        app.Scene.AddNode("n").AddComponent(new FrameProbe { log = log });
        Time.Scale = 0f;
        app.Frames(10);

        Assert.Equal(10, log.Count(e => e == "p:update"));
        Assert.DoesNotContain("p:physics", log);
        Assert.Equal(0f, Time.Elapsed);
        // Scaled time stays at zero while real time goes on counting.
        Assert.True(Time.RealElapsed > 0.15f);
    }

    private interface ITracked;

    private sealed class Marker : Probe, ITracked
    {
        public static Marker? Last;
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => Fail();

        public static void Fail() => throw new InvalidOperationException("broken");
    }
}
