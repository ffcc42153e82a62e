namespace Ravelin.Playtest.Bench;

/// <summary>
/// The least a frame can show: a fogged floor under the sky and one line of text. Its frame is the baseline that the
/// fights are held against, since it is the cost of the window, the sky and the fog on this machine.
/// </summary>
internal static class BenchFloor
{
    public const string Name = "BenchFloor";

    private static readonly Material Paint = new() { Name = "Floor" };

    public static void Register()
    {
        if (!SceneManager.IsRegistered(Name)) SceneManager.Register(Name, Build);
    }

    private static void Build(Scene scene)
    {
        scene.AddNode("Sun").AddComponent(new SceneLighting());
        Node camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 3f, -6f);
        camera.LookAt(new Vector3(0f, 0f, 20f));
        camera.AddComponent(new Camera { fieldOfView = 55f });
        var floor = new MeshBuilder();
        floor.Box(new Vector3(60f, 0.2f, 200f), Color.Hex("#C9C2B6"));
        Node ground = scene.AddNode("Floor");
        ground.Position = new Vector3(0f, -0.1f, 90f);
        ground.AddComponent(new MeshRenderer { mesh = floor.ToMesh("Floor"), sharedMaterial = Paint });
        scene.AddCanvas().Node.AddLabel("Line", Anchor.Center, Vector2.Zero, new Vector2(1000f, 80f), "THE FLOOR ALONE");
    }
}
