/*
 * Checks what a draw list carries besides the main view's meshes: the scene's light, and the views
 * of cameras that draw into a texture. Lighting and cameras are switched or added on nodes, and
 * the list is gathered again to see the effect.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class LightAndTargetTests
{
    [Fact]
    public void The_latest_lighting_of_a_place_feeds_the_draw_list()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        // With no SceneLighting in the scene, the default setup applies.
        Assert.Equal(LightSetup.Default.SunDirection, RenderFixtures.Draw(app).Light.SunDirection);

        Node day = app.Scene.AddNode("Day");
        // A quarter turn about x points the node's forward axis straight down, which the sun
        // direction below must follow.
        day.Euler = new Vector3(90f, 0f, 0f);
        day.AddComponent(new SceneLighting { skyTop = Color.Hex("#3F8EE8") });
        var dusk = app.Scene.AddNode("Dusk").AddComponent(new SceneLighting());
        dusk.SetFog(false, Color.Grey, 20f, 50f);
        Assert.False(RenderFixtures.Draw(app).Light.Fog);

        // With Dusk off, the earlier lighting takes over again as a whole: fog returns because Day
        // never turned it off, and the sky and sun are Day's.
        dusk.Node.Active = false;
        LightSetup light = RenderFixtures.Draw(app).Light;
        Assert.True(light.Fog);
        Assert.Equal(Color.Hex("#3F8EE8"), light.SkyTop);
        Assert.True(Vector3.Distance(Vectors.Down, light.SunDirection) < 1e-4f);
    }

    [Fact]
    public void A_camera_with_a_target_draws_into_it_and_leaves_the_main_view_alone()
    {
        using var app = new TestApp();
        Camera main = RenderFixtures.Camera(app);
        var target = new RenderTarget("Preview", 256, 128);
        Node preview = app.Scene.AddNode("PreviewCamera");
        preview.Position = new Vector3(100f, 0f, 0f);
        // The mask lets through layer 8 alone, so the preview can show only the model.
        preview.AddComponent(new Camera { target = target, cullingMask = 1 << 8, background = Color.Grey });
        RenderFixtures.Renderer(app, new Vector3(0f, 0f, 5f));
        // Five units ahead of the preview camera, and 100 to the side of the other renderer.
        MeshRenderer model = RenderFixtures.Renderer(app, new Vector3(100f, 0f, 5f));
        model.Node.Layer = 8;

        DrawList list = RenderFixtures.Draw(app);

        // The preview camera was added later but has a target, so it does not become the main one.
        Assert.Same(main, Camera.Main);
        OffscreenView view = Assert.Single(list.Offscreen);
        Assert.Same(target, view.Target);
        Assert.Same(model.mesh, Assert.Single(view.Meshes).Mesh);
        Assert.Equal(Color.Grey, view.Background);
        Assert.Single(list.Meshes);
        // The aspect comes from the target's size: 256 / 128 = 2.
        Assert.Equal(2f, preview.GetComponent<Camera>()!.Aspect);
    }
}
