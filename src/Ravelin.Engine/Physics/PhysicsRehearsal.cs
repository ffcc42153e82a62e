using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>
/// A few steps of a small world of its own, away from the game's: a box, a capsule and a ball, joined as a ragdoll's
/// bones are, fall onto a floor while rays, sweeps and overlaps look at them. The solver's code is compiled for each
/// kind of thing it meets, the first time it meets it; rehearsed once while the menu shows, a fight's first ragdoll or
/// first bullet costs its frame nothing extra. It leaves no trace in the game's world or in its random numbers.
/// </summary>
public static class PhysicsRehearsal
{
    private const int Steps = 40;
    private const float StepSeconds = 1f / 50f;

    /// <summary>Rehearses; once a process is enough, since compiled code stays.</summary>
    public static void Run()
    {
        var world = new World { SolveMode = SolveMode.Deterministic, SubstepCount = 2 };
        try
        {
            Rehearse(world);
        }
        finally
        {
            world.Dispose();
        }
    }

    private static void Rehearse(World world)
    {
        RigidBody floor = world.CreateRigidBody();
        floor.MotionType = MotionType.Static;
        var floorShape = new TransformedShape(new BoxShape(20f, 1f, 20f), new JVector(0f, -0.5f, 0f), JMatrix.Identity);
        floor.AddShape(floorShape, MassInertiaUpdateMode.Preserve);

        RigidBody chest = Falling(world, new BoxShape(0.4f, 0.5f, 0.25f), new JVector(0f, 1.5f, 0f));
        RigidBody arm = Falling(world, new CapsuleShape(0.08f, 0.3f), new JVector(0.35f, 1.6f, 0f));
        RigidBody head = Falling(world, new SphereShape(0.12f), new JVector(0f, 1.9f, 0f));
        Join(world, chest, arm, new JVector(0.2f, 1.6f, 0f), JVector.UnitX);
        Join(world, chest, head, new JVector(0f, 1.8f, 0f), JVector.UnitY);
        arm.Velocity = new JVector(1f, 2f, 0f);
        arm.AngularVelocity = new JVector(0f, 0f, 3f);

        var found = new List<IDynamicTreeProxy>();
        for (int i = 0; i < Steps; i++)
        {
            world.Step(StepSeconds, multiThread: false);
            Look(world, found, floorShape);
        }
        chest.SetActivationState(false);
        world.Step(StepSeconds, multiThread: false);
    }

    private static RigidBody Falling(World world, RigidBodyShape primitive, JVector at)
    {
        RigidBody body = world.CreateRigidBody();
        body.AddShape(new TransformedShape(primitive, JVector.Zero, JMatrix.Identity), MassInertiaUpdateMode.Preserve);
        body.SetMassInertia(5f);
        body.Position = at;
        return body;
    }

    private static void Join(World world, RigidBody a, RigidBody b, JVector anchor, JVector along)
    {
        world.CreateConstraint<BallSocket>(a, b).Initialize(anchor);
        world.CreateConstraint<ConeLimit>(a, b).Initialize(along, AngularLimit.FromDegree(0f, 60f));
        world.CreateConstraint<TwistAngle>(a, b).Initialize(along, along, AngularLimit.FromDegree(-30f, 30f));
    }

    /// <summary>The questions the game asks of its world every frame: a ray, a box, a sphere, a point and a sweep.</summary>
    private static void Look(World world, List<IDynamicTreeProxy> found, TransformedShape floor)
    {
        JVector from = new(0f, 5f, 0f), down = -JVector.UnitY;
        found.Clear();
        world.DynamicTree.Query(found, from, down);
        found.Clear();
        world.DynamicTree.Query(found, new JBoundingBox(new JVector(-1f), new JVector(1f, 3f, 1f)));
        var sphere = SupportPrimitives.CreateSphere(0.5f);
        var box = SupportPrimitives.CreateBox(new JVector(0.5f));
        var point = SupportPrimitives.CreatePoint();
        JQuaternion still = JQuaternion.Identity;
        foreach (IDynamicTreeProxy proxy in found)
        {
            if (proxy is not TransformedShape shape) continue;
            RigidBody host = shape.RigidBody;
            JVector position = host.Position;
            JQuaternion orientation = host.Orientation;
            _ = shape.RayCast(from, down, out _, out _);
            _ = NarrowPhase.Overlap(sphere, shape, still, orientation, JVector.Zero, position);
            _ = NarrowPhase.Overlap(box, shape, still, orientation, JVector.Zero, position);
            _ = NarrowPhase.PointTest(shape, JMatrix.CreateFromQuaternion(orientation), position, from);
            _ = shape.Distance(point, still, from, out _, out _, out _, out _);
            _ = NarrowPhase.Sweep(shape, floor, orientation, still, position, JVector.Zero, down, JVector.Zero,
                JVector.Zero, JVector.Zero, 1f, 1f, 1f, out _, out _, out _, out _);
            _ = NarrowPhase.Overlap(shape, floor, orientation, still, position, JVector.Zero);
        }
    }
}
