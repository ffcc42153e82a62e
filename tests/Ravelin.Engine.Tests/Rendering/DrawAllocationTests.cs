/*
 * Guards the draw path against garbage: once a varied scene has settled, drawing it again must not
 * allocate a single managed byte.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class DrawAllocationTests
{
    [Fact]
    public void Gathering_a_steady_frame_allocates_nothing()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        app.Scene.AddNode("Sun").AddComponent<SceneLighting>();
        for (int i = 0; i < 20; i++) RenderFixtures.Renderer(app, new Vector3(i - 10f, 0f, i * 3f - 10f));
        // Reading Material gives this renderer its own copy, made here, ahead of the measurement.
        RenderFixtures.Renderer(app, new Vector3(0f, 0f, 5f)).Material.Greyscale = true;
        var beam = app.Scene.AddNode("Beam").AddComponent<BeamRenderer>();
        beam.SetPoints(new Vector3(0f, 1f, 2f), new Vector3(1f, 1f, 9f));
        Node rig = app.Scene.AddNode("Rig");
        var skinned = rig.AddComponent(new SkinnedRenderer { mesh = RenderFixtures.Cube(), bones = [rig.AddChild("Bone")] });
        skinned.Bind();
        app.Scene.AddNode("Preview").AddComponent(new Camera { target = new RenderTarget("Preview", 64, 64) });
        // Warm-up: first-time work such as compiling methods and growing lists must be over before
        // counting starts.
        for (int i = 0; i < 5; i++)
        {
            app.Frame();
            app.App.Draw();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Only Draw is measured, without Frame, and the counter covers this thread alone.
        for (int i = 0; i < 10; i++) app.App.Draw();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Zero bytes would prove little if the draw list were nearly empty, so it must hold at
        // least 20 draws.
        Assert.True(app.App.DrawList.Meshes.Count >= 20);
    }
}
