/*
 * Checks how particles are emitted and how they move, judged by the mesh that would be drawn and
 * not by the system's inner state. Each test builds its own TestApp, starts from a system made by
 * Burst, sets its fields before the first frame, then steps the app and reads Drawn or
 * DrawnCenter. The expected heights count sixty frames to the second.
 */
using static Ravelin.Engine.Tests.Particles.ParticleTesting;

namespace Ravelin.Engine.Tests.Particles;

public sealed class ParticleMotionTests
{
    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(0.5f, 1f)]
    public void Particles_bounce_off_a_collision_plane(float bounce, float expectedHeight)
    {
        using var app = new TestApp();
        Node floor = app.Scene.AddNode("Floor");
        ParticleSystem system = Burst(app, 1, lifetime: 5f, speed: 5f);
        system.Node.Position = new Vector3(0f, 1f, 0f);
        system.Node.LookAt(new Vector3(0f, -10f, 0f));
        system.shape = EmitterShape.Cone(0f);
        system.simulationSpace = SimulationSpace.World;
        system.bounce = bounce;
        system.friction = 0f;
        system.SetCollisionPlane(0, floor);

        // Twelve frames are 0.2 s, in which a speed of 5 covers the 1 m down to the floor. By
        // frame 36 about 0.4 s of rebound has passed: 5 × 0.4 = 2 m up with a bounce of 1, and 2.5
        // × 0.4 = 1 m with 0.5.
        app.Frames(12);
        Assert.InRange(DrawnCenter(system).Y, 0.04f, 0.1f);
        app.Frames(12);
        Assert.InRange(DrawnCenter(system).Y, 0.05f, 1f);
        app.Frames(12);
        Assert.Equal(expectedHeight, DrawnCenter(system).Y, 0.1f);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 10f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void Local_particles_move_with_their_node_and_world_ones_stay(SimulationSpace space, float expectedX)
    {
        using var app = new TestApp();
        ParticleSystem system = Burst(app, 3, lifetime: 5f);
        system.simulationSpace = space;
        app.Frame();
        system.Node.Position = new Vector3(10f, 0f, 0f);
        app.Frame();
        Assert.Equal(expectedX, DrawnCenter(system).X, 1e-3f);
    }

    [Fact]
    public void Gravity_and_drag_shape_the_fall()
    {
        using var app = new TestApp();
        ParticleSystem falling = Burst(app, 1, lifetime: 5f);
        falling.gravity = 1f;
        ParticleSystem dragged = Burst(app, 1, lifetime: 5f);
        dragged.gravity = 1f;
        dragged.drag = 5f;
        app.Frames(60);
        // Free fall for a second covers ½ · 9.81 · 1² ≈ 4.9 m. A drag of 5 holds the speed near
        // 9.81 / 5 ≈ 2 m/s, hence the much shorter drop.
        Assert.Equal(-4.9f, DrawnCenter(falling).Y, 0.3f);
        Assert.InRange(DrawnCenter(dragged).Y, -2.5f, -1f);
    }

    private static Vector3[] Run(int seed, EmitterShape shape)
    {
        using var app = new TestApp();
        ParticleSystem system = Burst(app, 20, speed: 4f, seed: seed);
        system.shape = shape;
        system.looping = true;
        system.rate = 30f;
        app.Frames(30);
        // The positions are copied into a new array before the app is disposed, so that two runs
        // can be compared.
        return [.. Drawn(system)!.Positions];
    }

    [Fact]
    public void Emission_repeats_with_the_seed_for_every_shape()
    {
        EmitterShape[] shapes = [EmitterShape.Point, EmitterShape.Sphere(1f), EmitterShape.Cone(30f, 0.5f), EmitterShape.Box(Vector3.One)];
        foreach (EmitterShape shape in shapes)
        {
            Assert.Equal(Run(5, shape), Run(5, shape));
            Assert.NotEqual(Run(5, shape), Run(6, shape));
        }
    }

    [Fact]
    public void A_cone_keeps_its_particles_within_its_angle()
    {
        using var app = new TestApp();
        ParticleSystem system = Burst(app, 50, speed: 10f);
        system.shape = EmitterShape.Cone(20f);
        app.Frames(6);
        Bounds bounds = Drawn(system)!.Bounds;
        float reach = bounds.Max.Z;
        Assert.True(bounds.Min.Z > 0f);
        // After 0.1 s at speed 10 the reach is about 1 m, so the sides may extend about 0.36 m;
        // the extra 0.1 leaves room for the size of the drawn particles.
        Assert.True(MathF.Max(bounds.Max.X, bounds.Max.Y) <= reach * MathF.Tan(20f * Num.Deg2Rad) + 0.1f);
    }
}
