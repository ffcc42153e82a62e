/*
 * Steps the scene clock by hand to check the small scenery helpers: a rotator, a position follower
 * and a trigger for animation events. The rotator is updated by an explicit call after each frame,
 * while the follower moves during the frame itself.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Scenery;

public sealed class FollowerTests
{
    [Fact]
    public void A_rotator_turns_the_short_way_round()
    {
        using var app = new SceneApp();
        ObjectRotator rotator = SceneApp.Host<ObjectRotator>();
        rotator.SetDirection(350f);
        rotator.SetDirectionTarget(10f);
        app.Frame(0.05f);
        rotator.UpdateRotationByDirection();
        // The short way from 350 to 10 is 20 degrees upward, and the angle is not wrapped: half
        // the way reads 360, the end 370. The longer second step stops at the target.
        Assert.Equal(360f, rotator.direction, 3);
        app.Frame(0.2f);
        rotator.UpdateRotationByDirection();
        Assert.Equal(370f, rotator.direction, 3);
    }

    [Fact]
    public void A_rotator_faces_a_point()
    {
        using var app = new SceneApp();
        ObjectRotator rotator = SceneApp.Host<ObjectRotator>();
        // The height of 3 plays no part in the angle.
        rotator.SetDirection(new Vector3(5f, 3f, 0f));
        Assert.Equal(90f, rotator.direction, 3);
        Assert.True(Vector3.Distance(Vectors.Right, rotator.Node.Forward) < 1e-5f);
    }

    [Fact]
    public void A_follower_stays_within_its_limit_of_a_target_that_jumps()
    {
        using var app = new SceneApp();
        Node target = SceneApp.Add("Target");
        PositionFollower follower = SceneApp.Add("Follower").AddComponent(new PositionFollower
        {
            target = target,
            followX = true,
            followZ = true,
        });
        follower.Node.Position = new Vector3(0f, 2f, 0f);
        target.Position = new Vector3(10f, 0f, 0f);
        app.Frame();
        // One frame after the jump the follower trails by 0.5 at most, and its height stays 2
        // because followY is not set.
        Assert.Equal(new Vector3(9.5f, 2f, 0f), follower.Node.Position);
    }

    [Fact]
    public void A_clip_event_reaches_the_bound_action()
    {
        using var app = new SceneApp();
        int calls = 0;
        var trigger = SceneApp.Add("Door").AddComponent(new AnimationEventTrigger { action = () => calls++ });
        IClipEvents events = trigger;
        // Other event names must not run the action.
        events.OnClipEvent("Footstep");
        events.OnClipEvent("TriggerAction");
        Assert.Equal(1, calls);
        // Without an action the call must do nothing rather than throw.
        new AnimationEventTrigger().TriggerAction();
    }
}
