/*
 * Builds a street from boxes and cylinders, each first made as a node with its own small mesh, and
 * merges everything under the street node once the last piece is in place. The panes, signs and
 * figures are added afterwards under the scene instead, because they need their own material or
 * bones. Box and Cylinder supply nearly all the shapes, and both give their mesh the shared paint
 * material, with the colour passed to the shape builder. The skinned figures use the same shape
 * builder, but tie each box to a bone.
 */
namespace Ravelin.Content.Trials;

/// <summary>
/// A sunny street of plain boxes and cylinders, to judge the world's drawing: shadows, fog, sky, a see-through pane,
/// a glowing sign, a beam, a greyed-out statue and a figure bound to two bones.
/// </summary>
public static class RenderTrial
{
    private static readonly Material Paint = new() { Name = "Paint" };
    private static readonly Material Glass = new() { Name = "Glass", Transparent = true, Visibility = 0.45f, Color = Color.Hex("#9FE3FF") };
    private static readonly Material Glow = new() { Name = "Glow", Unlit = true, Color = Color.Hex("#FFE066") };
    private static readonly Material Laser = new() { Name = "Laser", Unlit = true, Transparent = true, Color = Color.Hex("#FF4D5A"), Visibility = 0.9f };
    private static readonly Material Stone = new() { Name = "Stone", Greyscale = true };

    public static void Build(Scene scene)
    {
        Sun(scene);
        Camera(scene);
        Node street = scene.AddNode("Street");
        Road(street);
        for (int i = 0; i < 6; i++)
        {
            // Houses step by 9 on both sides, with the right side set 4 further along. The look is
            // 3 higher on the right, which gives a facing pair different walls but the same
            // height, since the height repeats every third look.
            House(street, -7.5f, 4f + i * 9f, i);
            House(street, 7.5f, 8f + i * 9f, i + 3);
        }
        Tower(street, new Vector3(0f, 0f, 70f));
        Cover(street);
        // Has to follow the road, houses, tower and cover, so that they are all under the node
        // when it is merged.
        SceneryMerge.Merge(street);
        Extras(scene);
        Figure(scene, new Vector3(-0.6f, 0f, -1.5f), Color.Hex("#2F6FE0"), yaw: 0f);
        // The fade is set through Material, not through the shared paint that the other shapes
        // also use. The next figure has the same coat and no fade, so the two can be compared side
        // by side.
        Material fading = Figure(scene, new Vector3(-1.2f, 0f, 11f), Color.Hex("#E0343F"), yaw: 180f).Material;
        fading.EnableKeyword(ShaderProperty.TransparencyKeyword);
        fading.SetFloat(ShaderProperty.Visibility, 0.5f);
        Figure(scene, new Vector3(0.8f, 0f, 12f), Color.Hex("#E0343F"), yaw: 160f);
    }

    private static void Sun(Scene scene)
    {
        Node sun = scene.AddNode("Sun");
        sun.Euler = new Vector3(48f, -30f, 0f);
        sun.AddComponent(new SceneLighting
        {
            sunColor = Color.Hex("#C8B79A"),
            skyColor = Color.Hex("#7185B8"),
            groundColor = Color.Hex("#8C7460"),
            fogColor = Color.Hex("#D4E3F2"),
            fogStart = 35f,
            fogEnd = 170f,
            skyTop = Color.Hex("#3F8EE8"),
            skyHorizon = Color.Hex("#D4E3F2"),
            skyBottom = Color.Hex("#C9CED6"),
        });
    }

