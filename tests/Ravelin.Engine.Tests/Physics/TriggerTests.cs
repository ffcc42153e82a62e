/*
 * Runs small scenes through a test app and checks which contacts the physics reports, and in what
 * order. A test places colliders, hangs a ContactLog on the nodes it watches, advances frames and
 * then compares the logged "enter", "stay" and "exit" lines. The cases cover fast shots that cross
 * several walls in one step, triggers moved by their transform, bodies placed before their first
 * step, and pairs kept apart by layer or by an explicit ignore. Layer collisions are static state,
 * so the test that changes them must restore them.
 */
namespace Ravelin.Engine.Tests.Physics;

public sealed class TriggerTests
{
    /// <summary>At 150 m/s a shot moves 3 m a step: far more than the walls are thick.</summary>
    private static readonly Vector3 FastShot = new(0f, 0f, 150f);

    /// <summary>
    /// The first step carries the shot from z = 0.5 to 3.5, past both walls at 1.4 and 2.6, so both
    /// contacts fall in one step and only sorting along the path gives the right order.
    /// </summary>
    [Fact]
    public void A_fast_shot_meets_thin_walls_nearest_first()
    {
        using var app = new TestApp();
        // Made far to near, so that the order they joined the world is not the order along the path.
        Make.Box(app.Scene, "Far", new Vector3(0f, 0f, 2.6f), new Vector3(4f, 4f, 0.05f));
        Make.Box(app.Scene, "Near", new Vector3(0f, 0f, 1.4f), new Vector3(4f, 4f, 0.05f));
        Node shot = Make.Shot(app.Scene, "Shot", new Vector3(0f, 0f, 0.5f), FastShot);
        var log = shot.AddComponent<ContactLog>();

        app.Frames(6);

        Assert.Equal(["enter Near", "enter Far"], log.events.Where(e => e.StartsWith("enter")));
        // The shot must also fly on: meeting the walls may not stop it.
        Assert.True(shot.Position.Z > 5f);
        Assert.Empty(app.Problems);
    }

    /// <summary>
    /// Both walls lie within one step's travel, so the contact with Far may already be found when
    /// the callback for Near runs. The shot's state has to be looked at again before the next
    /// contact is reported.
    /// </summary>
    [Fact]
    public void A_shot_switched_off_by_its_first_contact_reaches_nothing_behind()
    {
        using var app = new TestApp();
        Node far = Make.Box(app.Scene, "Far", new Vector3(0f, 0f, 2.6f), new Vector3(4f, 4f, 0.05f));
        Make.Box(app.Scene, "Near", new Vector3(0f, 0f, 1.4f), new Vector3(4f, 4f, 0.05f));
        var farLog = far.AddComponent<ContactLog>();
        Node shot = Make.Shot(app.Scene, "Shot", new Vector3(0f, 0f, 0.5f), FastShot);
        var log = shot.AddComponent(new ContactLog { onEnter = _ => shot.Active = false });

        app.Frames(6);

        // The whole log is compared, so switching the shot off inside its own callback must not
        // add an exit either.
        Assert.Equal(["enter Near"], log.events);
        Assert.Empty(farLog.events);
    }

    /// <summary>
    /// The counterpart of the test above: here the target goes inactive between two contacts of one
    /// step, while the shot stays active and flies on.
    /// </summary>
    [Fact]
    public void A_target_switched_off_earlier_in_the_step_is_not_reached()
    {
        using var app = new TestApp();
        Node far = Make.Box(app.Scene, "Far", new Vector3(0f, 0f, 2.6f), new Vector3(4f, 4f, 0.05f));
        Make.Box(app.Scene, "Near", new Vector3(0f, 0f, 1.4f), new Vector3(4f, 4f, 0.05f));
        Node shot = Make.Shot(app.Scene, "Shot", new Vector3(0f, 0f, 0.5f), FastShot);
        // The first contact of the step (with Near) switches Far off: a blast that clears the way, say.
        var log = shot.AddComponent(new ContactLog { onEnter = _ => far.Active = false });

        app.Frames(6);

        // Near still gets its exit because the shot has left it behind, while Far leaves no line
        // at all.
        Assert.Equal(["enter Near", "exit Near"], log.events);
    }

