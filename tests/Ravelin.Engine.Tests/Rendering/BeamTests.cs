/*
 * Draws a single beam and checks that its mesh reaches from one given point to the other and is
 * turned towards the eye.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class BeamTests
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
        // From the first end at (-2, 0, 10) back to the origin, compared with the first vertex's
        // normal.
        Vector3 toEye = Vector3.Normalize(new Vector3(2f, 0f, -10f));
        Assert.True(Vector3.Dot(draw.Mesh.Normals[0], toEye) > 0.99f);
    }

}
