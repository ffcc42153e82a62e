/*
 * Checks how an Animator chooses its state: triggers, conditions, fades, exit times, direct play,
 * controller swaps and reactivation. Tests set parameters first and then run a frame, since
 * transitions are taken as frames run; Play, a new controller and reactivation change the state at
 * once. Most use the Idle and Moved states of TwoStates, whose arm positions 0 and 10 make a blend
 * readable as a number. The others build a controller for the one rule they test.
 */
using static Ravelin.Engine.Tests.Animation.AnimationFixture;

namespace Ravelin.Engine.Tests.Animation;

public sealed class StateMachineTests
{
    [Fact]
    public void A_trigger_latches_until_a_transition_uses_it()
    {
        using var app = new TestApp();
        // The transition needs both conditions, so Ready can hold it shut while Go waits.
        var controller = new AnimationController("Latch")
            .Trigger("Go").Bool("Ready")
            .State("Idle", Hold("Idle", 0f))
            .State("Moved", Hold("Moved", 10f))
            .Transition("Idle", "Moved", 0f, When.Trigger("Go"), When.On("Ready"));
        var (_, arm, animator) = Figure(app, controller);

        animator.SetTrigger("Go");
        // Three frames with Ready off must neither take the transition nor use up the trigger.
        app.Frames(3);
        Assert.True(animator.IsInState("Idle"));
        Assert.True(animator.IsTriggerSet("Go"));

        animator.SetBool("Ready", true);
        app.Frame();
        Assert.True(animator.IsInState("Moved"));
        Assert.Equal(10f, arm.LocalPosition.X, 3);
        // Taking the transition uses up the trigger, so it cannot fire a second time.
        Assert.False(animator.IsTriggerSet("Go"));
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_reset_trigger_and_one_set_while_off_or_unknown_do_nothing()
    {
        using var app = new TestApp();
        var (root, _, animator) = Figure(app, TwoStates());

        animator.SetTrigger("Go");
        animator.ResetTrigger("Go");
        animator.SetTrigger("NoSuchTrigger");
        // Moving is a bool, so setting it as a trigger must leave it off; were it turned on, the
        // next frame would lead to Moved.
        animator.SetTrigger(Animator.Id("Moving"));
        app.Frame();
        Assert.True(animator.IsInState("Idle"));

        // Without this, reactivation would reset the parameters, and the trigger would be gone
        // whether or not it had been refused while the node was off.
        animator.keepStateOnDisable = true;
        root.Active = false;
        animator.SetTrigger("Go");
        root.Active = true;
        app.Frame();
        Assert.True(animator.IsInState("Idle"));
        Assert.False(animator.IsTriggerSet("Go"));
    }

    [Theory]
    [InlineData("bool", true)]
    [InlineData("int", true)]
    [InlineData("int-other", false)]
    public void Bool_and_int_conditions_lead_the_way(string what, bool moves)
    {
        using var app = new TestApp();
        var (_, _, animator) = Figure(app, TwoStates());
        switch (what)
        {
            case "bool": animator.SetBool("Moving", true); break;
            case "int": animator.SetInteger("Mode", 2); break;
            // Takes the "int-other" case: the transition asks for exactly 2, so 3 must not open
            // it.
            default: animator.SetInteger("Mode", 3); break;
        }
        app.Frame();
        Assert.Equal(moves, animator.IsInState("Moved"));
    }

    [Fact]
    public void A_cross_fade_blends_by_the_share_of_its_time_gone()
    {
        using var app = new TestApp();
        var (_, arm, animator) = Figure(app, TwoStates(fade: 0.4f));
        animator.SetTrigger("Go");
        // The frame that starts the fade already counts towards it: 0.1 of 0.4 s is a quarter of
        // the way from 0 to 10, hence 2.5. The fourth frame completes it.
        app.Frame(0.1f);
        Assert.True(animator.IsInTransition());
        Assert.Equal(2.5f, arm.LocalPosition.X, 3);
        app.Frame(0.1f);
        Assert.Equal(5f, arm.LocalPosition.X, 3);
        app.Frames(2, 0.1f);
        Assert.False(animator.IsInTransition());
        Assert.Equal(10f, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void A_fade_that_a_new_transition_interrupts_leaves_from_where_it_was()
    {
        using var app = new TestApp();
        var (_, arm, animator) = Figure(app, TwoStates(fade: 0.4f));
        animator.SetTrigger("Go");
        app.Frames(2, 0.1f);
        Assert.Equal(5f, arm.LocalPosition.X, 3);

        // Back leads out of Moved, so the state being faded to already counts as the current one.
        // A fade starting from the full Moved pose would show 5 after the next frame, not 2.5.
        animator.SetTrigger("Back");
        app.Frame(0.2f);
        // Half of the way back to Idle from the halfway blend.
        Assert.Equal(2.5f, arm.LocalPosition.X, 3);
        app.Frame(0.2f);
        Assert.Equal(0f, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void An_exit_time_holds_the_transition_until_that_share_of_the_clip_has_played()
    {
        using var app = new TestApp();
        var controller = new AnimationController("Exit")
            .State("Slide", Slide())
            .State("After", Hold("After", -5f))
            .Transition("Slide", "After", 0f, exitTime: 0.75f);
        var (_, arm, animator) = Figure(app, controller);
        // Seven frames reach 0.7 of the one-second clip, short of 0.75; the eighth reaches 0.8 and
        // lets the transition go, with no condition needed.
        app.Frames(7, 0.1f);
        Assert.True(animator.IsInState("Slide"));
        app.Frame(0.1f);
        Assert.True(animator.IsInState("After"));
        Assert.Equal(-5f, arm.LocalPosition.X, 3);
    }

    [Fact]
    public void Play_and_a_state_speed_parameter_drive_the_clip_directly()
    {
        using var app = new TestApp();
        var controller = new AnimationController("Direct")
            .Float("Pace", 1f)
            .State("Idle", Hold("Idle", 0f))
            .State("Slide", Slide(), speedBy: "Pace");
        var (_, arm, animator) = Figure(app, controller);
        animator.SetFloat("Pace", 2f);
        animator.Play("Slide");
        // Pace 2 turns 0.25 s into 0.5 s of the clip, so the arm is halfway. No transition joins
        // the two states; Play alone makes the change.
        app.Frame(0.25f);
        Assert.Equal(0.5f, animator.NormalizedTime(), 3);
        Assert.Equal(5f, arm.LocalPosition.X, 3);

        // An unknown state name leaves the current state playing.
        animator.Play("Nowhere");
        Assert.True(animator.IsInState("Slide"));
    }

    [Fact]
    public void Swapping_the_controller_starts_the_new_one_with_its_own_parameters()
    {
        using var app = new TestApp();
        var (_, arm, animator) = Figure(app, TwoStates());
        animator.SetBool("Moving", true);
        animator.SetInteger("Mode", 5);
        app.Frame();
        Assert.True(animator.IsInState("Moved"));

        // Mode has the same name as in the old controller but starts at 7, so reading 7 shows that
        // the old 5 was not carried over. Moving is not declared here and reads as false.
        var seat = new AnimationController("Seat").Int("Mode", 7).State("Sit", Hold("Sit", -3f));
        animator.Controller = seat;
        Assert.True(animator.IsInState("Sit"));
        Assert.Equal(7, animator.GetInteger("Mode"));
        Assert.False(animator.GetBool("Moving"));
        app.Frame();
        Assert.Equal(-3f, arm.LocalPosition.X, 3);

        // Had Moving stayed on from the first controller, this frame would lead to Moved.
        animator.Controller = TwoStates();
        app.Frame();
        Assert.True(animator.IsInState("Idle"));
        Assert.Equal(0f, arm.LocalPosition.X, 3);
    }

    [Theory]
    [InlineData(false, "Idle", false)]
    [InlineData(true, "Moved", true)]
    public void Reactivation_restarts_unless_told_to_keep_state(bool keep, string expected, bool moving)
    {
        using var app = new TestApp();
        var (root, _, animator) = Figure(app, TwoStates());
        animator.keepStateOnDisable = keep;
        animator.SetBool("Moving", true);
        app.Frame();
        root.Active = false;
        app.Frame();
        root.Active = true;
        // Read before another frame runs, so it is the reactivation itself that restores Idle and
        // clears Moving, or keeps both as they were.
        Assert.True(animator.IsInState(expected));
        Assert.Equal(moving, animator.GetBool("Moving"));
    }

    [Fact]
    public void From_any_state_a_trigger_restarts_its_state_but_a_bool_does_not()
    {
        using var app = new TestApp();
        var controller = new AnimationController("Any")
            .Trigger("Shoot").Bool("Dead")
            .State("Idle", Hold("Idle", 0f))
            .State("Recoil", Slide())
            .State("Death", Slide())
            .FromAny("Recoil", 0f, When.Trigger("Shoot"))
            .FromAny("Death", 0f, When.On("Dead"));
        var (_, _, animator) = Figure(app, controller);

        animator.SetTrigger("Shoot");
        app.Frames(3, 0.1f);
        // Recoil is 0.3 s in when the trigger comes again. A restart leaves 0.1 after the next
        // frame; playing on would give 0.4.
        animator.SetTrigger("Shoot");
        app.Frame(0.1f);
        Assert.True(animator.IsInState("Recoil"));
        Assert.Equal(0.1f, animator.NormalizedTime(), 3);

        animator.SetBool("Dead", true);
        // Dead stays on throughout. Entering Death anew each frame would hold the time at 0.1, so
        // 0.5 shows that it was entered once.
        app.Frames(5, 0.1f);
        Assert.True(animator.IsInState("Death"));
        Assert.Equal(0.5f, animator.NormalizedTime(), 3);
    }
}