    /// <summary>
    /// The zone covers x from -1 to 1 and the capsule's radius is 0.3, so they overlap while the
    /// walker's x is between -1.3 and 1.3. Walking from -3 to 3 in steps of 0.1 gives about 26
    /// frames of overlap, well over the 10 stays asked for.
    /// </summary>
    [Fact]
    public void Enter_comes_once_then_stay_every_step_then_exit()
    {
        using var app = new TestApp();
        Node zone = Make.Box(app.Scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(2f, 2f, 2f));
        zone.GetComponent<BoxCollider>()!.IsTrigger = true;
        var zoneLog = zone.AddComponent<ContactLog>();
        // A walker moved by its transform alone, as characters are: a kinematic body with a capsule.
        var walker = new Node("Walker") { Position = new Vector3(-3f, 0f, 0f) };
        walker.AddComponent(new Body { IsKinematic = true });
        walker.AddComponent(new CapsuleCollider { Radius = 0.3f, Height = 2f, Center = new Vector3(0f, 1f, 0f) });
        var walkerLog = walker.AddComponent<ContactLog>();
        app.Scene.Add(walker);

        for (int i = 0; i < 60; i++)
        {
            walker.Position += new Vector3(0.1f, 0f, 0f);
            app.Frame();
        }

        Assert.Equal(1, zoneLog.Count("enter Walker"));
        Assert.Equal(1, zoneLog.Count("exit Walker"));
        Assert.True(zoneLog.Count("stay Walker") > 10);
        // With one enter and one exit counted above, finding them at the two ends proves that the
        // stays lie between them.
        Assert.Equal("enter Walker", zoneLog.events[0]);
        Assert.Equal("exit Walker", zoneLog.events[^1]);
        // With the other party's name taken out, both logs must read the same: the two sides hear
        // the same events in the same order.
        Assert.Equal(zoneLog.events.Select(e => e.Replace("Walker", "")),
            walkerLog.events.Select(e => e.Replace("Zone", "")));
    }

    /// <summary>
    /// The probe has no Body and is moved only through its transform. It goes 20 x 0.25 = 5 m along
    /// z, from 0 through the target at 3 and out beyond it, so one enter and one exit are due
    /// whatever the target is made of.
    /// </summary>
    [Theory]
    [InlineData("static")]
    [InlineData("kinematic")]
    [InlineData("physical")]
    [InlineData("static trigger")]
    [InlineData("kinematic trigger")]
    public void A_moved_trigger_meets_every_kind_of_collider(string kind)
    {
        using var app = new TestApp();
        var target = new Node("Target") { Position = new Vector3(0f, 0.5f, 3f) };
        // The two "static" kinds match neither prefix and so get no Body.
        if (kind.StartsWith("kinematic")) target.AddComponent(new Body { IsKinematic = true });
        // There is no floor here, so gravity would pull the target out of the probe's path.
        if (kind.StartsWith("physical")) target.AddComponent(new Body { UseGravity = false });
        target.AddComponent(new BoxCollider { IsTrigger = kind.EndsWith("trigger") });
        app.Scene.Add(target);
        // A static trigger carried by its transform, like a vehicle's path box.
        var probe = new Node("Probe") { Position = new Vector3(0f, 0.5f, 0f) };
        probe.AddComponent(new SphereCollider { Radius = 0.25f, IsTrigger = true });
        var log = probe.AddComponent<ContactLog>();
        app.Scene.Add(probe);

        for (int i = 0; i < 20; i++)
        {
            probe.Position += new Vector3(0f, 0f, 0.25f);
            app.Frame();
        }

        Assert.Equal(1, log.Count("enter Target"));
        Assert.Equal(1, log.Count("exit Target"));
    }

