/*
 * Covers rigid bodies from two sides: what contact callbacks report, and how a body's settings and
 * its node's pose drive its motion. Tests build bodies with Make, step a TestApp and read either
 * the body itself or a ContactLog attached to its node. Physics runs in fixed steps of 1/50 s
 * while frames are usually 1/60 s, so several expected values are ranges or depend on how frames
 * fall into steps. Many tests end by checking that app.Problems is empty, which catches trouble
 * that leaves the poses looking right.
 */
namespace Ravelin.Engine.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>A model grown in from nothing, or shrunk away, takes its bodies through a scale of 0.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_scaled_to_nothing_goes_on_being_simulated(bool kinematic)
    {
        using var app = new TestApp();
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 3f, 0f));
        ball.GetComponent<Body>()!.IsKinematic = kinematic;
        // The zero scale is held for several frames so that physics steps run while the shape has
        // no size, and then again after it has grown back.
        ball.LocalScale = Vector3.Zero;
        app.Frames(5);
        ball.LocalScale = Vector3.One;
        app.Frames(5);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_ball_falls_lands_and_reports_the_landing()
    {
        using var app = new TestApp();
        Make.Floor(app.Scene);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 3f, 0f));
        var log = ball.AddComponent<ContactLog>();

        app.Frames(120);

        // The floor's top is at 0 and the radius is 0.5, so a resting ball has its centre near
        // 0.5.
        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
        // One hit but many touches: the first contact is told once, and resting on the floor must
        // not count as landing again.
        Assert.Equal(1, log.Count("hit Floor"));
        Assert.True(log.Count("touch Floor") > 10);
        var landing = log.hits[0];
        Assert.True(landing.Normal.Y > 0.9f, $"normal {landing.Normal}");
        Assert.True(landing.Impulse.Y > 0f, $"impulse {landing.Impulse}");
        // Falling 2.5 m gives about √(2 · 9.81 · 2.5) ≈ 7 m/s. The sign is negative because the
        // velocity is the ball's own relative to the floor.
        Assert.True(landing.RelativeVelocity.Y < -5f, $"relative velocity {landing.RelativeVelocity}");
        Assert.InRange(landing.Point.Y, -0.1f, 0.1f);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_body_shrunk_to_nothing_and_grown_again_keeps_stepping()
    {
        using var app = new TestApp();
        Make.Floor(app.Scene);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 3f, 0f));
        app.Frames(2);

        // The ball is in mid-air when it shrinks, having fallen for only two frames, so the later
        // landing shows that it still falls and collides at full size.
        ball.LocalScale = Vector3.Zero;
        app.Frames(5);
        ball.LocalScale = Vector3.One;
        app.Frames(120);

        Assert.InRange(ball.Position.Y, 0.45f, 0.55f);
        Assert.Empty(app.Problems);
    }

    /// <summary>The solver orders each pair its own way; both sides must still see the normal pointing at themselves.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_side_of_a_contact_sees_the_normal_and_push_pointing_at_itself(bool reversed)
    {
        using var app = new TestApp();
        ContactLog Drifting(float x)
        {
            Node node = Make.Ball(app.Scene, x < 0f ? "Left" : "Right", new Vector3(x, 3f, 0f));
            var body = node.GetComponent<Body>()!;
            body.UseGravity = false;
            // The velocity points back to the middle: a ball at x = 1 moves at -3 and one at -1 at
            // +3. With 1 m between their surfaces they meet after about 1/6 s.
            body.Velocity = new Vector3(-3f * x, 0f, 0f);
            return node.AddComponent<ContactLog>();
        }
        ContactLog Dropped() => Make.Ball(app.Scene, "Ball", new Vector3(0f, 1f, 6f)).AddComponent<ContactLog>();
        ContactLog Floor() => Make.Floor(app.Scene).AddComponent<ContactLog>();

        // The order of creation is what the case varies. Reversed makes right, left, floor, ball;
        // otherwise it is left, right, ball, floor. The null placeholders are filled before the
        // frames run.
        ContactLog right = reversed ? Drifting(1f) : null!, left = Drifting(-1f);
        if (!reversed) right = Drifting(1f);
        ContactLog floor = reversed ? Floor() : null!, ball = Dropped();
        if (!reversed) floor = Floor();

        app.Frames(60);

        Assert.All(new[] { left, right, floor, ball }, log => Assert.NotEmpty(log.hits));
        var (l, r, b, f) = (left.hits[0], right.hits[0], ball.hits[0], floor.hits[0]);
        // Left moves at +3 and right at -3, so left's velocity relative to right is +6 and right's
        // is -6. Each normal points from the other ball towards the one that hears the call.
        Assert.True(l.Normal.X < -0.9f && l.Impulse.X <= 0f && l.RelativeVelocity.X > 5f, $"left {l}");
        Assert.True(r.Normal.X > 0.9f && r.Impulse.X >= 0f && r.RelativeVelocity.X < -5f, $"right {r}");
        Assert.True(b.Normal.Y > 0.9f && b.Impulse.Y > 0f, $"ball {b}");
        Assert.True(f.Normal.Y < -0.9f && f.Impulse.Y < 0f, $"floor {f}");
        Assert.Empty(app.Problems);
    }

    /// <summary>
    /// Impact sounds and damage go by the push of a landing, so it must be the whole step's, even when the ball is
    /// stopped early in the step and rests for the remainder of it.
    /// </summary>
    [Theory]
    [InlineData(false, 0.02f)]
    [InlineData(true, 0.02f)]
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.1f)]
    public void A_landing_reports_mass_times_the_change_of_speed_on_both_sides(bool floorFirst, float gap)
    {
        // At speed 8 a gap of 0.02 closes in 2.5 ms and one of 0.1 in 12.5 ms. Both fall within
        // one step of 20 ms, one early and one late.
        const float mass = 2f, speed = 8f;
        using var app = new TestApp();
        ContactLog floor = floorFirst ? Make.Floor(app.Scene).AddComponent<ContactLog>() : null!;
        Node node = Make.Ball(app.Scene, "Ball", new Vector3(0f, 0.5f + gap, 0f));
        var body = node.GetComponent<Body>()!;
        body.Mass = mass;
        // Without gravity the contact is what changes the ball's speed, so the impulse can be
        // worked out from the velocities before and after.
        body.UseGravity = false;
        body.Velocity = new Vector3(0f, -speed, 0f);
        ContactLog ball = node.AddComponent<ContactLog>();
        if (!floorFirst) floor = Make.Floor(app.Scene).AddComponent<ContactLog>();

        // Stops at the first hit, so that the velocity read below is the one just after the
        // landing and not that of a ball long at rest.
        app.RunUntil(() => ball.hits.Count > 0, maxFrames: 30);

        // The change of speed is Velocity.Y - (-speed). A ball stopped dead gives 2 · (0 + 8) =
        // 16.
        float expected = mass * (body.Velocity.Y + speed);
        // Rules out a hit reported before the ball has really been slowed: it must have lost more
        // than half its speed, or the comparison below would prove little.
        Assert.True(expected > 0.5f * mass * speed, $"the ball kept {body.Velocity}");
        Assert.InRange(ball.hits[0].Impulse.Y, expected * 0.95f, expected * 1.05f);
        Assert.Single(floor.hits);
        Assert.Equal(-ball.hits[0].Impulse, floor.hits[0].Impulse);
        Assert.Equal(-speed, ball.hits[0].RelativeVelocity.Y, 3);
        Assert.Empty(app.Problems);
    }
}