    private static void Camera(Scene scene)
    {
        Node camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0.6f, 3.4f, -6.5f);
        camera.LookAt(new Vector3(0f, 1.4f, 10f));
        camera.AddComponent(new Camera { fieldOfView = 55f });
    }

    private static void Road(Node street)
    {
        // The road is 0.1 thick and centred at -0.05, which puts its top at y = 0, the level on
        // which the other pieces stand.
        Box(street, new Vector3(0f, -0.05f, 35f), new Vector3(11f, 0.1f, 90f), Color.Hex("#C9C2B6"));
        // Fourteen slabs alternate between left and right from z = 2 to 67. Each spans y = 0 to
        // 0.02, just above the road, so that its top is not level with the road's surface.
        for (int i = 0; i < 14; i++)
            Box(street, new Vector3(i % 2 == 0 ? -1.8f : 1.6f, 0.01f, 2f + i * 5f), new Vector3(1.4f, 0.02f, 0.9f), Color.Hex("#B3AA9C"));
        Box(street, new Vector3(-5.2f, 0.1f, 35f), new Vector3(1.6f, 0.2f, 90f), Color.Hex("#E3DACB"));
        Box(street, new Vector3(5.2f, 0.1f, 35f), new Vector3(1.6f, 0.2f, 90f), Color.Hex("#E3DACB"));
    }

    private static readonly string[] Walls = ["#F2A65A", "#F7D774", "#8CC9E8", "#F28C8C", "#A8E0A0", "#E8C4F0"];

    private static void House(Node street, float x, float z, int look)
    {
        // The remainder is taken before the product, so heights cycle through 7, 9.5 and 12.
        float height = 7f + look % 3 * 2.5f;
        Color wall = Color.Hex(Walls[look % Walls.Length]);
        Box(street, new Vector3(x, height * 0.5f, z), new Vector3(4.5f, height, 8.6f), wall);
        Box(street, new Vector3(x, height + 0.2f, z), new Vector3(4.9f, 0.4f, 9f), wall.Shade(0.35f));
        // Picks the side that faces the road. For x = -7.5 the wall ends at -5.25 and the face
        // value is -5.2, so the windows, 0.15 thick, are partly sunk and stand out by 0.125.
        float face = x < 0f ? x + 2.3f : x - 2.3f;
        // Whole storeys only: heights of 7, 9.5 and 12 give 2, 3 and 4 rows of windows. The top
        // row of the tallest house ends at 11.75, just under its roof.
        for (int floor = 0; floor < (int)(height / 3f); floor++)
            for (int w = -1; w <= 1; w++)
                Box(street, new Vector3(face, 2f + floor * 3f, z + w * 2.6f), new Vector3(0.15f, 1.5f, 1f), Color.Hex("#2E3A59"));
        // The ledge is 1 deep and its centre is moved half of that towards the road, so its back
        // edge meets the face value on either side of the street.
        Box(street, new Vector3(face + (x < 0f ? 0.5f : -0.5f), 3.1f, z), new Vector3(1f, 0.25f, 7f), Color.Hex("#3FB6A8"));
    }

    private static void Tower(Node street, Vector3 at)
    {
        Box(street, at + new Vector3(0f, 9f, 0f), new Vector3(9f, 18f, 6f), Color.Hex("#F1E4C8"));
        // Windows go on the side towards the camera only. The tower's front is at -3 from its
        // centre, and the panes span -3.1 to -3, resting on it.
        for (int floor = 0; floor < 5; floor++)
            for (int w = -1; w <= 1; w++)
                Box(street, at + new Vector3(w * 2.6f, 2.5f + floor * 3.2f, -3.05f), new Vector3(1.2f, 1.8f, 0.1f), Color.Hex("#7C93B8"));
        // Each cylinder starts where the one below ends: 18 + 4 = 22, then 22 + 2.5 = 24.5. A
        // change to one height means moving those above it.
        Cylinder(street, at + new Vector3(0f, 18f, 0f), 3f, 4f, 12, Color.Hex("#F1E4C8"));
        Cylinder(street, at + new Vector3(0f, 22f, 0f), 3.2f, 2.5f, 12, Color.Hex("#62C5B5"), topRadius: 0.4f);
        Cylinder(street, at + new Vector3(0f, 24.5f, 0f), 0.15f, 3f, 6, Color.Hex("#FFC533"));
    }

    private static void Cover(Node street)
    {
        Color crate = Color.Hex("#B8743A");
        Box(street, new Vector3(2.2f, 0.55f, 4f), new Vector3(1.1f, 1.1f, 1.1f), crate);
        Box(street, new Vector3(-2.5f, 0.55f, 9f), new Vector3(1.1f, 1.1f, 1.1f), crate);
        // The lower crate's top is at 1.1, and this one, 0.8 high, is centred 0.4 above that.
        Box(street, new Vector3(-2.5f, 1.5f, 9f), new Vector3(0.8f, 0.8f, 0.8f), crate.Shade(0.15f));
        for (int i = 0; i < 5; i++) Box(street, new Vector3(-1f + i * 0.55f, 0.25f, 13f), new Vector3(0.5f, 0.5f, 0.7f), Color.Hex("#D9C08C"));
        Cylinder(street, new Vector3(-3.3f, 0f, 3f), 0.45f, 1.2f, 10, Color.Hex("#D93B3B"));
        // The band's radius is 0.02 larger than the barrel's, so it shows outside the barrel
        // instead of sharing its surface.
        Cylinder(street, new Vector3(-3.3f, 0.5f, 3f), 0.47f, 0.25f, 10, Color.Hex("#FFC533"));
        Box(street, new Vector3(3.2f, 0.6f, 15f), new Vector3(1.9f, 0.9f, 4f), Color.Hex("#2FA38F"));
        Box(street, new Vector3(3.2f, 1.35f, 14.7f), new Vector3(1.7f, 0.7f, 2.2f), Color.Hex("#F1E9DA"));
    }

    /// <summary>What must stay apart from the merged street: see-through, glowing, greyed and moving things.</summary>
    private static void Extras(Scene scene)
    {
        Node pane = Box(scene.AddNode("Pane"), new Vector3(1.8f, 1.2f, 6.5f), new Vector3(1.6f, 2.4f, 0.1f), Color.White);
        // Box returns the child that carries the renderer, not the named parent, so the material
        // can be swapped on it directly.
        pane.GetComponent<MeshRenderer>()!.sharedMaterial = Glass;
        Node sign = Box(scene.AddNode("Sign"), new Vector3(-4.9f, 4.2f, 12f), new Vector3(0.2f, 1.2f, 2.6f), Color.White);
        sign.GetComponent<MeshRenderer>()!.sharedMaterial = Glow;
        Node statue = Cylinder(scene.AddNode("Statue"), new Vector3(2.6f, 0f, 9.5f), 0.5f, 2.2f, 8, Color.Hex("#E05A8A"), topRadius: 0.2f);
        statue.GetComponent<MeshRenderer>()!.sharedMaterial = Stone;
        var beam = scene.AddNode("Beam").AddComponent(new BeamRenderer { width = 0.08f, sharedMaterial = Laser });
        beam.SetPoints(new Vector3(0.3f, 1.6f, 0f), new Vector3(-2.3f, 1.2f, 9f));
        Node marker = Box(scene.AddNode("RightMarker"), new Vector3(2.4f, 2.6f, 3f), new Vector3(0.3f, 0.3f, 0.3f), Color.Hex("#FF4D5A"));
        marker.GetComponent<MeshRenderer>()!.sharedMaterial = Glow;
    }

    /// <summary>A blocky figure of two parts carried by two bones, its head turned, drawn as one mesh.</summary>
    private static SkinnedRenderer Figure(Scene scene, Vector3 at, Color coat, float yaw)
    {
        Node root = scene.AddNode("Figure");
        root.Position = at;
        root.Euler = new Vector3(0f, yaw, 0f);
        Node hips = root.AddChild("Hips");
        Node head = hips.AddChild("Head");
        // Puts the head bone at the bottom of the head box, 1.85 - 0.3 = 1.55, so the head turns
        // at the neck.
        head.LocalPosition = new Vector3(0f, 1.55f, 0f);
        var mesh = new Mesh { Name = "Figure" };
        var parts = new RenderTrialShapes(mesh);
        // Boxes are laid out in the figure's own space, measured from its feet, even those that
        // belong to the head bone.
        parts.Box(new Vector3(0f, 0.5f, 0f), new Vector3(0.5f, 1f, 0.35f), Color.Hex("#1E2A44"), bone: 0);
        parts.Box(new Vector3(0f, 1.2f, 0f), new Vector3(0.9f, 0.8f, 0.5f), coat, bone: 0);
        parts.Box(new Vector3(0f, 1.2f, -0.3f), new Vector3(0.5f, 0.55f, 0.25f), Color.Hex("#FFC533"), bone: 0);
        parts.Box(new Vector3(0f, 1.85f, 0f), new Vector3(0.55f, 0.6f, 0.55f), Color.Hex("#F2C29B"), bone: 1);
        parts.Box(new Vector3(0f, 2.18f, 0f), new Vector3(0.6f, 0.18f, 0.6f), Color.Hex("#6B4226"), bone: 1);
        parts.Finish();
        // The order of the bones must match the numbers given to the boxes: 0 is the hips and 1
        // the head.
        var renderer = root.AddComponent(new SkinnedRenderer { mesh = mesh, bones = [hips, head], sharedMaterial = Paint });
        // Binding comes while the bones still stand as the boxes were laid out. If the head were
        // turned first, the turn would become part of the rest pose and would not show.
        renderer.Bind();
        head.LocalEuler = new Vector3(0f, 35f, 0f);
        return renderer;
    }

    private static Node Box(Node parent, Vector3 centre, Vector3 size, Color color)
    {
        Node node = parent.AddChild("Box");
        // The mesh is built around zero and the node carries the position, so the centre is
        // relative to the parent.
        node.LocalPosition = centre;
        var mesh = new Mesh { Name = "Box" };
        var parts = new RenderTrialShapes(mesh);
        parts.Box(Vector3.Zero, size, color, bone: 0);
        parts.Finish();
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = Paint });
        return node;
    }

    private static Node Cylinder(Node parent, Vector3 bottom, float radius, float height, int sides, Color color, float? topRadius = null)
    {
        Node node = parent.AddChild("Cylinder");
        node.LocalPosition = bottom;
        var mesh = new Mesh { Name = "Cylinder" };
        var parts = new RenderTrialShapes(mesh);
        // Without a top radius the sides are straight; the statue passes 0.2 over a base of 0.5
        // and tapers. The node stands at the bottom of the shape, unlike a box, whose node is at
        // its centre.
        parts.Cylinder(radius, topRadius ?? radius, height, sides, color);
        parts.Finish();
        node.AddComponent(new MeshRenderer { mesh = mesh, sharedMaterial = Paint });
        return node;
    }
}
