/*
 * Checks that the simulation repeats exactly, and that contact callbacks come in an order that
 * does not hang on the solver. Run builds a crowded scene from scratch in its own app, steps it
 * and returns the final positions, so two calls can be compared value by value. The comparison has
 * no tolerance: the smallest drift in any coordinate fails the test.
 */
namespace Ravelin.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    /// <summary>Two ragdolls thrown against each other among falling crates, for three seconds.</summary>
    private static List<Vector3> Run()
    {
        using var app = new TestApp();
        Make.Floor(app.Scene);
        var nodes = new List<Node>();
        for (int i = 0; i < 2; i++)
        {
            Node root = Rig.Make($"Character{i}");
            root.Position = new Vector3(i * 0.8f, 0f, 0f);
            Ragdoll ragdoll = Rig.AddRagdoll(root);
            app.Scene.Add(root);
            // The ragdoll spends a frame in the scene before it is let go, so the first character
            // is already physical when the second one joins.
            app.Frame();
            ragdoll.IsPhysical = true;
            // The characters stand 0.8 m apart and are thrown at each other, +3 against -3 along
            // x, so their many bodies collide.
            ragdoll.BodyOf("Chest")!.Velocity = new Vector3(i == 0 ? 3f : -3f, 2f, 1f);
            nodes.AddRange(ragdoll.Bodies.Select(b => b.Node));
        }
        for (int i = 0; i < 6; i++)
        {
            var crate = new Node($"Crate{i}") { Position = new Vector3(i * 0.3f - 0.8f, 2f + i * 0.7f, 0.1f * i) };
            crate.AddComponent<Body>();
            crate.AddComponent(new BoxCollider { Size = new Vector3(0.4f) });
            nodes.Add(app.Scene.Add(crate));
        }
        app.Frames(180);
        return [.. nodes.Select(n => n.Position)];
    }

    [Fact]
    public void Two_runs_end_in_identical_poses()
    {
        List<Vector3> first = Run();
        List<Vector3> second = Run();

        Assert.Equal(first, second);
    }

    [Fact]
    public void A_rehearsal_of_the_solver_between_two_runs_changes_nothing()
    {
        List<Vector3> first = Run();
        // Run between the two simulations, so that any state it left behind for the solver would
        // show up as a different second result.
        PhysicsRehearsal.Run();
        List<Vector3> second = Run();

        Assert.Equal(first, second);
    }

    [Fact]
    public void Contacts_are_told_in_the_order_the_colliders_joined_whatever_touched_first()
    {
        using var app = new TestApp();
        var floor = Make.Floor(app.Scene).AddComponent<ContactLog>();
        // Eight balls laid out against the order they were made touch down in the same step, which the solver takes
        // in an order of its own.
        string[] names = new string[8];
        for (int i = 0; i < 8; i++)
        {
            names[i] = $"touch Ball{i}";
            // Ball0 lies at x = 4.4 and Ball7 at -4. The spacing of 1.2 exceeds the diameter of 1,
            // so the balls touch the floor but not each other.
            Make.Ball(app.Scene, $"Ball{i}", new Vector3((7 - i) * 1.2f - 4f, 0.6f, (i % 3) * 1.2f));
        }
        app.Frames(30);

        // By now all eight rest on the floor, so the last eight entries are one step's round of
        // touches.
        Assert.Equal(names, floor.events.TakeLast(8));
    }
}
