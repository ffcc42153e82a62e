/*
 * Checks that a MeshBuilder's scopes for offset, rotation, scale and bone apply to whatever is
 * added while they are open and end when disposed, and that paint is stored either as a vertex
 * colour or as a palette coordinate. Vertices are appended in call order and a plain box has 24 of
 * them, so the tests slice the mesh arrays by counting. Solids supplies the volume and winding
 * checks.
 */
namespace Ravelin.Engine.Tests.Modelling;

public class ScopeAndPaintTests
{
    private static readonly Paint Blue = Color.Hex("#2F6BFF");

    private static Vector3 Unit => new(1, 1, 1);

    [Fact]
    public void Scopes_nest_and_close_in_order()
    {
        var m = new MeshBuilder();
        using (m.Offset(10, 0, 0))
        {
            using (m.Rotate(yaw: 90)) m.Box(new Vector3(2, 1, 1), Blue, center: new Vector3(1, 0, 0));
            using (m.Scale(2)) m.Box(Unit, Blue, center: new Vector3(0, 5, 0));
        }
        m.Box(Unit, Blue);
        Mesh mesh = m.ToMesh();

        Vector3[] p = mesh.Positions;
        // Turned right by 90 degrees, +x becomes -z: the long box now runs from z = -2 to 0.
        Assert.Equal(-2f, p[..24].Min(v => v.Z), 1e-5f);
        // The turned box is 1 wide in x, from -0.5 to 0.5, and the outer offset of 10 is still
        // applied after the rotation.
        Assert.Equal(10.5f, p[..24].Max(v => v.X), 1e-5f);
        // The scale applies to the centre as well as the size: the top at 5.5 doubles to 11.
        Assert.Equal(11f, p[24..48].Max(v => v.Y), 1e-5f);
        // Both scopes are closed by now, so the last box sits at the origin with neither offset
        // nor scale.
        Assert.Equal(0.5f, p[48..].Max(v => v.X), 1e-5f);
    }

    [Fact]
    public void A_negative_scale_mirrors_without_turning_the_faces_inside_out()
    {
        var m = new MeshBuilder();
        using (m.Scale(new Vector3(-1, 1, 1))) m.Cylinder(radius: 1f, height: 1f, Blue, bottom: new Vector3(3, 0, 0));
        Mesh mesh = m.ToMesh();

        // Mirroring one axis reverses the winding, so the builder must flip the triangles back;
        // otherwise the signed volume would be negative.
        Assert.True(Solids.Volume(mesh) > 0f);
        Assert.Equal(0, Solids.MiswoundTriangles(mesh));
        // The scope mirrors the position too, moving the cylinder from x = 3 to about -3.
        Assert.True(mesh.Bounds.Center.X < -2.5f);
    }

    [Fact]
    public void A_bone_scope_stamps_its_bone_on_every_vertex_made_inside_it()
    {
        var m = new MeshBuilder();
        m.Box(Unit, Blue);
        using (m.Bone(3))
        {
            m.Sphere(0.5f, Blue);
            using (m.Bone(7)) m.Box(Unit, Blue);
            m.Cylinder(radius: 0.1f, height: 1f, Blue).Band(at: 0.5f, Blue);
        }
        Mesh mesh = m.ToMesh();
        byte[] bones = mesh.BoneIndices!;

        // Builds a separate sphere just to learn its vertex count, so the slices do not depend on
        // its default detail.
        int sphere = new MeshBuilder().Sphere(0.5f, Blue).VertexCount;
        Assert.All(bones[..24], b => Assert.Equal(0, b));
        Assert.All(bones[24..(24 + sphere)], b => Assert.Equal(3, b));
        Assert.All(bones[(24 + sphere)..(48 + sphere)], b => Assert.Equal(7, b));
        // Closing the inner scope restores bone 3, which covers the cylinder and also its band.
        Assert.All(bones[(48 + sphere)..], b => Assert.Equal(3, b));
        // A mesh built without any bone scope carries no bone array at all.
        Assert.Null(new MeshBuilder().Box(Unit, Blue).ToMesh().BoneIndices);
    }

    [Fact]
    public void Paint_writes_either_a_colour_or_a_palette_slot()
    {
        var m = new MeshBuilder();
        m.Box(Unit, Color.Hex("#FFC533"));
        m.Box(Unit, Paint.Slot(2, 8));
        Mesh mesh = m.ToMesh();

        // A negative U marks a vertex that takes its colour from the vertex and not from a
        // palette.
        Assert.All(mesh.Uvs[..24], uv => Assert.True(uv.X < 0f));
        Assert.All(mesh.Colors[..24], c => Assert.Equal(Color.Hex("#FFC533"), c));
        // U points at the middle of the slot: slot 2 of 8 gives (2 + 0.5) / 8. The vertex colour
        // is white.
        Assert.All(mesh.Uvs[24..], uv => Assert.Equal(2.5f / 8f, uv.X));
        Assert.All(mesh.Colors[24..], c => Assert.Equal(Color.White, c));
        // Slots count from zero, so the last valid one of eight is 7.
        Assert.Throws<ArgumentOutOfRangeException>(() => Paint.Slot(8, 8));
    }

    [Fact]
    public void Merged_builders_keep_their_bones_winding_and_paint_under_the_scope_they_join()
    {
        var arm = new MeshBuilder();
        using (arm.Bone(4)) arm.Box(new Vector3(0.2f, 1, 0.2f), Paint.Slot(1, 4), center: new Vector3(0.5f, 0, 0));
        var body = new MeshBuilder();
        body.Box(Unit, Blue);
        body.Add(arm);
        // Each mirrored scope flips one axis, once for a merged builder and once for a finished
        // mesh, since both must have their winding corrected.
        using (body.Scale(new Vector3(-1, 1, 1))) body.Add(arm);
        using (body.Scale(new Vector3(1, -1, 1))) body.Add(arm.ToMesh());
        using (body.Bone(9)) body.Add(arm);
        Mesh mesh = body.ToMesh();

        Assert.Equal(24 * 5, mesh.VertexCount);
        Assert.Equal(0, Solids.MiswoundTriangles(mesh));
        // The body has volume 1 and each arm 0.2 * 1 * 0.2 = 0.04. Overlaps count twice, and an
        // arm turned inside out would subtract its share.
        Assert.Equal(1f + 4 * 0.04f, Solids.Volume(mesh), 1e-4f);
        Assert.All(mesh.BoneIndices![24..96], b => Assert.Equal(4, b));
        // An open bone scope overrides the bone that the merged part brought with it.
        Assert.All(mesh.BoneIndices![96..], b => Assert.Equal(9, b));
        // The mirrored arm is centred at x = -0.5 and is 0.2 wide, so it reaches -0.6, beyond the
        // body's -0.5.
        Assert.Equal(-0.6f, mesh.Bounds.Min.X, 1e-5f);
        Assert.All(mesh.Uvs[24..], uv => Assert.Equal(1.5f / 4f, uv.X));
    }
}
