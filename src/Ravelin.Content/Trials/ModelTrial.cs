/*
 * Builds five meshes in code and places each on its own node in front of a fixed camera. Each mesh
 * method starts a fresh builder, adds solids inside nested transform, bone or mirror scopes, and
 * turns the result into a named mesh. The nested component then registers itself as a mesh source
 * and hands its mesh, material and node transform to whoever collects the draws.
 */
namespace Ravelin.Content.Trials;

/// <summary>A row of models made with the mesh builder, to look at the builder's solids in the real window.</summary>
public static class ModelTrial
{
    private static readonly Paint Red = Color.Hex("#D8343C");
    private static readonly Paint Yellow = Color.Hex("#FFC533");
    private static readonly Paint Wood = Color.Hex("#B0723A");
    private static readonly Paint DarkWood = Color.Hex("#7A4A22");
    private static readonly Paint Sand = Color.Hex("#D9C08A");
    private static readonly Paint Leaf = Color.Hex("#3FA34D");
    private static readonly Paint Bark = Color.Hex("#8A5A34");
    private static readonly Paint Blue = Color.Hex("#2F6BFF");
    private static readonly Paint Skin = Color.Hex("#F2C29B");

    public static void Build(Scene scene)
    {
        var camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 3f, -9f);
        camera.LookAt(new Vector3(0f, 1f, 0f));
        camera.AddComponent<Camera>();

