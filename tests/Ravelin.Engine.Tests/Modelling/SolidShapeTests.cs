/*
 * Checks the solids a MeshBuilder makes: that they are closed, wound clockwise from outside, of
 * the right volume, and built with no more vertices than their flat faces need. Builds maps a
 * shape name to its build action and expected volume, and the theories look shapes up there by
 * name, since a name is simple test data and a delegate is not. The remaining tests cover normals,
 * bounds and bands, with the measuring done by Solids.
 */
namespace Ravelin.Engine.Tests.Modelling;

public class SolidShapeTests
{
    private static readonly Paint Red = Color.Hex("#E0303A");

    /// <summary>
    /// Area of a regular polygon, as one triangle per side from the centre. Round shapes are really
    /// prisms of this polygon, so pi would overstate them: 4 sides at radius 1 give 2, not 3.14.
    /// </summary>
    private static float Ngon(int sides, float radius) => sides * 0.5f * radius * radius * MathF.Sin(MathF.Tau / sides);

    /// <summary>
    /// Area 4: a 2 by 1 foot plus a 1 by 2 upright. The corner at (1, 1) turns inward, which a
    /// simple triangle fan over the outline could get wrong.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    public static TheoryData<string> Shapes => [.. Builds.Keys];

    /// <summary>
    /// NaN means no exact volume is checked, only that it is positive. The cone is a third of base
    /// times height 3, which leaves just the base area of its default 10 sides. The tapered one
    /// uses the frustum formula. The straight sweep is a 2 by 2 square over length 5, so its middle
    /// path point must add nothing. The bevelled box passes its size less 0.1 on each side, giving
    /// about 5.885 instead of 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Builds = new()
    {
        ["box"] = (m => m.Box(new Vector3(1, 2, 3), Red, center: new Vector3(5, 0, 0)), 6f),
        ["bevelled box"] = (m => m.Box(new Vector3(1, 2, 3), Red, bevel: 0.1f), ChamferedBox(new Vector3(0.8f, 1.8f, 2.8f), 0.1f)),
        ["cylinder"] = (m => m.Cylinder(radius: 0.5f, height: 2f, Red, segments: 7), Ngon(7, 0.5f) * 2f),
        ["cone"] = (m => m.Cylinder(radius: 1f, height: 3f, Red, topRadius: 0f), Ngon(10, 1f)),
        ["tapered"] = (m => m.Cylinder(radius: 1f, height: 3f, Red, segments: 6, topRadius: 0.5f),
            3f / 3f * (Ngon(6, 1f) + Ngon(6, 0.5f) + MathF.Sqrt(Ngon(6, 1f) * Ngon(6, 0.5f)))),
        ["banded barrel"] = (m => m.Cylinder(radius: 0.38f, height: 1.1f, Red).Band(at: 0.55f, Color.White), float.NaN),
        ["sphere"] = (m => m.Sphere(1f, Red, segments: 12, rings: 8), float.NaN),
        ["concave extrusion"] = (m => m.Extrude(LShape, depth: 0.5f, Red), 4f * 0.5f),
        ["extrusion wound backwards"] = (m => m.Extrude([.. LShape.Reverse()], depth: 2f, Red), 8f),
        ["bevelled extrusion"] = (m => m.Extrude(LShape, depth: 0.5f, Red, bevel: 0.05f), float.NaN),
        ["straight sweep"] = (m => m.Sweep([new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], [Vector3.Zero, new(0, 0, 2), new(0, 0, 5)], Red), 20f),
        ["bent sweep"] = (m => m.Sweep([new(0, 0.2f), new(0.2f, 0), new(0, -0.2f), new(-0.2f, 0)], [Vector3.Zero, new(0, 1, 0), new(0.5f, 2, 0), new(1.5f, 2.5f, 0.5f)], Red, endScale: 0.4f), float.NaN),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_solid_is_closed_wound_clockwise_from_outside_and_has_its_volume(string shape)
    {
        var m = new MeshBuilder();
        Builds[shape].Build(m);
        Mesh mesh = m.ToMesh();

        // An empty mesh would score zero on the next two checks, so it has to be ruled out first.
        Assert.True(mesh.TriangleCount > 0);
        Assert.Equal(0, Solids.MiswoundTriangles(mesh));
        Assert.True(Solids.OpenArea(mesh) < 1e-3f, $"open by {Solids.OpenArea(mesh)}");
        float volume = Solids.Volume(mesh);
        // The winding check only compares triangles with their normals, so a solid turned wholly
        // inside out would pass it; the sign of the volume catches that.
        Assert.True(volume > 0f, $"volume {volume}");
        float expected = Builds[shape].Volume;
        // The tolerance is relative, one part in ten thousand, so large and small shapes are held
        // to the same precision.
        if (!float.IsNaN(expected)) Assert.Equal(expected, volume, expected * 1e-4f);
    }

    /// <summary>
    /// The counts follow from flat shading, where corners are shared within a face but not between
    /// faces. A cylinder with 7 sides has 7 quads and two caps of 7 corners, each cap cut into 5
    /// triangles. The bevelled box has 6 faces, 12 edge strips and 8 corner triangles: 24 + 48 + 24
    /// = 96 vertices and 12 + 24 + 8 = 44 triangles.
    /// </summary>
    [Theory]
    [InlineData("box", 24, 12)]
    [InlineData("bevelled box", 96, 44)]
    [InlineData("cylinder", 7 * 4 + 2 * 7, 7 * 2 + 2 * 5)]
    [InlineData("cone", 10 * 3 + 10, 10 + 8)]
    [InlineData("concave extrusion", 6 * 4 + 2 * 6, 6 * 2 + 2 * 4)]
    public void Faces_share_their_corners_and_nothing_more(string shape, int vertices, int triangles)
    {
        var m = new MeshBuilder();
        Builds[shape].Build(m);

        Assert.Equal(vertices, m.VertexCount);
        Assert.Equal(triangles, m.TriangleCount);
    }

    [Fact]
    public void Convex_solids_have_every_normal_pointing_away_from_their_middle()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(1, 2, 3), Red, bevel: 0.2f);
        Assert.Equal(0, Solids.InwardNormals(m.ToMesh(), Vector3.Zero));