public sealed class BodyControlTests
{
    [Fact]
    public void Gravity_drag_and_the_spin_cap_shape_the_motion()
    {
        using var app = new TestApp();
        Body floating = Make.Ball(app.Scene, "Floating", new Vector3(0f, 5f, 0f)).GetComponent<Body>()!;
        floating.UseGravity = false;
        Body dragged = Make.Ball(app.Scene, "Dragged", new Vector3(5f, 5f, 0f)).GetComponent<Body>()!;
        dragged.UseGravity = false;
        dragged.Drag = 2f;
        dragged.Velocity = new Vector3(10f, 0f, 0f);
        Body spun = Make.Ball(app.Scene, "Spun", new Vector3(-5f, 5f, 0f)).GetComponent<Body>()!;
        spun.MaxAngularVelocity = 15f;
        // With no angular drag, the drop from 100 to 15 can only come from the cap.
        spun.AngularDrag = 0f;
        spun.AngularVelocity = new Vector3(0f, 100f, 0f);

        app.Frames(60);

        Assert.Equal(5f, floating.Position.Y, 4);
        Assert.InRange(dragged.Velocity.X, 1f, 2f); // about 10·e^-2 after a second
        Assert.Equal(15f, spun.AngularVelocity.Length(), 2);
    }

    [Fact]
    public void A_kinematic_body_moved_by_its_node_pushes_physical_ones()
    {
        using var app = new TestApp();
        Make.Floor(app.Scene);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 0.5f, 2f));
        var pusher = new Node("Pusher") { Position = new Vector3(0f, 0.5f, 0f) };
        Body body = pusher.AddComponent(new Body { IsKinematic = true });
        pusher.AddComponent(new BoxCollider { Size = new Vector3(2f, 1f, 0.5f) });
        app.Scene.Add(pusher);

        // The node moves 0.05 a frame, 3 m in all, and the body takes its velocity from that
        // motion: 0.05 / 0.02 = 2.5 in a step that covers one frame's move, 5 with two.
        for (int i = 0; i < 60; i++)
        {
            pusher.Position += new Vector3(0f, 0f, 0.05f);
            app.Frame();
        }

        // Three frames of 60 fall into the steps of 50 as one or two, so the step speed is 2.5 or 5.
        Assert.InRange(body.Velocity.Z, 2.4f, 5.1f);
        Assert.Equal(3f, pusher.Position.Z, 4);
        // The box is 0.5 deep, so its front ends at 3.25; a ball of radius 0.5 pushed ahead of it
        // has its centre at 3.75 or beyond.
        Assert.True(ball.Position.Z > 3.7f, $"ball at {ball.Position}");
    }

    [Fact]
    public void What_is_drawn_moves_every_frame_while_the_body_steps_and_a_hand_move_teleports()
    {
        using var app = new TestApp();
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(0f, 10f, 0f));
        Body body = ball.GetComponent<Body>()!;
        var drawn = new List<float>();
        var stepped = new List<float>();

        for (int i = 0; i < 30; i++)
        {
            // Frames of 1/120 s are shorter than a step of 1/50 s, so about 2.4 frames pass for
            // each step and many of them run none.
            app.Frame(1f / 120f);
            drawn.Add(ball.Position.Y);
            stepped.Add(body.Position.Y);
        }

        // Once two steps have run, every frame draws the ball lower, between steps too.
        Assert.All(drawn.Skip(4).Zip(drawn.Skip(5)), p => Assert.True(p.Second < p.First));
        Assert.True(stepped.Zip(stepped.Skip(1)).Count(p => p.Second == p.First) >= 10, "the body moves in steps");
        Assert.All(drawn.Zip(stepped), p => Assert.True(p.First >= p.Second - 1e-4f, "what is drawn trails the body"));

        Vector3 velocity = body.Velocity;
        // Setting the node's position by hand moves the body at once, without a frame in between,
        // and leaves its velocity as it was.
        ball.Position = new Vector3(4f, 20f, 0f);
        Assert.Equal(new Vector3(4f, 20f, 0f), body.Position);
        Assert.Equal(velocity, body.Velocity);
    }
}
