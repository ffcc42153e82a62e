/*
 * Checks the questions asked of the physics world: rays, sphere and box overlaps, and which body a
 * collider belongs to. Each query writes into a buffer owned by the caller and returns how many
 * entries it filled, so only that many may be read. Several tests move nodes and query again
 * without running a frame, because queries must see the scene as it is at that moment and not as
 * the last step left it.
 */
namespace Ravelin.Engine.Tests.Physics;

public sealed class QueryTests
{
    private const int Walls = 9;

    /// <summary>Three crates in a row along +z at 2, 4 and 6; the middle one is a trigger on layer 9.</summary>
    private static void Row(Scene scene)
    {
        // Made from the farthest to the nearest, so a result that simply followed the order of
        // creation would fail the tests that expect the nearest first.
        Make.Box(scene, "C6", new Vector3(0f, 0f, 6f), Vector3.One);
        Node middle = Make.Box(scene, "C4", new Vector3(0f, 0f, 4f), Vector3.One, layer: Walls);
        middle.GetComponent<BoxCollider>()!.IsTrigger = true;
        Make.Box(scene, "C2", new Vector3(0f, 0f, 2f), Vector3.One);
    }

    private static string[] Names(ReadOnlySpan<RayHit> hits)
    {
        var names = new string[hits.Length];
        for (int i = 0; i < hits.Length; i++) names[i] = hits[i].Node.Name;
        return names;
    }

    /// <summary>
    /// The ray starts at z = -1. A length of 5 ends at z = 4, past the front of C4 at 3.5 but short
    /// of C6 at 5.5.
    /// </summary>
    [Theory]
    [InlineData(PhysicsLayers.Everything, QueryTriggers.Include, 100f, new[] { "C2", "C4", "C6" })]
    [InlineData(PhysicsLayers.Everything, QueryTriggers.Ignore, 100f, new[] { "C2", "C6" })]
    [InlineData(1 << Walls, QueryTriggers.Include, 100f, new[] { "C4" })]
    [InlineData(~(1 << Walls), QueryTriggers.Include, 100f, new[] { "C2", "C6" })]
    [InlineData(PhysicsLayers.Everything, QueryTriggers.Include, 5f, new[] { "C2", "C4" })]
    public void Rays_take_a_mask_triggers_and_a_length(int mask, QueryTriggers triggers, float length, string[] expected)
    {
        using var app = new TestApp();
        Row(app.Scene);
        var buffer = new RayHit[6];

        int count = PhysicsWorld.RaycastAll(new Vector3(0f, 0f, -1f), Vectors.Forward, buffer, length, mask, triggers);

        Assert.Equal(expected, Names(buffer.AsSpan(0, count)));
        // The single ray must obey the same mask, trigger and length rules and agree with the
        // first entry of the full list.
        Assert.True(PhysicsWorld.Raycast(new Vector3(0f, 0f, -1f), Vectors.Forward, out RayHit nearest, length, mask,
            triggers));
        Assert.Equal(expected[0], nearest.Node.Name);
    }

    [Fact]
    public void A_ray_reports_point_normal_and_distance_and_fills_no_more_than_its_buffer()
    {
        using var app = new TestApp();
        Row(app.Scene);
        var buffer = new RayHit[2];

        // The direction is five units long on purpose. Distance must still come out in metres:
        // from z = -1 to the front of C2 at 1.5 is 2.5, not 0.5.
        int count = PhysicsWorld.RaycastAll(new Vector3(0f, 0f, -1f), Vectors.Forward * 5f, buffer);

        // Three crates lie on the ray but only two fit, and the ones kept must be the nearest.
        Assert.Equal(["C2", "C4"], Names(buffer.AsSpan(0, count)));
        Assert.Equal(2.5f, buffer[0].Distance, 3);
        Assert.Equal(1.5f, buffer[0].Point.Z, 3);
        Assert.Equal(-1f, buffer[0].Normal.Z, 3);
    }

