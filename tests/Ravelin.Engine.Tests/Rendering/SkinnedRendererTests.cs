/*
 * Checks that a skinned mesh follows its bones, that a copied rig uses its own bones, and that the
 * bounds move with them. Each test starts from Rig, which builds and binds a small figure, then
 * moves or copies nodes and compares the renderer's results with the nodes' own transforms. Those
 * transforms are the independent reference for the bone matrices.
 */
namespace Ravelin.Engine.Tests.Rendering;

public sealed class SkinnedRendererTests
{
    /// <summary>A rig of two bones and a mesh with one vertex on each, at the bones' own places.</summary>
    private static (Node Root, Node Arm, SkinnedRenderer Renderer) Rig()
    {
        var root = new Node("Figure");
        root.Position = new Vector3(3f, 0f, 2f);
        Node body = root.AddChild("Body");
        Node arm = body.AddChild("Arm");
        arm.LocalPosition = new Vector3(0f, 1.5f, 0f);
        var mesh = new Mesh
        {
            Positions = [new(0f, 0.5f, 0f), new(0.5f, 1.5f, 0f), new(0f, 1.5f, 0.5f)],
            BoneIndices = [0, 1, 1],
            Indices = [0, 1, 2],
        };
        mesh.Changed();
        var renderer = root.AddComponent(new SkinnedRenderer { mesh = mesh, bones = [body, arm] });
        // Bind comes after the mesh and bones are set and while the bones are at rest, since later
        // movement is measured from this pose.
        renderer.Bind();
        return (root, arm, renderer);
    }

    [Fact]
    public void Bone_matrices_carry_each_vertex_with_its_bone()
    {
        using var app = new TestApp();
        var (root, arm, renderer) = Rig();
        app.Scene.Add(root);
        Vector3 onArm = renderer.mesh!.Positions[1];
        // Taken before anything moves: the vertex at (0.5, 1.5, 0) lies at (0.5, 0, 0) in the
        // arm's space, and must stay there however the arm turns.
        Vector3 armLocal = arm.InverseTransformPoint(root.TransformPoint(onArm));

        arm.LocalEuler = new Vector3(0f, 0f, 90f);
        root.Position += new Vector3(0f, 0f, 5f);
        Matrix4x4[] matrices = renderer.BoneMatrices();

        // The matrices lead from mesh space straight to world space, so the root's own move has to
        // be in them as well.
        AssertNear(arm.TransformPoint(armLocal), Vector3.Transform(onArm, matrices[1]));
        AssertNear(root.TransformPoint(renderer.mesh.Positions[0]), Vector3.Transform(renderer.mesh.Positions[0], matrices[0]));
    }

    [Fact]
    public void A_copied_rig_is_bound_to_its_own_bones()
    {
        using var app = new TestApp();
        var (template, _, _) = Rig();
        Node copy = Objects.Instantiate(template, new Vector3(-4f, 0f, 0f), Quaternion.Identity);
        var renderer = copy.GetComponent<SkinnedRenderer>()!;

        // Had the copy kept the template's bones, it would be drawn where the template stands.
        Assert.Same(copy.Find("Body/Arm"), renderer.bones[1]);
        Vector3 vertex = renderer.mesh!.Positions[0];
        AssertNear(copy.TransformPoint(vertex), Vector3.Transform(vertex, renderer.BoneMatrices()[0]));
    }

    [Fact]
    public void Its_bounds_follow_the_bones()
    {
        using var app = new TestApp();
        var (root, arm, renderer) = Rig();
        app.Scene.Add(root);

        arm.LocalPosition = new Vector3(0f, 10f, 0f);

        // Both arm vertices lie at the arm's own height, so raising the arm to 10 puts the top of
        // the bounds there, while the body vertex stays at 0.5.
        Assert.Equal(root.Position.Y + 10f, renderer.Bounds.Max.Y, 3);
        Assert.True(renderer.Bounds.Min.Y <= root.Position.Y + 0.5f);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
