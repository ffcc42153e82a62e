namespace Ravelin.Content.Trials;

/// <summary>
/// Letters in the world, to judge them in the sun: a plan board in a yard with a solid "NO.1" and a flat heading, and
/// a line of solid text lying on the ground in front of it, casting its shadow.
/// </summary>
public static class TextTrial
{
    private static readonly Material Paint = new() { Name = "Paint" };

    public static void Build(Scene scene)
    {
        Sun(scene);
        Node camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 4.2f, -7.5f);
        camera.LookAt(new Vector3(0f, 1.6f, 2f));
        camera.AddComponent(new Camera { fieldOfView = 55f });

        Solid(scene, "Ground", new Vector3(30f, 0.2f, 40f), new Vector3(0f, -0.1f, 10f), "#D9C9A8");
        Solid(scene, "Wall", new Vector3(16f, 6f, 0.6f), new Vector3(0f, 3f, 8f), "#8CC9E8");
        Board(scene, new Vector3(0f, 0f, 4f));
        // Lying down, the letters reach back along their forward, now straight down: they stand on the ground.
        Text(scene, "Ground line", "TAP TO FIRE", new Vector3(0f, 0.06f, -0.3f), Rotations.Euler(90f, 0f, 0f), 0.7f,
            "#FF4D5A", depth: 0.06f);
        Text(scene, "Ground note", "flat letters @ 8% & a hole", new Vector3(0f, 0.01f, -1.9f),
            Rotations.Euler(90f, 0f, 0f), 0.32f, "#1B2030", depth: 0f, font: Fonts.Body);
    }

    private static void Sun(Scene scene)
    {
        Node sun = scene.AddNode("Sun");
        sun.Euler = new Vector3(50f, -35f, 0f);
        sun.AddComponent(new SceneLighting
        {
            sunColor = Color.Hex("#C8B79A"),
            skyColor = Color.Hex("#7185B8"),
            groundColor = Color.Hex("#8C7460"),
            fogColor = Color.Hex("#D4E3F2"),
            fogStart = 30f,
            fogEnd = 120f,
            skyTop = Color.Hex("#3F8EE8"),
            skyHorizon = Color.Hex("#D4E3F2"),
            skyBottom = Color.Hex("#C9CED6"),
        });
    }

    /// <summary>A slate board on two legs, a heading on it and the plan's number standing out in gold.</summary>
    private static void Board(Scene scene, Vector3 at)
    {
        Solid(scene, "Board", new Vector3(4.4f, 2.6f, 0.2f), at + new Vector3(0f, 2.5f, 0f), "#44598A", bevel: 0.06f);
        Solid(scene, "Leg", new Vector3(0.2f, 1.3f, 0.2f), at + new Vector3(-1.7f, 0.65f, 0.05f), "#1B2030");
        Solid(scene, "Leg", new Vector3(0.2f, 1.3f, 0.2f), at + new Vector3(1.7f, 0.65f, 0.05f), "#1B2030");
        Text(scene, "Heading", "EVIL PLAN", at + new Vector3(0f, 3.4f, -0.11f), Quaternion.Identity, 0.55f, "#FFFFFF",
            depth: 0f);
        Text(scene, "Plan number", "NO.1", at + new Vector3(0f, 2.2f, -0.3f), Quaternion.Identity, 1.5f, "#FFC533",
            depth: 0.2f);
    }

    private static void Text(Scene scene, string name, string text, Vector3 at, Quaternion rotation, float size,
        string color, float depth, FontFace? font = null)
    {
        Node node = scene.AddNode(name);
        node.Position = at;
        node.Rotation = rotation;
        node.AddComponent(new WorldText
        {
            text = text,
            font = font,
            size = size,
            color = Color.Hex(color),
            depth = depth,
            sharedMaterial = Paint,
        });
    }

    private static void Solid(Scene scene, string name, Vector3 size, Vector3 at, string color, float bevel = 0f)
    {
        var builder = new MeshBuilder();
        builder.Box(size, Color.Hex(color), bevel: bevel);
        Node node = scene.AddNode(name);
        node.Position = at;
        node.AddComponent(new MeshRenderer { mesh = builder.ToMesh(name), sharedMaterial = Paint });
    }
}
