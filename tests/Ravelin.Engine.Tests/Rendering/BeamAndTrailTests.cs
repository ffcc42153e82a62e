/*
 * Checks two renderers whose shape follows from points in the world: a beam stretched between two
 * ends, read from the mesh it puts in the draw list, and a trail that gathers points as its node
 * moves, read through its point count.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class BeamAndTrailTests
{
    [Fact]
    public void A_beam_spans_its_two_points_and_faces_the_eye()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        var beam = app.Scene.AddNode("Beam").AddComponent(new BeamRenderer { width = 0.2f });
        beam.SetPoints(new Vector3(-2f, 0f, 10f), new Vector3(3f, 1f, 12f));

        MeshDraw draw = Assert.Single(RenderFixtures.Draw(app).Meshes);

        Bounds box = draw.Mesh.Bounds;
        Assert.InRange(box.Min.X, -2.2f, -1.9f);
        Assert.InRange(box.Max.X, 2.9f, 3.2f);
        // The direction from the beam's first end, (-2, 0, 10), to the origin. A dot product above
        // 0.99 lets the normal stray about 8 degrees from it.
        Vector3 toEye = Vector3.Normalize(new Vector3(2f, 0f, -10f));
        Assert.True(Vector3.Dot(draw.Mesh.Normals[0], toEye) > 0.99f);
    }

    [Fact]
    public void A_trail_lays_points_as_its_node_moves_and_forgets_them_as_they_age()
    {
        using var app = new TestApp();
        Node bullet = app.Scene.AddNode("Bullet");
        var trail = bullet.AddComponent(new TrailRenderer { time = 0.2f, minDistance = 0.1f });

        for (int i = 0; i < 6; i++)
        {
            bullet.Position += new Vector3(0f, 0f, 1f);
            app.Frame(0.02f);
        }
        // A move of 1 is well over minDistance, so six moving frames lay six points.
        Assert.Equal(6, trail.PointCount);

        // A frame at rest lays nothing new, and the oldest point, about 0.12 s old, is still
        // within the 0.2 s it may live.
        app.Frame(0.02f);
        Assert.Equal(6, trail.PointCount);
        // Another 0.24 s at rest outlasts the trail's time, yet one point remains.
        app.Frames(12, 0.02f);
        Assert.Equal(1, trail.PointCount);

        // Switching the node off and on starts the trail empty, so no streak joins the old place
        // to the new.
        bullet.Active = false;
        bullet.Active = true;
        Assert.Equal(0, trail.PointCount);
    }
}
