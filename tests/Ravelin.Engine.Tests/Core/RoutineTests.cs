namespace Ravelin.Engine.Tests.Core;

public sealed class RoutineTests
{
    private static Host NewHost(TestApp app) => app.Scene.AddNode("host").AddComponent<Host>();

    /// <summary>Logs "before" at once, waits once, then logs the frame it resumed in.</summary>
    private static IEnumerator<Wait> Once(List<string> log, Wait wait)
    {
        log.Add($"before@{Time.Frame}");
        yield return wait;
        log.Add($"after@{Time.Frame}");
    }

    private static IEnumerator<Wait> Forever(List<string> log, string label)
    {
        while (true)
        {
            log.Add($"{label}@{Time.Frame}");
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// The 0.09 s waits resume in the fifth frame, since four frames of 0.02 s reach 0.08 and five
    /// reach 0.10. At scale zero the scaled wait gains no time, while the real one is unaffected.
    /// </summary>
    public static TheoryData<string, int, int> ScaledAndRealWaits => new()
    {
        // wait, frames of 0.02 s until it resumes at time scale 1, and at time scale 0 (-1: not within 30 frames)
        { "frame", 1, 1 },
        { "end of frame", 1, 1 },
        { "seconds 0", 1, 1 },
        { "seconds 0.09", 5, -1 },
        { "real seconds 0.09", 5, 5 },
    };

    [Theory]
    [MemberData(nameof(ScaledAndRealWaits))]
    public void Waits_resume_after_their_frames_and_only_real_time_runs_at_scale_zero(
        string wait, int frames, int framesAtScaleZero)
    {
        foreach (float scale in new[] { 1f, 0f })
        {
            using var app = new TestApp();
            Time.Scale = scale;
            var log = new List<string>();
            // One frame runs first, so the expected frames are counted from startFrame and not
            // from zero.
            app.Frame();
            int startFrame = Time.Frame;
            NewHost(app).Run(Once(log, WaitOf(wait)));
            app.Frames(30, seconds: 1f / 50f);

            int expected = scale == 1f ? frames : framesAtScaleZero;
            string? after = log.FirstOrDefault(e => e.StartsWith("after@"));
            // A routine that never resumed has no "after" entry, so null is the expected value for
            // -1.
            Assert.Equal(expected < 0 ? null : $"after@{startFrame + expected}", after);
        }

        // Any name not listed falls through to the real-time wait, so a misspelt row would test
        // that one instead.
        static Wait WaitOf(string name) => name switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "seconds 0" => Wait.Seconds(0f),
            "seconds 0.09" => Wait.Seconds(0.09f),
            _ => Wait.RealSeconds(0.09f),
        };
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_before_start_returns_nested_ones_included()
    {
        using var app = new TestApp();
        var log = new List<string>();
        Routine handle = NewHost(app).Run(Outer());
        Assert.Equal(["outer", "inner"], log);
        Assert.True(handle.IsRunning);

        app.Frame();
        // The inner routine's end resumes the outer one within the same frame, so nesting adds no
        // delay.
        Assert.Equal(["outer", "inner", "inner done", "outer done"], log);
        Assert.True(handle.IsFinished);

        IEnumerator<Wait> Outer()
        {
            log.Add("outer");
            yield return Wait.For(Inner());
            log.Add("outer done");
        }

        IEnumerator<Wait> Inner()
        {
            log.Add("inner");
            yield return Wait.Frame;
            log.Add("inner done");
        }
    }

    [Fact]
    public void A_condition_is_checked_once_a_frame_and_costs_no_frame_when_it_already_holds()
    {
        using var app = new TestApp();
        var log = new List<string>();
        int checks = 0;
        bool open = false;
        NewHost(app).Run(Until());
        app.Frames(3);
        // One check is made when Run reaches the wait, and one in each of the three frames.
        Assert.Equal(4, checks);
        open = true;
        app.Frame();
        Assert.Equal(5, checks);
        Assert.Equal(["a", "b", "c"], log);

        IEnumerator<Wait> Until()
        {
            log.Add("a");
            yield return Wait.Until(() => { checks++; return open; });
            log.Add("b");
            // The condition is already false here, so the routine passes straight on and "c" is
            // logged in the same frame as "b".
            yield return Wait.While(() => !open);
            log.Add("c");
        }
    }

    [Fact]
    public void A_waiter_resumes_in_the_frame_in_which_the_other_routine_ends_is_stopped_or_loses_its_host()
    {
        using var app = new TestApp();
        var log = new List<string>();
        Host host = NewHost(app);
        Routine ends = host.Run(Once(new List<string>(), Wait.Seconds(0.05f)));
        Routine stopped = host.Run(Forever(new List<string>(), "x"));
        host.Run(WaitFor("ended", ends));
        host.Run(WaitFor("stopped", stopped));
        // Waiting for null is allowed and lasts one frame, so "none" is logged at frame 1 and not
        // at 0.
        host.Run(WaitFor("none", null));
        Host doomed = NewHost(app);
        host.Run(WaitFor("destroyed", doomed.Run(Forever(new List<string>(), "y"))));
        Objects.Destroy(doomed.Node, 0.07f);
        // The stop comes in late update, after that frame's ordinary routine step, and the waiter
        // must still resume in frame 5.
        var stopper = app.Scene.AddNode("stopper").AddComponent(new StopInLateUpdate { target = stopped, atFrame = 5 });

        app.Frames(6);

        Assert.Contains($"none@1", log);
        Assert.Contains($"ended@3", log);
        Assert.Contains($"stopped@5", log);
        Assert.Contains($"destroyed@5", log);
        Assert.True(stopper.Exists());

        IEnumerator<Wait> WaitFor(string label, Routine? other)
        {
            yield return Wait.For(other);
            log.Add($"{label}@{Time.Frame}");
        }
    }

    [Fact]
    public void Switching_the_node_off_ends_routines_for_good_and_disabling_the_component_does_not()
    {
        using var app = new TestApp();
        var log = new List<string>();
        Node parent = app.Scene.AddNode("parent");
        Host onChild = parent.AddChild("child").AddComponent<Host>();
        Host disabled = app.Scene.AddNode("other").AddComponent<Host>();
        Routine ended = onChild.Run(Forever(log, "child"));
        disabled.Run(Forever(log, "disabled"));
        disabled.Enabled = false;

        // Off and on again with no frame between: the routine must end at the moment of
        // deactivation, because a check made once per frame would miss it.
        parent.Active = false;
        parent.Active = true;
        app.Frames(2);

        Assert.True(ended.IsFinished);
        Assert.Equal(["child@0", "disabled@0", "disabled@1", "disabled@2"], log);
    }

    [Fact]
    public void Stopping_ends_nested_routines_but_not_those_started_and_a_self_stop_finishes_its_step()
    {
        using var app = new TestApp();
        var log = new List<string>();
        Host host = NewHost(app);
        // Declared before the routine that captures it. Run returns the handle only after the
        // first step, so StopsItself waits a frame before it reads self.
        Routine? self = null;
        Routine parent = host.Run(Parent());
        self = host.Run(StopsItself());
        app.Frame();
        parent.Stop();
        // Stopping a routine that has already ended does nothing.
        parent.Stop();
        app.Frame();

        // After the stop, "nested" is gone with its parent, but "started" was given to the host by
        // Run and goes on in frame 2.
        Assert.Equal(["started@0", "nested@0", "nested@1", "started@1", "self before", "self after", "started@2"], log);
        Assert.True(self.IsFinished);

        IEnumerator<Wait> Parent()
        {
            host.Run(Forever(log, "started"));
            yield return Wait.For(Forever(log, "nested"));
        }

        IEnumerator<Wait> StopsItself()
        {
            yield return Wait.Frame;
            log.Add("self before");
            // Stopping does not cut the running step short: the code continues to the next yield
            // and is not resumed after it.
            host.StopRoutine(self);
            log.Add("self after");
            yield return Wait.Frame;
            log.Add("never");
        }
    }

    [Fact]
    public void All_routines_of_a_host_stop_together_and_an_exception_ends_only_its_routine()
    {
        using var app = new TestApp();
        var log = new List<string>();
        Host a = NewHost(app);
        Host b = NewHost(app);
        a.Run(Forever(log, "a1"));
        a.Run(Forever(log, "a2"));
        b.Run(Forever(log, "b"));
        Routine broken = b.Run(Throws());
        app.Frame();
        a.StopAllRoutines();
        app.Frame();

        // Stopping all routines of one host leaves the other host's alone, and "b" also outlives
        // the exception thrown on its own host.
        Assert.Equal(["a1@0", "a2@0", "b@0", "a1@1", "a2@1", "b@1", "b@2"], log);
        Assert.True(broken.IsFinished);
        Assert.Single(app.Problems);
        Assert.Contains(nameof(Throws), app.Problems[0]);

        static IEnumerator<Wait> Throws()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void A_routine_on_a_switched_off_node_never_runs()
    {
        using var app = new TestApp();
        var log = new List<string>();
        Node node = app.Scene.AddNode("n");
        Host host = node.AddComponent<Host>();
        node.Active = false;

        Routine handle = host.Run(Forever(log, "x"));

        // Run returns a finished handle, not null, and does not even take the first step.
        Assert.True(handle.IsFinished);
        Assert.Empty(log);
    }

    private sealed class StopInLateUpdate : Component
    {
        public Routine? target;
        public int atFrame;

        protected override void OnLateUpdate()
        {
            // Acts in the one frame whose number matches; a null target is ignored.
            if (Time.Frame == atFrame) target?.Stop();
        }
    }
}