        m = new MeshBuilder();
        m.Sphere(2f, Red, center: new Vector3(1, 1, 1), segments: 5, rings: 3);
        // The reference point must be the sphere's own centre, since the check measures directions
        // from it.
        Assert.Equal(0, Solids.InwardNormals(m.ToMesh(), new Vector3(1, 1, 1)));

        m = new MeshBuilder();
        // Starting at y = -0.5 puts the middle of the height at the origin, which is then inside
        // the solid.
        m.Cylinder(radius: 1f, height: 1f, Red, topRadius: 0.2f, bottom: new Vector3(0, -0.5f, 0));
        Assert.Equal(0, Solids.InwardNormals(m.ToMesh(), Vector3.Zero));
    }

    [Fact]
    public void Bounds_enclose_the_solid_and_a_flat_side_faces_forward()
    {
        var m = new MeshBuilder();
        m.Cylinder(radius: 1f, height: 2f, Red, segments: 8, bottom: new Vector3(0, 1, 0));
        Mesh mesh = m.ToMesh();

        // The position given is the bottom, so a height of 2 from y = 1 puts the centre at 2 and
        // the top at 3.
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0), mesh.Bounds.Center) < 1e-5f);
        Assert.Equal(3f, mesh.Bounds.Max.Y, 1e-5f);
        // A normal exactly along forward means that a side faces that way, not an edge between two
        // sides.
        Assert.Contains(mesh.Normals, n => Vector3.Distance(n, Vectors.Forward) < 1e-5f);
        Assert.Contains(mesh.Normals, n => Vector3.Distance(n, Vectors.Back) < 1e-5f);
    }

    [Fact]
    public void A_band_stands_proud_of_its_cylinder_only_around_its_height()
    {
        var m = new MeshBuilder();
        m.Cylinder(radius: 0.4f, height: 1f, Red, segments: 12).Band(at: 0.5f, Color.White, width: 0.2f);
        Mesh mesh = m.ToMesh();

        // The cylinder is red, so colour alone picks out the band's vertices.
        var white = Enumerable.Range(0, mesh.VertexCount).Where(i => mesh.Colors[i] == Color.White).ToList();
        Assert.NotEmpty(white);
        // The height given is the band's middle: 0.5 with a width of 0.2 spans 0.4 to 0.6.
        Assert.All(white, i => Assert.InRange(mesh.Positions[i].Y, 0.4f - 1e-5f, 0.6f + 1e-5f));
        // Distance from the upright axis, which must exceed the cylinder's radius of 0.4.
        float outer = white.Max(i => new Vector2(mesh.Positions[i].X, mesh.Positions[i].Z).Length());
        Assert.True(outer > 0.4f);
    }

    /// <summary>A box of inner size grown by a chamfer: faces, edge prisms and corner pieces.</summary>
    private static float ChamferedBox(Vector3 inner, float r) =>
        inner.X * inner.Y * inner.Z
        + 2f * r * (inner.X * inner.Y + inner.Y * inner.Z + inner.X * inner.Z)
        + 2f * r * r * (inner.X + inner.Y + inner.Z)
        + 4f / 3f * r * r * r;
}
