/*
 * Checks that merging scenery changes how many meshes are drawn but not what is seen. The test
 * draws a street of cubes, turns every drawn triangle into a line of text, merges the street,
 * draws again and compares the two sorted lists. Text taken before the merge cannot change with
 * the scene, so it serves as the reference.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class SceneryMergeTests
{
    /// <summary>
    /// Every drawn triangle in world space: where it is, the side it shows (a mirroring matrix shows the other side of
    /// its winding, as the host draws it), its normal, colour and material.
    /// </summary>
    private static List<string> Triangles(IEnumerable<MeshDraw> draws)
    {
        var found = new List<string>();
        foreach (MeshDraw draw in draws)
        {
            Mesh mesh = draw.Mesh;
            for (int t = 0; t < mesh.Indices.Length; t += 3)
            {
                Vector3 a = Vector3.Transform(mesh.Positions[mesh.Indices[t]], draw.World);
                Vector3 b = Vector3.Transform(mesh.Positions[mesh.Indices[t + 1]], draw.World);
                Vector3 c = Vector3.Transform(mesh.Positions[mesh.Indices[t + 2]], draw.World);
                // A negative determinant means the matrix mirrors, which flips the cross product
                // of the transformed corners; the sign turns it back.
                float mirror = draw.World.GetDeterminant() < 0f ? -1f : 1f;
                Vector3 facing = Vector3.Normalize(Vector3.Cross(b - a, c - a)) * mirror;
                Vector3 normal = Vector3.TransformNormal(mesh.Normals[mesh.Indices[t]], draw.World).Normalized();
                // The sum of the corners is the same whichever corner comes first, so a merge may
                // rotate or reorder a triangle's indices. Normal and colour come from the first
                // index only, which suffices while a triangle's corners share them, as the cube's
                // do.
                found.Add($"{Round(a + b + c)} {Round(facing)} {Round(normal)} {mesh.Colors[mesh.Indices[t]]} {draw.Material.Name}");
            }
        }
        // Sorting makes the comparison independent of the order of meshes and triangles.
        found.Sort(StringComparer.Ordinal);
        return found;
    }

    private static string Round(Vector3 v) => $"({Round(v.X):0.000},{Round(v.Y):0.000},{Round(v.Z):0.000})";

    // Adding zero turns a rounded -0 into 0, so both print alike.
    private static float Round(float x) => MathF.Round(x, 3) + 0f;

    [Fact]
    public void Merged_scenery_draws_the_same_triangles_in_few_meshes()
    {
        using var app = new TestApp();
        RenderFixtures.Camera(app);
        var brick = new Material { Name = "Brick" };
        var roof = new Material { Name = "Roof" };
        Node street = app.Scene.AddNode("Street");
        street.Position = new Vector3(0f, -1f, 20f);
        street.Euler = new Vector3(0f, 15f, 0f);
        for (int i = 0; i < 6; i++)
        {
            MeshRenderer piece = RenderFixtures.Renderer(app, new Vector3(i - 3f, 0f, i), i % 2 == 0 ? brick : roof, street);
            piece.mesh = RenderFixtures.Cube(Color.Hex(i % 3 == 0 ? "#F2A65A" : "#8CC9E8"));
            piece.Node.LocalEuler = new Vector3(i * 10f, i * 25f, 0f);
            // Piece 4 is mirrored along z, so the merge has to keep its faces showing outwards
            // among unmirrored brick pieces.
            piece.Node.LocalScale = new Vector3(1f + i * 0.3f, 1f, i == 4 ? -1f : 1f);
        }
        List<string> before = Triangles(RenderFixtures.Draw(app).Meshes);

        List<MeshRenderer> merged = SceneryMerge.Merge(street);
        List<MeshDraw> draws = RenderFixtures.Draw(app).Meshes;

        // Six pieces alternate between two materials, so one mesh for each remains, although
        // colours differ within a material.
        Assert.Equal(2, merged.Count);
        Assert.Equal(2, draws.Count);
        Assert.Equal(before, Triangles(draws));
    }
}