    /// <summary>
    /// A kinematic body with a trigger, made and then set down far off, as a spawned machine is. Set down in the frame
    /// it was made it was placed there, and meets nothing on the way; moved once it has stepped it travelled there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    public void A_body_set_down_before_its_first_step_sweeps_nothing_on_the_way(int framesBeforeMove, int entersOnTheWay)
    {
        using var app = new TestApp();
        // The wall stands at z = 5, between the start at 0 and the destination at 12. The machine
        // touches it at neither end, so an enter can come only from sweeping the way between.
        Make.Box(app.Scene, "Wall", new Vector3(0f, 0.5f, 5f), new Vector3(4f, 4f, 0.2f));
        var machine = new Node("Machine") { Position = Vector3.Zero };
        machine.AddComponent(new Body { IsKinematic = true });
        machine.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true, Center = new Vector3(0f, 0.5f, 0f) });
        var log = machine.AddComponent<ContactLog>();
        app.Scene.Add(machine);
        // With 0 frames the move below comes before the body has stepped; with 5 it has already
        // stepped at the origin.
        app.Frames(framesBeforeMove);

        machine.Position = new Vector3(0f, 0f, 12f);
        app.Frames(3);

        Assert.Equal(entersOnTheWay, log.Count("enter Wall"));
    }

    [Fact]
    public void Layers_that_do_not_collide_do_not_meet()
    {
        using var app = new TestApp();
        // The layer table outlives the app, so it is reset even when an assertion throws;
        // otherwise later tests would run with layers 0 and 5 still apart.
        try
        {
            PhysicsLayers.SetCollision(0, 5, false);
            Make.Floor(app.Scene);
            Node ghost = Make.Ball(app.Scene, "Ghost", new Vector3(0f, 2f, 0f), layer: 5);
            Node zone = Make.Box(app.Scene, "Zone", new Vector3(3f, 1f, 0f), new Vector3(1f, 1f, 1f));
            zone.GetComponent<BoxCollider>()!.IsTrigger = true;
            var zoneLog = zone.AddComponent<ContactLog>();
            // The visitor's path along z runs straight through the zone, so an empty zone log is
            // down to the layers and not to a miss.
            Node visitor = Make.Shot(app.Scene, "Visitor", new Vector3(3f, 1f, -2f), new Vector3(0f, 0f, 2f));
            // The layer is set after the shot has been made, so the change has to count for an
            // existing node too.
            visitor.Layer = 5;

            app.Frames(90);

            Assert.True(ghost.Position.Y < -1f, "a ball on a layer that ignores the floor falls through it");
            Assert.Empty(zoneLog.events);
        }
        finally
        {
            PhysicsLayers.Reset();
        }
    }

    [Fact]
    public void Ignored_pairs_pass_through_and_report_nothing()
    {
        using var app = new TestApp();
        Node floor = Make.Floor(app.Scene);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 2f, 0f));
        // Kept is the control: it must come to rest on the same floor, which shows that the ignore
        // covers one pair and not the floor as a whole.
        Node kept = Make.Ball(app.Scene, "Kept", new Vector3(3f, 2f, 0f));
        var log = ball.AddComponent<ContactLog>();
        // Set before the first frame, so no contact between the two can have been logged yet.
        PhysicsWorld.IgnoreCollision(ball.GetComponent<Collider>()!, floor.GetComponent<Collider>()!);

        app.Frames(90);

        Assert.True(ball.Position.Y < -1f);
        Assert.InRange(kept.Position.Y, 0.4f, 0.6f);
        Assert.Empty(log.events);
        // Asked with the colliders the other way round: an ignored pair has no order.
        Assert.True(PhysicsWorld.IsCollisionIgnored(floor.GetComponent<Collider>()!, ball.GetComponent<Collider>()!));
    }
}
