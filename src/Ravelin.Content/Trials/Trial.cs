namespace Ravelin.Content.Trials;

/// <summary>A place to see the engine at work until the game itself can show the same.</summary>
public static class Trial
{
    public static void Build(Scene scene)
    {
        var camera = scene.AddNode("Camera");
        camera.Position = new Vector3(0f, 4f, -8f);
        camera.LookAt(new Vector3(0f, 1f, 4f));
        camera.AddComponent<Camera>();
    }
}
