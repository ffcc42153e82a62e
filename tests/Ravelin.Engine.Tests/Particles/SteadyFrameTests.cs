/*
 * Guards the frame loop against garbage: once a scene with blending cameras and one particle
 * system per ParticleModel has warmed up, 120 further frames must not allocate a single byte.
 * Collect gathers the draws inside the measured loop, so handing over the meshes is covered as
 * well as simulating them. The list of draws is made once and reused, since the test's own
 * allocations would be counted too.
 */
namespace Ravelin.Engine.Tests.Particles;

public sealed class SteadyFrameTests
{
    [Fact]
    public void A_steady_frame_of_cameras_and_particles_allocates_nothing()
    {
        using var app = new TestApp();
        Node main = app.Scene.AddNode("Main Camera");
        main.AddComponent<Camera>();
        main.AddComponent(new CameraBrain { defaultBlend = new CameraBlend(BlendStyle.EaseInOut, 0.5f) });
        var group = app.Scene.AddNode("Targets").AddComponent<TargetGroup>();
        group.AddMember(app.Scene.AddNode("Enemy"), 1f);
        RigCamera[] cameras = new RigCamera[2];
        for (int i = 0; i < cameras.Length; i++)
        {
            Node node = app.Scene.AddNode($"Cam {i}");
            cameras[i] = node.AddComponent(new RigCamera { lookAt = group.Node, follow = group.Node, followOffset = new(0f, 3f, -8f), followDamping = 0.3f });
            node.AddComponent(new Composer { trackedObjectOffset = new(0f, 1f, 0f), damping = 0.2f });
            node.AddComponent<CameraNoise>();
        }
        Node floor = app.Scene.AddNode("Floor");
        var models = Enum.GetValues<ParticleModel>();
        foreach (ParticleModel model in models)
        {
            app.Scene.AddNode(model.ToString()).AddComponent(new ParticleSystem
            {
                looping = true,
                rate = 40f,
                model = model,
                gravity = 1f,
                startSpeed = 4f,
                simulationSpace = SimulationSpace.World,
                collisionPlanes = [floor],
                sizeOverLife = Curve.Linear(0f, 1f, 1f, 0f),
                colorOverLife = ParticleColor.Along(new ColorGradient((0f, Color.White), (1f, Color.Clear))),
            });
        }
        var draws = new List<MeshDraw>(64);
        // The warm-up lets buffers grow to their working size and first-use work finish before
        // counting starts. Collecting once does the same for the drawing path.
        app.Frames(120);
        Collect(draws);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 120; frame++)
        {
            // Raises cameras 0, 1 and 0 in turn at frames 0, 40 and 80, to priorities 10, 50 and
            // 90. A blend of 0.5 s takes 30 frames, so it fits between two changes.
            if (frame % 40 == 0) cameras[frame / 40 % 2].priority = 10 + frame;
            app.Frame();
            Collect(draws);
        }
        // Read before the asserts, whose own allocations would otherwise be counted.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(models.Length, draws.Count);
        Assert.Equal(0, allocated);
    }

    private static void Collect(List<MeshDraw> draws)
    {
        draws.Clear();
        // Indexing needs no enumerator, which could be boxed and so show up in the count.
        for (int i = 0; i < MeshSources.World.Count; i++) MeshSources.World[i].AppendDraws(draws);
    }
}