        // One plain material serves all five models, because the colours are passed to the builder
        // with each solid.
        var material = new Material { Name = "Built" };
        Show(scene, "Barrel", Barrel(), new Vector3(-4.5f, 0f, 0f), material);
        Show(scene, "Crate", Crate(), new Vector3(-2.5f, 0f, 0f), material);
        Show(scene, "Sandbags", Sandbags(), new Vector3(0f, 0f, 0f), material);
        Show(scene, "Palm", Palm(), new Vector3(2.5f, 0f, 1f), material);
        Show(scene, "Figure", Figure(), new Vector3(4.5f, 0f, 0f), material);
    }

    private static void Show(Scene scene, string name, Mesh mesh, Vector3 at, Material material)
    {
        var node = scene.AddNode(name);
        node.Position = at;
        node.AddComponent(new ShownMesh { mesh = mesh, material = material });
    }

    private static Mesh Barrel()
    {
        var m = new MeshBuilder();
        m.Cylinder(radius: 0.38f, height: 1.1f, Red, segments: 12).Band(at: 0.55f, Yellow).Band(at: 1.02f, Red, width: 0.06f);
        return m.ToMesh("Barrel");
    }

    private static Mesh Crate()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(1.1f, 1.1f, 1.1f), Wood, center: new Vector3(0f, 0.55f, 0f), bevel: 0.06f);
        // The plank is rolled about the centre of the crate's front face, which lies at z = -0.55.
        // At 0.06 deep and centred on -0.56 it spans -0.59 to -0.53, so it stands out from the
        // wood without leaving a gap. Its 1.35 length fits within the face's diagonal of about
        // 1.56.
        using (m.Offset(0f, 0.55f, -0.56f))
        using (m.Rotate(roll: 45f))
            m.Box(new Vector3(1.35f, 0.14f, 0.06f), DarkWood, bevel: 0.02f);
        return m.ToMesh("Crate");
    }

    private static Mesh Sandbags()
    {
        var m = new MeshBuilder();
        for (int row = 0; row < 3; row++)
        {
            // Rows hold 3, 2 and 3 bags. The middle row is shifted by half a bag's spacing, to x =
            // -0.3 and 0.3, so its bags rest over the joints of the row below at -0.6, 0 and 0.6.
            float shift = row % 2 == 0 ? 0f : 0.3f;
            for (int i = 0; i < 3 - row % 2; i++)
            {
                // The scale sits inside the offset, so it flattens the unit sphere without
                // changing the spacing. Each bag is 0.64 wide and 0.32 high, while the steps are
                // 0.6 and 0.27, so neighbours overlap slightly and no gaps show.
                using (m.Offset(-0.6f + shift + i * 0.6f, 0.16f + row * 0.27f, 0f))
                using (m.Scale(new Vector3(0.32f, 0.16f, 0.22f)))
                    m.Sphere(1f, Sand, segments: 8, rings: 4);
            }
        }
        return m.ToMesh("Sandbags");
    }

    private static Mesh Palm()
    {
        var m = new MeshBuilder();
        Vector3[] trunk = [new(0f, 0f, 0f), new(0.15f, 1f, 0f), new(0.45f, 2f, 0f), new(0.9f, 2.8f, 0f)];
        // The hexagon is carried along the four trunk points and shrinks to 0.6 of its size, from
        // a radius of 0.16 to about 0.1.
        m.Sweep(Hexagon(0.16f), trunk, Bark, endScale: 0.6f);
        Vector2[] frond = [new(0f, 0f), new(0.5f, 0.16f), new(1.3f, 0.05f), new(0.5f, -0.06f)];
        for (int i = 0; i < 6; i++)
        {
            // The innermost turn acts first: it swings the frond's length from the x axis onto the
            // z axis, so that the pitch tilts it along its length. The outer yaw then spreads six
            // fronds 60 degrees apart around the last trunk point.
            using (m.Offset(trunk[^1]))
            using (m.Rotate(pitch: 20f, yaw: i * 60f))
            using (m.Rotate(yaw: -90f))
                m.Extrude(frond, depth: 0.04f, Leaf);
        }
        return m.ToMesh("Palm");
    }

    /// <summary>A toy figure built as one half and mirrored, its limbs each carried by a bone.</summary>
    private static Mesh Figure()
    {
        var m = new MeshBuilder();
        using (m.Bone(0)) m.Box(new Vector3(0.7f, 0.75f, 0.42f), Blue, center: new Vector3(0f, 1.15f, 0f), bevel: 0.08f);
        using (m.Bone(1)) m.Box(new Vector3(0.55f, 0.55f, 0.55f), Skin, center: new Vector3(0f, 1.85f, 0f), bevel: 0.1f);
        // Only one leg and one arm are described here, on the positive x side. The body and head
        // stay outside the mirror because they straddle x = 0 and would be doubled.
        using (m.Mirror())
        {
            using (m.Bone(2)) m.Cylinder(radius: 0.13f, height: 0.8f, Blue, segments: 6, topRadius: 0.1f, bottom: new Vector3(0.2f, 0f, 0f));
            // The arm is built upwards from the shoulder and rolled by 160 degrees, so it hangs 20
            // degrees off the vertical. The hand's centre lies 0.08 past the arm's end, less than
            // its 0.13 radius, so the two stay joined.
            using (m.Bone(3))
            using (m.Offset(0.47f, 1.45f, 0f))
            using (m.Rotate(roll: 160f))
                m.Cylinder(radius: 0.12f, height: 0.6f, Blue, segments: 6).Builder.Sphere(0.13f, Skin, center: new Vector3(0f, 0.68f, 0f), segments: 6, rings: 4);
        }
        return m.ToMesh("Figure");
    }

    private static Vector2[] Hexagon(float radius)
    {
        var points = new Vector2[6];
        // Corners lie 60 degrees apart, starting on the x axis: for a radius of 0.16 the second
        // one is at about (0.08, 0.139).
        for (int i = 0; i < 6; i++) points[i] = new Vector2(MathF.Cos(i * MathF.PI / 3f), MathF.Sin(i * MathF.PI / 3f)) * radius;
        return points;
    }

    /// <summary>Draws one built mesh where its node stands, until the world renderer's own component takes over.</summary>
    private sealed class ShownMesh : Component, IMeshSource
    {
        public Mesh? mesh;
        public Material? material;

        protected override void OnEnabled() => MeshSources.Register(this);

        protected override void OnDisabled() => MeshSources.Unregister(this);

        public void AppendDraws(List<MeshDraw> into)
        {
            // A component without a mesh or a material adds no draw. The transform is read on each
            // call, so the draw follows its node.
            if (mesh is null || material is null) return;
            into.Add(new MeshDraw { Mesh = mesh, Material = material, World = Node.LocalToWorld, CastsShadows = true });
        }
    }
}
