/*
 * Checks which renderers reach the draw list, which camera is the main one, and how world bounds
 * are worked out. Most tests place renderers around a camera, gather a draw list through
 * RenderFixtures and look for their meshes in it. A draw may be there for its shadow alone, marked
 * ShadowOnly, when the object is out of sight but its shadow is not.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class CullingTests
{
    [Fact]
    public void Only_what_the_camera_may_see_or_be_shaded_by_is_drawn()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        Mesh ahead = RenderFixtures.Renderer(app, new Vector3(0f, 0f, 10f)).mesh!;
        // The default sun shines down, forwards and to the right: from high up behind and to the left, the shadow
        // crosses the view; from behind at the eye's height it falls below all the camera sees.
        Mesh behindHigh = RenderFixtures.Renderer(app, new Vector3(-9f, 20f, -5f)).mesh!;
        RenderFixtures.Renderer(app, new Vector3(0f, 0f, -5f));
        RenderFixtures.Renderer(app, new Vector3(0f, 0f, -500f));
        // One unit above the caster that is kept, so only castShadows can be what drops it.
        MeshRenderer unshadowed = RenderFixtures.Renderer(app, new Vector3(-9f, 21f, -5f));
        unshadowed.castShadows = false;
        // Right beside the mesh ahead, so only its layer can hide it; the mask below lets through
        // all layers but 5.
        MeshRenderer hiddenLayer = RenderFixtures.Renderer(app, new Vector3(1f, 0f, 10f));
        hiddenLayer.Node.Layer = 5;
        Camera.Main!.cullingMask = ~(1 << 5);

        List<MeshDraw> draws = RenderFixtures.Draw(app).Meshes;

        // Six renderers were made: one is seen, one only casts its shadow, and four are left out.
        Assert.Equal(2, draws.Count);
        Assert.Contains(draws, d => d.Mesh == ahead && !d.ShadowOnly);
        Assert.Contains(draws, d => d.Mesh == behindHigh && d.ShadowOnly && d.CastsShadows);
    }

    [Fact]
    public void A_tall_caster_throws_its_shadow_beyond_the_usual_reach()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        // A tower beside and behind the camera, far taller than a shadow usually runs: only its top's shadow reaches
        // into the view.
        MeshRenderer tower = RenderFixtures.Renderer(app, new Vector3(-30f, 30f, -20f));
        // The cube is one unit high, so scaled by 60 about y = 30 it stands from 0 to 60.
        tower.Node.LocalScale = new Vector3(2f, 60f, 2f);

        Assert.Contains(RenderFixtures.Draw(app).Meshes, d => d.Mesh == tower.mesh && d.ShadowOnly);
    }

    [Fact]
    public void Nothing_is_drawn_without_a_main_camera_and_a_switched_off_renderer_is_skipped()
    {
        using var app = new TestApp();
        MeshRenderer renderer = RenderFixtures.Renderer(app, new Vector3(0f, 0f, 10f));
        Assert.Empty(RenderFixtures.Draw(app).Meshes);

        RenderFixtures.Camera(app);
        renderer.Enabled = false;
        Assert.Empty(RenderFixtures.Draw(app).Meshes);

        renderer.Enabled = true;
        // The same renderer is drawn once enabled, so the empty list before came from the switch
        // and not from its place.
        Assert.Single(RenderFixtures.Draw(app).Meshes);
    }

    /// <summary>
    /// The latest active camera is the main one. Switching it off falls back to the earlier one,
    /// and once that is destroyed there is none, though the second still exists, switched off.
    /// </summary>
    [Fact]
    public void A_second_main_camera_switched_off_hands_the_view_back_to_the_first()
    {
        using var app = new TestApp();
        Camera first = RenderFixtures.Camera(app);
        Camera second = RenderFixtures.Camera(app);
        Assert.Same(second, Camera.Main);

        second.Node.Active = false;
        Assert.Same(first, Camera.Main);

        // Destroyed at once, so the next line sees the result without a frame in between.
        Objects.DestroyImmediate(first.Node);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Bounds_are_readable_on_a_switched_off_node()
    {
        using var app = new TestApp();
        Node parent = app.Scene.AddNode("Map");
        parent.LocalScale = new Vector3(2f, 1f, 1f);
        parent.Euler = new Vector3(0f, 90f, 0f);
        MeshRenderer line = RenderFixtures.Renderer(app, Vector3.Zero, parent: parent);
        line.Node.LocalScale = new Vector3(3f, 1f, 1f);
        line.Node.LocalPosition = new Vector3(1f, 0f, 0f);
        parent.Active = false;

        // Nothing has been drawn or stepped, so the bounds must come from the transforms as they
        // stand. The offset of 1 is doubled by the parent and turned from x to -z, giving (0, 0,
        // -2); the length is 3 x 2 = 6 and now lies along z.
        Bounds bounds = line.Bounds;

        Assert.Equal(new Vector3(0f, 0f, -2f), bounds.Center, new Vector3Near());
        Assert.Equal(new Vector3(1f, 1f, 6f), bounds.Size, new Vector3Near());
    }

    /// <summary>
    /// The quarter turn leaves rounding errors in the vectors, so exact equality would be too
    /// strict.
    /// </summary>
    private sealed class Vector3Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal must share a hash, and nearness offers no other hash that
        /// guarantees it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