    [Fact]
    public void A_ray_skips_the_collider_it_starts_in()
    {
        using var app = new TestApp();
        Row(app.Scene);

        // The ray starts at the centre of C2. The next thing on its way is C4, a trigger, so this
        // also shows that triggers are included by default.
        Assert.True(PhysicsWorld.Raycast(new Vector3(0f, 0f, 2f), Vectors.Forward, out RayHit hit));

        Assert.Equal("C4", hit.Node.Name);
    }

    [Fact]
    public void Overlaps_see_moves_made_earlier_in_the_frame()
    {
        using var app = new TestApp();
        Node crate = Make.Box(app.Scene, "Crate", new Vector3(10f, 0f, 0f), Vector3.One);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(-10f, 0f, 0f));
        ball.GetComponent<Body>()!.UseGravity = false;
        app.Frame();
        var found = new Collider[4];

        // Both nodes move without a frame afterwards. The crate has no body and the ball has one,
        // so both ways of taking over a pose are covered.
        crate.Position = new Vector3(0f, 0f, 3f);
        ball.Position = new Vector3(0f, 0f, -3f);

        Assert.Equal(1, PhysicsWorld.OverlapSphere(new Vector3(0f, 0f, 3f), 0.8f, found));
        Assert.Same(crate.GetComponent<Collider>(), found[0]);
        Assert.Equal(1, PhysicsWorld.OverlapBox(new Vector3(0f, 0f, -3f), new Vector3(0.1f), Quaternion.Identity, found));
        Assert.Same(ball.GetComponent<Collider>(), found[0]);
        // The crate must also be gone from its old place.
        Assert.Equal(0, PhysicsWorld.OverlapSphere(new Vector3(10f, 0f, 0f), 0.8f, found));
    }

    /// <summary>
    /// A query that finds nothing new to take from the nodes takes nothing; any change after it, made by hand or by
    /// switching on or resizing a collider, must still be seen by the next one in the same frame, or after a frame too short
    /// for a step, in which only the drawn poses of bodies are written.
    /// </summary>
    [Theory]
    [InlineData("crate moved", "Crate", false)]
    [InlineData("stand moved", "Crate", false)]
    [InlineData("ball moved", "Ball", false)]
    [InlineData("arm moved on its ball", "Arm", false)]
    [InlineData("arm moved on its ball", "Arm", true)]
    [InlineData("crate grown", "Crate", false)]
    [InlineData("box switched on", "Hidden", false)]
    public void A_change_after_a_query_is_seen_by_the_next(string change, string expected, bool drawnBetween)
    {
        using var app = new TestApp();
        Node stand = app.Scene.Add(new Node("Stand") { Position = new Vector3(10f, 0f, 0f) });
        Node crate = Make.Box(app.Scene, "Crate", Vector3.Zero, Vector3.One);
        // Keeping the local pose puts the crate at the stand's position, x = 10, so moving the
        // stand by hand carries it to the origin.
        crate.SetParent(stand, keepWorldPose: false);
        Node ball = Make.Ball(app.Scene, "Ball", new Vector3(-10f, 0f, 0f));
        ball.GetComponent<Body>()!.UseGravity = false;
        Node arm = ball.AddChild("Arm");
        // The arm has a collider but no body of its own, so it belongs to the ball's. It starts at
        // (-10, 5, 0), and a local x of 10 brings it to the origin.
        arm.LocalPosition = new Vector3(0f, 5f, 0f);
        arm.AddComponent(new SphereCollider { Radius = 0.3f });
        Node hidden = Make.Box(app.Scene, "Hidden", Vector3.Zero, Vector3.One);
        hidden.Active = false;
        app.Frames(3);
        var found = new Collider[4];
        // Besides proving the origin empty, this first query takes in the current poses, so that
        // the change below has to be noticed on its own.
        Assert.Equal(0, PhysicsWorld.OverlapSphere(Vector3.Zero, 0.5f, found));

        switch (change)
        {
            case "crate moved": crate.Position = Vector3.Zero; break;
            case "stand moved": stand.Position = Vector3.Zero; break;
            case "ball moved": ball.Position = Vector3.Zero; break;
            case "arm moved on its ball": arm.LocalPosition = new Vector3(10f, 0f, 0f); break;
            // Centred at x = 10 and 21 wide, the box now reaches from -0.5 to 20.5 and so covers
            // the origin.
            case "crate grown": crate.GetComponent<BoxCollider>()!.Size = new Vector3(21f, 1f, 1f); break;
            case "box switched on": hidden.Active = true; break;
        }
        // Three frames of 1/60 s make 50 ms, which is two steps with 10 ms left over. One more
        // millisecond does not complete a third step.
        if (drawnBetween) app.Frame(0.001f);

        // The first look takes in the change; the second finds nothing new and must still give the
        // same answer.
        for (int look = 0; look < 2; look++)
        {
            Assert.Equal(1, PhysicsWorld.OverlapSphere(Vector3.Zero, 0.5f, found));
            Assert.Equal(expected, found[0].Node.Name);
        }
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void An_oriented_box_overlap_follows_its_rotation()
    {
        using var app = new TestApp();
        Make.Box(app.Scene, "Side", new Vector3(2.5f, 0f, 0f), new Vector3(0.2f, 0.2f, 0.2f));
        var found = new Collider[2];
        // These are half extents: 3 reaches from the centre to z = 3. Turned by 90° about y, the
        // long side lies along x and reaches the box at 2.5.
        Vector3 long_ = new(0.2f, 0.2f, 3f);

        Assert.Equal(0, PhysicsWorld.OverlapBox(Vector3.Zero, long_, Quaternion.Identity, found));
        Assert.Equal(1, PhysicsWorld.OverlapBox(Vector3.Zero, long_, Rotations.Euler(0f, 90f, 0f), found));
    }

    [Fact]
    public void A_blast_handler_may_query_again_while_reading_its_own_results()
    {
        using var app = new TestApp();
        // A chain of barrels a metre and a half apart; each blast of radius 2 reaches the next one.
        for (int i = 0; i < 5; i++) Make.Box(app.Scene, $"Barrel{i}", new Vector3(i * 1.5f, 0f, 0f), new Vector3(0.5f));
        var blown = new List<string>();

        void Blast(Vector3 center)
        {
            // Each call has its own buffer, so a nested blast does not overwrite the results its
            // caller is still reading.
            var found = new Collider[8];
            int count = PhysicsWorld.OverlapSphere(center, 2f, found);
            for (int i = 0; i < count; i++)
            {
                Node barrel = found[i].Node;
                if (blown.Contains(barrel.Name)) continue;
                // Noted before the nested blast, because that blast finds this barrel again.
                // Noting it afterwards would let two neighbours set each other off without end.
                blown.Add(barrel.Name);
                Blast(barrel.Position);
            }
        }

        Blast(Vector3.Zero);

        // The order holds only if Barrel0 comes before Barrel1 in the first result; after that
        // each blast adds the next barrel along.
        Assert.Equal(["Barrel0", "Barrel1", "Barrel2", "Barrel3", "Barrel4"], blown);
    }

    [Fact]
    public void A_collider_knows_its_nearest_body_above_it()
    {
        using var app = new TestApp();
        var root = new Node("Root");
        var outer = root.AddComponent<Body>();
        Node arm = root.AddChild("Arm");
        var inner = arm.AddComponent(new Body { IsKinematic = true });
        var hand = arm.AddChild("Hand").AddComponent<SphereCollider>();
        var chest = root.AddChild("Chest").AddComponent<BoxCollider>();
        var crate = Make.Box(app.Scene, "Crate", new Vector3(5f, 0f, 0f), Vector3.One).GetComponent<Collider>()!;
        app.Scene.Add(root);

        Assert.Same(inner, hand.AttachedBody);
        Assert.Same(outer, chest.AttachedBody);
        Assert.Null(crate.AttachedBody);

        // A disabled body is passed over, and the search goes on up to the root's.
        inner.Enabled = false;
        Assert.Same(outer, hand.AttachedBody);
        // Cut off from the root, and with the arm's own body still disabled, the hand has no body
        // left to find.
        arm.SetParent(null);
        Assert.Null(hand.AttachedBody);
    }
}
